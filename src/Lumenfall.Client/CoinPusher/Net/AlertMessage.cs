namespace Lumenfall.Brindlow;

/// <summary>Takes the player back to the app's lobby when the main connection fails, with the server's words when it gave any.</summary>
public sealed class AlertMessage : HubListener
{
    public Node goContent = null!;
    public Label txtMessage = null!;
    public bool isGoToLobby;

    public void SetMessage(string message)
    {
        txtMessage.Text = RichText.Escape(message);
        goContent.Active = true;
    }

    public void OnOkayButtonTap()
    {
        if (!isGoToLobby)
            return;
        isGoToLobby = false;
        Events.UI.OnChangeGameClick.Dispatch();
        Log.Info(">>> Back to lobby");
    }

    protected override void OnCreate() => goContent.Active = false;

    protected override void OnEnable() => Listen(GameSocketManager.onError, OnError);

    private void OnError(string? message, bool goToLobby)
    {
        isGoToLobby = goToLobby;
        if (message == null)
        {
            isGoToLobby = false;
            Events.UI.OnChangeGameClick.Dispatch();
            return;
        }
        SetMessage(message);
    }
}
