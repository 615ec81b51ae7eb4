namespace Lumenfall;

/// <summary>Names the daily-entry event. It is no response client, so it is never subscribed: the wheel is spun over REST.</summary>
public class DailyEntryClient() : AddressedSocketClient("ResponseForDailyEntry_")
{
    public void OnRecieveData(SocketChannel channel, Packet packet, params object[] arguments) =>
        AppJson.TryRead<SocketModels.DailyEntry.DailyEntryAmount>(arguments.FirstOrDefault()?.ToString(), out _);
}
