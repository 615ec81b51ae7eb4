/*
 * Paints one table's seats and turns a press into a request to enter. A room list sets all seats
 * and the namespace, and later single updates are matched against that namespace. The images and
 * buttons run in parallel, both indexed by seat number.
 */
namespace Lumenfall.Fish;

/// <summary>One table's card, with a button for each seat.</summary>
public sealed class LobbyTableHandler : Behaviour
{
    /// <summary>A taken seat and a free one.</summary>
    public Sprite userActive = null!, userInactive = null!;
    public Image[] buttonImages = [];
    public Button[] buttons = [];

    private string table_NameSpace = "";

    public void UpdateTable(List<int>? freeSeats, string? tableNameSpace)
    {
        // With 4 buttons and free seats 1 and 3, seats 0 and 2 show as taken. A null list makes
        // all of them taken.
        for (int seat = 0; seat < buttons.Length; seat++)
            ShowSeat(seat, isFree: freeSeats?.Contains(seat) == true);
        table_NameSpace = tableNameSpace ?? "";
    }

    public void UpdateTable(RoomUpdate update)
    {
        // Drops updates for other tables, and seat numbers that would fall outside the arrays.
        if (update.@namespace == table_NameSpace && update.seat >= 0 && update.seat < buttons.Length)
            ShowSeat(update.seat, isFree: !update.isJoin);
    }

    public void SetOccupancy(bool state)
    {
        foreach (var image in buttonImages)
            image.Sprite = state ? userActive : userInactive;
    }

    public void ToggleButtons(bool state)
    {
        foreach (var button in buttons)
            button.Interactable = state;
    }

    public void OnTableClicked(int seatIndex) => Events_Fish.UI.OnClickToGame.Dispatch(table_NameSpace, seatIndex);

    public void SetParent(Node container) => Node.SetParent(container);

    private void ShowSeat(int seat, bool isFree)
    {
        buttonImages[seat].Sprite = isFree ? userInactive : userActive;
        buttons[seat].Interactable = isFree;
    }
}
