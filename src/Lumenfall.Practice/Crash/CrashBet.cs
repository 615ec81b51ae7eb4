namespace Lumenfall.Practice;

/// <summary>A bet of a player, or of a simulated one.</summary>
internal sealed class CrashBet(string userId, int panel, int cents, DateTimeOffset placed)
{
    public string UserId => userId;

    public int Panel => panel;

    public int Cents => cents;

    public DateTimeOffset Placed => placed;

    /// <summary>Null for a simulated player.</summary>
    public CrashSeat? Seat { get; init; }

    /// <summary>The multiplier at which the server cashes it out, if any.</summary>
    public int? Target { get; set; }

    public int? CashedOutAt { get; set; }

    public long Win => CrashRules.Pay(cents, CashedOutAt ?? 0);

    public object ToWire(int gameId) => new
    {
        game_id = gameId,
        user_id = userId,
        bet_index = panel,
        time = CrashWire.Text(placed.ToUnixTimeSeconds()),
        bet = cents / 100m,
        multiplier = CrashWire.Multiplier(CashedOutAt ?? 0),
        cashout = CashedOutAt == null ? -1 : Win / 100m,
    };
}
