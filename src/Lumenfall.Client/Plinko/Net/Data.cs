using Newtonsoft.Json;

namespace Lumenfall.Plinko;

/// <summary>What the server decided for one ball.</summary>
public class Data
{
    /// <summary>The server's own slot. The client picks one by the multiplier instead.</summary>
    public int randomNumberIndex { get; set; }

    /// <summary>The multiplier.</summary>
    public double randomNumber { get; set; }

    public int pendingPay { get; set; }

    /// <summary>Cents.</summary>
    public double pay { get; set; }

    public bool isFreeSpin { get; set; }
    public int freeSpinCount { get; set; }
    public int totalFreeSpins { get; set; }
    public bool hasFreeSpin { get; set; }
    public List<object>? freeSpinSlots { get; set; }
    public int previous_pending_amount { get; set; }
    public string? title { get; set; }
    public string? _id { get; set; }

    /// <summary>The cents that were charged.</summary>
    public int currentBet { get; set; }

    public int currentlinePlayed { get; set; }
    public bool is_jackpot_enabled { get; set; }
    public Bank? bank { get; set; }
    public double logPay { get; set; }
    public int testPay { get; set; }

    /// <summary>The credits after this ball, in cents.</summary>
    public double credit { get; set; }

    /// <summary>The total win after this ball, in currency.</summary>
    public double total_win { get; set; }

    public int wagerAmount { get; set; }
    public BonusData? bonusData { get; set; }

    /// <summary>The cents of an instant win, or 0.</summary>
    [JsonIgnore]
    public double Bonus => Math.Max(0, bonusData?.awarded_bonus_amount ?? 0);
}
