using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>The reply to a spin. Amounts are cents, except the total win.</summary>
public class SpinResponse
{
    [JsonRequired] public SpinData data = new();
    public int status;

    public class SpinData
    {
        public float bet;

        /// <summary>The number of reels.</summary>
        public int col;

        public long credit;

        /// <summary>Free spins still to play.</summary>
        public int freeSpinCount;

        public int totalFreeSpins;

        /// <summary>This spin awarded free spins.</summary>
        public bool hasFreeSpin;

        public bool isFreeSpin;
        public List<AccumulatorDetails> log = [];
        public int logPay;
        public int noOfLines;

        /// <summary>This spin's win; in free spins, the whole run's so far.</summary>
        public int pay;

        /// <summary>The visible rows of each reel.</summary>
        public List<int> reelDimensions = [];

        public int row;

        /// <summary>In free spins, this spin's win alone.</summary>
        public int testPay;

        /// <summary>The grid, reel after reel.</summary>
        public List<int> spinResult = [];

        public double total_win;
        public BonusData bonusData = new();

        public class BonusData
        {
            public int awarded_bonus_amount;
        }

        public class AccumulatorDetails
        {
            public List<int> accumulator = [];
            public string index = "";
            public int pay;
        }
    }

    public class MultiplierPosition
    {
        public int multiplier = 1;
        public int reel;
        public int row;
    }
}
