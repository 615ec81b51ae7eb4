using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>The reply to a keno play. Amounts are cents, except the total win.</summary>
public class KenoPlayResponse
{
    [JsonProperty("status")] public int Status;
    [JsonProperty("message")] public string Message = "";
    [JsonRequired] public Data data = new();

    public class Data
    {
        /// <summary>The drawn numbers, in draw order.</summary>
        [JsonProperty("dropped")] public List<int> Dropped = [];

        [JsonProperty("matched", Required = Required.Always)] public List<int> Matched = [];
        [JsonProperty("extraBall")] public int ExtraBall;
        [JsonProperty("bet")] public int Bet;
        [JsonProperty("pay")] public long Pay;
        [JsonProperty("pendingPay")] public long PendingPay;
        [JsonProperty("isFreeSpin")] public bool IsFreeSpin;
        [JsonProperty("freeSpinCount")] public int FreeSpinCount;
        [JsonProperty("totalFreeSpins")] public int TotalFreeSpins;

        /// <summary>This round awarded free picks.</summary>
        [JsonProperty("hasFreeSpin")] public bool HasFreeSpin;

        /// <summary>The card numbers that carry a free-pick mark.</summary>
        [JsonProperty("freeSpinSlots")] public List<int> FreeSpinSlots = [];

        [JsonProperty("currentBet")] public int CurrentBet;
        [JsonProperty("previous_pending_amount")] public int PreviousPendingAmount;
        [JsonProperty("title")] public string Title = "";
        [JsonProperty("_id")] public string Id = "";
        [JsonProperty("is_jackpot_enabled")] public bool IsJackpotEnabled;

        /// <summary>The pay of the whole run of free picks so far.</summary>
        [JsonProperty("logPay")] public long LogPay;

        /// <summary>In free picks, this round's pay alone.</summary>
        [JsonProperty("testPay")] public long TestPay;

        [JsonProperty("credit")] public long Credit;
        [JsonProperty("total_win")] public double TotalWin;
        public BonusData bonusData = new();

        public class BonusData
        {
            public int awarded_bonus_amount;
        }
    }
}
