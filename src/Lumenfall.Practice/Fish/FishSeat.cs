using Lumenfall.Tables.Fish;

namespace Lumenfall.Practice.Fish;

/// <summary>A player at a table, real or simulated.</summary>
public sealed class FishSeat(FishTable table, int number, string sid, Wallet wallet, Peer? peer)
{
    public FishTable Table => table;

    public int Number => number;

    public int Bet { get; internal set; } = FishRules.Bets[0];

    /// <summary>The gun or the laser.</summary>
    public FishWeapon Selected { get; internal set; }

    public LiveFish? LaserTarget { get; internal set; }

    /// <summary>From the kill that won it until it is settled.</summary>
    public SpecialWeapon? Weapon { get; internal set; }

    /// <summary>Null for a simulated player.</summary>
    public Account? Account => peer?.Account;

    internal Peer? Peer => peer;

    internal string Sid => sid;

    internal string PlayerId => Account?.Id ?? sid;

    internal Wallet Wallet => wallet;

    internal SimulatedPlayer? Simulated { get; set; }

    /// <summary>The bets of the bullets that are paid for and have hit nothing yet.</summary>
    internal List<int> PaidShots { get; } = [];

    internal float Angle { get; set; }

    internal int LaserTicks { get; set; }

    internal bool HasLeft { get; set; }

    /// <summary>The figures that the table last heard of.</summary>
    public (long Credits, long TotalWin) Announced { get; internal set; }

    internal object Describe() => new
    {
        sid,
        playerId = PlayerId,
        mode = wallet.Mode.ToString(),
        seat = number,
        credit = wallet.Credits,
        totalWin = wallet.TotalWin,
        entries = wallet.Credits,
        cannon = (int)Selected,
        bet = Bet,
        totalShoots = 0,
    };
}
