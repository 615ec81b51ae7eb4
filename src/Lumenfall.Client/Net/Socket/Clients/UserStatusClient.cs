using System.Globalization;
using Status = Lumenfall.SocketModels.UserStatus.UserStatusResponseData.Status;

namespace Lumenfall;

/// <summary>Passes on the polled status, or logs out when the account is no longer active or has a newer session.</summary>
public class UserStatusClient() : AddressedSocketClient("USER_STATUS_RESPONSE_"), ISocketResponseClient
{
    public SocketModels.UserStatus.UserStatusResponseData? responseData { get; private set; }

    /// <summary>When the daily wheel opens, in local time.</summary>
    public string timeToEnable { get; private set; } = "";

    public void OnRecieveData(string json)
    {
        if (!AppJson.TryRead<SocketModels.UserStatus.UserStatusResponseData>(json, out var status))
            return;

        responseData = status;
        timeToEnable = status.time_to_enable.ToLocalTime().ToString(CultureInfo.CurrentCulture);
        if (status.GetStatus() == Status.Active && status.session_id == User.Session_Id)
        {
            Events.Socket.Response.OnUserStatusResponse.Dispatch(status);
            return;
        }

        ColorDebug.LogError($"User Status Changed - {status.GetStatus()}");
        Events.Menu.OnLogoutClick.Dispatch(LogoutReason.UserStatusChanged);
    }
}
