/*
 * Shapes the JSON exchanged while the lobby socket is tied to a login. LoginInitialIDClient sends
 * a SocketLoginRequest, and ResponseConnectionClient reads the answer as SocketLoginData before it
 * switches on the REST token. The structs map their names through attributes, while the classes
 * use the wire names directly, so renaming one of those fields changes the JSON.
 */
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Groups the payloads of the lobby socket.</summary>
public static partial class SocketModels
{
    /// <summary>The server's confirmation that the socket belongs to the player.</summary>
    public struct SocketLoginData
    {
        [JsonProperty("message")] public string? Message;
        [JsonProperty("details")] public Data Details;
        [JsonProperty("is_daily_entries")] public bool IsDailyEntries;
        /// <summary>
        /// Parsed to a moment with its offset; ConfirmationRootObject keeps the same field as raw
        /// text.
        /// </summary>
        [JsonProperty("time_to_enable")] public DateTimeOffset TimeToEnable;

        public struct Data
        {
            [JsonProperty("status")] public long Status;
            [JsonProperty("credit")] public long Credit;
            [JsonProperty("total_win")] public double TotalWin;
            [JsonProperty("mode")] public string? Mode;
            [JsonProperty("skill_type")] public long SkillType;
            [JsonProperty("bonus")] public string? Bonus;
            /// <summary>
            /// Null when the confirmation lists no jackpots.
            /// </summary>
            [JsonProperty("jackpot")] public List<Jackpot>? Jackpot;
        }
    }

    public static class InitalID
    {
        /// <summary>Claims the socket for a player who has just logged in.</summary>
        public class SocketLoginRequest
        {
            /// <summary>
            /// LoginInitialIDClient fills in only this id and the login key; the other fields keep
            /// their defaults.
            /// </summary>
            public string? _id;
            public string? last_login_key;
            public string? user_type;
            public double amount;
            public string? create_user_id;
            public bool is_suit_selected;
        }
    }

    /// <summary>The confirmation under the backend's own field names.</summary>
    public static class ConnectionSuccess
    {
        public class ConfirmationRootObject
        {
            public string? message;
            public ConfirmationDetails? details;
            public bool is_daily_entries;
            public string? time_to_enable;
        }

        public class ConfirmationDetails
        {
            public int status;
            public int credit;
            public float total_win;
            public string? mode;
            public int skill_type;
            public string? bonus;
            public List<Jackpot>? jackpot;
        }
    }

    public static class DailyEntry
    {
        public class DailyEntryAmount
        {
            /// <summary>
            /// DailyEntryClient parses this record and discards the result.
            /// </summary>
            public double amount;
        }
    }
}
