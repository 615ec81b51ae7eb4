/*
 * Drives the lobby from socket events. Quick play and the seat buttons start disabled; a room list
 * enables quick play and fills the cards, later room updates change single seats, and a disconnect
 * locks the buttons again. A seat press and a quick-play answer both go through OnClickToGame,
 * which hides the lobby.
 */
namespace Lumenfall.Fish;

/// <summary>The list of tables, shown whenever the player is at none.</summary>
public sealed class LobbyController : UIController_Fish
{
    /// <summary>The cards, in the order of the server's list.</summary>
    public List<LobbyTableHandler> lobbyPages = [];
    public Button quickPlayButton = null!;
    public Label statusText = null!;

    public override void Initialize(IManager<FishContextManager> manager, IContext<FishContext>? context, IState<FishState> state)
    {
        base.Initialize(manager, context, state);
        Activate();
        SetInitialState();
    }

    public void OnQuickPlayPress() => Events_Fish.Game.OnQuickPlayPress.Dispatch();

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events_Fish.Socket.OnRoomUpdate, OnRoomUpdate);
        Listen(Events_Fish.Socket.OnLobbyRooms, OnLobbyRooms);
        Listen(Events_Fish.Socket.OnQuickPlayCallBack, OnQuickPlayCallBack);
        Listen(Events_Fish.Socket.OnRootDisConnected, OnRootDisConnected);
        Listen(Events_Fish.UI.OnClickToGame, OnClickToGame);
        Listen(Events_Fish.UI.OnClickToLobby, OnClickToLobby);
    }

    private void SetInitialState() => CloseTables("Status : --- ");

    private void CloseTables(string status)
    {
        quickPlayButton.Interactable = false;
        statusText.Text = status;
        lobbyPages.ForEach(card => card.ToggleButtons(false));
    }

    private void OnLobbyRooms(List<LobbyRooms> rooms)
    {
        quickPlayButton.Interactable = true;
        statusText.Text = "Status : Connected ";
        // Zip stops at the shorter list, so cards beyond the server's rooms keep their last state.
        // A null room shows its seats as taken.
        foreach (var (card, room) in lobbyPages.Zip(rooms))
            card.UpdateTable(room?.freeseats, room?.@namespace);
    }

    /// <summary>
    /// The update goes to all cards, and each compares the namespace with its own before it changes
    /// a seat.
    /// </summary>
    private void OnRoomUpdate(RoomUpdate update) => lobbyPages.ForEach(card => card.UpdateTable(update));

    /// <summary>
    /// Takes the same path as a seat press, so hiding the lobby needs no separate step here.
    /// </summary>
    private void OnQuickPlayCallBack(QuickPlayCallBack answer) =>
        Events_Fish.UI.OnClickToGame.Dispatch(answer.nameSpace ?? "", answer.seat);

    private void OnClickToGame(string nameSpace, int seat) => componentObject?.Active = false;

    private void OnClickToLobby() => componentObject?.Active = true;

    private void OnRootDisConnected()
    {
        componentObject?.Active = true;
        CloseTables("Status : Disconnected ");
        // CloseTables only blocks the buttons. This paints the seats as free until the next room
        // list brings their real occupancy.
        lobbyPages.ForEach(card => card.SetOccupancy(false));
    }
}
