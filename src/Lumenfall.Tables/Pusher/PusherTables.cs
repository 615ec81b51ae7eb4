namespace Lumenfall.Tables;

/// <summary>What the coin pusher and its server agree on.</summary>
public static class PusherTables
{
    public const string Game = "Brindlow";
    public const string LobbyNamespace = "/lobby_brindlow";

    /// <summary>The connection's fixed "token" header; a setting on both sides, not a secret of any player.</summary>
    public const string Token = "brindlow-practice";

    /// <summary>The bet levels in cents, ids 1 to 6 in this order.</summary>
    public static readonly int[] Bets = [5, 10, 25, 50, 100, 200];

    /// <summary>The kinds of prize: bar, crown, cup, dice, diamond, ring, treasure chest.</summary>
    public static readonly string[] PrizeKinds = ["bar", "crown", "cup", "dice", "diamond", "ring", "treasure"];

    /// <summary>Each kind's five values in cents, by value index. A prize object is named with its value.</summary>
    public static readonly int[][] PrizeValues =
    [
        [50, 100, 150, 200, 300],
        [100, 200, 300, 500, 800],
        [80, 150, 250, 400, 600],
        [20, 50, 100, 150, 250],
        [200, 400, 600, 1000, 1500],
        [60, 120, 200, 350, 500],
        [300, 500, 800, 1200, 2000],
    ];

    public static int PrizeValue(int kind, int valueIndex) =>
        kind >= 0 && kind < PrizeValues.Length && valueIndex >= 0 && valueIndex < PrizeValues[kind].Length ? PrizeValues[kind][valueIndex] : 0;
}
