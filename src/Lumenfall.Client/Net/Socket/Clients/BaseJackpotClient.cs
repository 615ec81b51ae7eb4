/*
 * Parses a push and dispatches it on the hub event that the subclass passes in, while the
 * subclass's CurrentId completes the socket event's name.
 */
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Turns a jackpot push into a hub event.</summary>
public abstract class BaseJackpotClient(LFEvent<SocketModels.JackpotResponse> pushed)
    : AddressedSocketClient("RESPONSE_JACKPOT_"), ISocketResponseClient
{
    public void OnRecieveData(string json)
    {
        Log.Info($"{GetType().Name}\n{SecretMask.Apply(json)}");
        try
        {
            pushed.Dispatch(AppJson.Read<SocketModels.JackpotResponse>(json));
        }
        catch (JsonException failure)
        {
            // A malformed push ends here, with nothing dispatched.
            Log.Warning($"Error in Parsing\n{failure.Message}");
        }
    }
}
