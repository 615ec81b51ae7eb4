/*
 * Holds the data that the server's messages are read into. A key missing from a message leaves the
 * field's initial value, so absent texts and lists read as empty rather than null.
 */
namespace Lumenfall.Brindlow;

// The coin pusher's messages. Their keys are the field names exactly; amounts are currency units unless said otherwise.

public sealed class Balance
{
    public double amount;
    public double redeemed_amount;
    /// <summary>
    /// Playable along with amount: 1.50 and 0.25 here make 175 cents in LoginPlayerManager.Amount.
    /// </summary>
    public double wager_bonus_amount;
    public double bonus;
}

public sealed class WagerBonus
{
    public double bonus;
}

public sealed class BetData
{
    public string status = "";
    public int id;

    /// <summary>Cents.</summary>
    public int bet;
    public GameRoom[] rooms = [];
}

public sealed class GameRoom
{
    public string status = "";
    /// <summary>
    /// Names the socket namespace to join and also labels the tile, where "gold_room" shows as
    /// "GOLD ROOM".
    /// </summary>
    public string gameNamespace = "";
    public bool isAvailableForSeat;
}

public sealed class BetResponseData
{
    public bool isValid;
    public double balance;
}

public sealed class WinResponseData
{
    public double totalWin;
}

public sealed class JackpotReelData
{
    public int[] reelItems = [];
    public int[] subWinItems = [];
}

public sealed class CoindData
{
    public float x, y, z;
    public int id;
    public bool isBet;
}

public sealed class SpecialObjectData
{
    public float x, y, z;
    public int id;
    public int valueIndex;
    public int index;
}
