namespace Lumenfall;

public static partial class SocketModels
{
    /// <summary>Asks for the player's status.</summary>
    public class UserStatusRequestData
    {
        public string? _id;

        /// <summary>A <see cref="Platform"/> number.</summary>
        public int device_type;
    }

    public static class UserStatus
    {
        /// <summary>The account and wallet as the server has them now. Amounts are cents, except the total win.</summary>
        public class UserStatusResponseData
        {
            public enum Status { Inactive, Active, Lock, Close }

            public string? _id;
            public int status;
            public long credits;
            public double total_win;
            public bool is_daily_entries;
            public DateTime time_to_enable;
            public int is_cashback_enabled;
            public string? build_version;
            public string? session_id;
            public float last_deposit_amount;
            public bool is_jackpot_enabled;
            public long awarded_bonus_amount;
            public long wager_bonus_amount;
            public long happy_hour_bonus;
            public long bonus;
            public LoginResponseData.GameStateData pendingGameToPlayData;

            public Status GetStatus() => (Status)status;
        }
    }
}
