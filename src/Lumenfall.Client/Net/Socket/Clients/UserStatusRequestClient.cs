/*
 * Serializes each status request with PlainJson and emits it under the USER_STATUS event name.
 */
namespace Lumenfall;

/// <summary>Asks for the player's status.</summary>
public class UserStatusRequestClient() : EmitterSocketClient<SocketModels.UserStatusRequestData>("USER_STATUS")
{
    protected override void Send(SocketModels.UserStatusRequestData record) => Emit(PlainJson.Write(record));
}
