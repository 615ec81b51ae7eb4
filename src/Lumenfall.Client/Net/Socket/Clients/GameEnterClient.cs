namespace Lumenfall;

/// <summary>Tells the server when the player enters or leaves a game.</summary>
public class GameEnterClient() : EmitterSocketClient<GameEnterData>("GAME_ENTER_EXIT_LOG")
{
    protected override void Send(GameEnterData record)
    {
        Emit(AppJson.Write(record));
        Log.Info("GAME_ENTER_EXIT_LOG sent ");
    }
}
