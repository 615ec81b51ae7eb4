namespace Lumenfall.Dev;

/// <summary>Goes through the lobby and its promotions.</summary>
public sealed class LobbyBot : Bot
{
    public override string Kind => "lobby";

    public override void Play(Player player)
    {
        player.StartToLobby();
        player.Wait(1);
        player.Shot("logged-out");
        player.LogIn();
        player.Wait(1);
        player.Shot("banner");
        player.ClearLobby();
        player.Wait(4);
        player.Shot("home");
    }
}
