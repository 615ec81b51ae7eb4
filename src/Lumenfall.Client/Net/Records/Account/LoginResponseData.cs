namespace Lumenfall;

/// <summary>The login reply and its parts. They are values: every holder has a copy of its own.</summary>
public static partial class LoginResponseData
{
    public struct LoginData
    {
        public Data data;
        public int status;

        public readonly string? GetUserID() => data.user.UserID;

        public readonly bool IsFunType() => data.user.IsFunTypeAccount == 1;
    }

    public struct Data
    {
        public List<object>? down_time;
        public GameStateData gameStateData;
        public int time;
        public User user;
        public CashbackData cashbackData;
    }

    public struct CashbackData;
}
