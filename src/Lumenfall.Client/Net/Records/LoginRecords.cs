namespace Lumenfall;

/// <summary>The records that a login sends and the replies and pushes that follow it into the lobby.</summary>
public static class LoginRecords
{
    /// <summary>
    /// Works them out on a worker while the app starts. Left to their first use, the reflection behind them added some 6 ms and half a
    /// megabyte to the frame in which the login's reply came, and a quarter of a megabyte to the frame of the socket's login.
    /// </summary>
    public static void Prepare()
    {
        AppJson.Prepare(
            typeof(WebResponse),
            typeof(LoginResponseData.LoginData),
            typeof(SocketModels.SocketLoginData),
            typeof(SocketModels.UserStatus.UserStatusResponseData),
            typeof(SocketModels.JackpotResponse),
            typeof(HappyHoursData));
        PlainJson.Prepare(
            typeof(LoginRequestData.PassKey),
            typeof(LoginResponseData.UserWallet),
            typeof(SocketModels.UserStatusRequestData));
    }
}
