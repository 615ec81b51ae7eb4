/*
 * Shows one bet level and announces a tap on it together with its picture. While enabled it hears
 * the dashboard's seat and leave events and updates the matching room in betData, the same object
 * it hands over on a tap.
 */
namespace Lumenfall.Brindlow;

/// <summary>A bet level's tile, which keeps its rooms' seats up to date while it is shown.</summary>
public sealed class Bet : HubListener
{
    public static readonly LFEvent<BetData, Sprite?> onBetSelection = new();

    public Label txtBet = null!;
    public Image imgPot = null!;
    public BetData betData = new();

    public void SetData(BetData data, Sprite? pot)
    {
        betData = data;
        if (pot != null)
            imgPot.Sprite = pot;
        txtBet.Text = data.bet.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnBetSelectionButtonTap()
    {
        // A tap does nothing unless the game socket is open.
        if (GameManager.Instant?.gameSocketManager.IsOpen == true)
            onBetSelection.Dispatch(betData, imgPot.Sprite);
    }

    protected override void OnEnable()
    {
        Listen(DashboardPanel.onSeatGameRoomEvent, text => Mark(text, free: false));
        Listen(DashboardPanel.onLeaveGameRoomEvent, text => Mark(text, free: true));
    }

    private void Mark(string text, bool free)
    {
        // Every enabled tile hears each event, so text that cannot be read or that names another
        // bet stops here.
        if (SeatText.Read(text) is not { } seat || seat.Bet != betData.bet)
            return;
        if (Array.Find(betData.rooms, room => room.gameNamespace == seat.Room) is { } found)
            found.isAvailableForSeat = free;
    }
}
