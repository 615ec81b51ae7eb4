namespace Lumenfall.Brindlow;

/// <summary>Holds the settings asset while the scene runs, and ends the player's connection with the scene.</summary>
public sealed class SingletonReferences : Behaviour
{
    public GameManager gameManager = null!;
    public AudioSource? music;

    protected override void OnStart() => music?.Play();

    // Whatever ends the scene, a logout too, must not leave the next player on this player's connection and wallet.
    protected override void OnDestroy()
    {
        if (!gameManager.Exists())
            return;
        gameManager.gameSocketManager.Close();
        gameManager.loginPlayerManager.Balance = null;
    }
}
