namespace Lumenfall.Brindlow;

/// <summary>Brings up the table when a room is picked, and takes it down when the player leaves the room.</summary>
public sealed class GamePlayPanel : HubListener
{
    public Node goContent = null!;
    public Node goGamePlay = null!;
    public DashboardPanel dashboard = null!;

    /// <summary>The screens before play, whose opaque backdrop would hide the table.</summary>
    public Node? goLobby;

    /// <summary>The leave-room button: the room screen goes, and the bet levels come back.</summary>
    public void OnBackToHomeButtonSeleted()
    {
        goContent.Active = false;
        goGamePlay.Active = false;
        goLobby?.Active = true;
        dashboard.OpenDashboard();
    }

    protected override void OnEnable() => Listen(Room.onRoomSelection, () =>
    {
        goLobby?.Active = false;
        goContent.Active = true;
        goGamePlay.Active = true;
    });
}
