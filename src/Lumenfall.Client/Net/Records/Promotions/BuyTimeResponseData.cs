using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>The wallet after a purchase of play time.</summary>
public struct BuyTimeResponseData
{
    [JsonRequired] public Data data;
    public string? message;
    public int status;

    public struct Data
    {
        /// <summary>The new credits, in cents.</summary>
        public long amount;

        /// <summary>The total win that remains.</summary>
        public double redeemed_amount;

        public string? user_id;
    }
}
