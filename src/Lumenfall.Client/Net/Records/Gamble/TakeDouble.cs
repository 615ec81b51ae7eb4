/*
 * Holds the shapes of two replies: the outcome of a pick and the history of cards. Each wraps its
 * payload in data, beside a message and a status, and the field names are the wire names.
 */
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Groups the gamble's replies.</summary>
public static class TakeDouble
{
    /// <summary>The card drawn for a pick, and the wallet after it.</summary>
    public class OptionResponse
    {
        /// <summary>
        /// Without JsonRequired, a reply lacking data would keep this initial Result and read as a
        /// wallet of zero credits. With it, Newtonsoft refuses to parse such a reply.
        /// </summary>
        [JsonRequired] public Result data = new();
        public string message = "";
        public int status;

        public class Result
        {
            public long credits;
            public string optionNumber = "";
            public string side = "";
            public double total_win;
            public float winning;
        }
    }

    /// <summary>The cards drawn earlier.</summary>
    public class PreviousCardResponse
    {
        /// <summary>
        /// Not required, so a reply without data reads as an empty history.
        /// </summary>
        public List<PrevioudCardData> data = [];
        public string message = "";
        public int status;

        public class PrevioudCardData
        {
            public int __v;
            public string _id = "";
            public string create_user_id = "";
            public string created_at = "";
            public string id = "";
            public string option_number = "";
            public string side = "";
            public string updated_at = "";
            public string user_id = "";
        }
    }
}
