namespace Lumenfall.Fish;

/// <summary>Turns the pointer into a harpoon while the player is at a table.</summary>
public sealed class FishTargetCursor : HubListener
{
    public Sprite cursorTexture = null!;

    protected override void OnEnable()
    {
        Listen(Events_Fish.UI.OnClickToGame, (_, _) => Screen.Cursor = new(cursorTexture, Vector2.Zero));
        Listen(Events_Fish.UI.OnClickToLobby, Restore);
        Listen(Events_Fish.Socket.OnRootDisConnected, Restore);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Restore();
    }

    private static void Restore() => Screen.Cursor = null;
}
