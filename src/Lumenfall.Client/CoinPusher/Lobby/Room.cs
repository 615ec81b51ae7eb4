/*
 * Shows one game room as a tile and keeps its button in step with seats taken and freed. SetData
 * fills the tile from a GameRoom record, and the dashboard's seat and leave texts, subscribed to
 * in OnEnable, reach Mark. A tap stores the namespace in loginPlayerManager before onRoomSelection
 * goes out, so listeners can read the choice there.
 */
using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>A room's tile: it can be taken only while its seat is free.</summary>
public sealed class Room : HubListener
{
    public static readonly LFEvent onRoomSelection = new();

    public Label txtBet = null!;
    public Button btnSelection = null!;
    public Image imgPot = null!;
    public Label? txtName;
    public string roomNamespace = "";
    public GameRoom gameRoomData = new();

    public void SetData(GameRoom room, Sprite? pot)
    {
        gameRoomData = room;
        roomNamespace = room.gameNamespace;
        if (pot != null)
            imgPot.Sprite = pot;
        txtBet.Text = (GameManager.Instant?.loginPlayerManager.selectedBet ?? 0).ToString(CultureInfo.InvariantCulture);
        txtName?.Text = RichText.Escape(room.gameNamespace.Replace('_', ' ').ToUpperInvariant());
        btnSelection.Interactable = room.isAvailableForSeat;
    }

    public void OnRoomSelectionButtonTap()
    {
        if (GameManager.Instant is not { } game || !game.gameSocketManager.IsOpen)
            return;
        Log.Info("Selected Room: " + roomNamespace);
        game.loginPlayerManager.selectedGameRoomNamespace = roomNamespace;
        onRoomSelection.Dispatch();
    }

    protected override void OnEnable()
    {
        Listen(DashboardPanel.onSeatGameRoomEvent, text => Mark(text, usable: false));
        Listen(DashboardPanel.onLeaveGameRoomEvent, text => Mark(text, usable: true));
    }

    private void Mark(string text, bool usable)
    {
        // Text without a slash is ignored; "25/gold_1" gives the room "gold_1", and the bet plays
        // no part in the match.
        if (SeatText.Read(text) is not { } seat)
            return;
        Log.Info(text + " >> " + seat.Room);
        if (seat.Room == gameRoomData.gameNamespace)
            btnSelection.Interactable = usable;
    }
}
