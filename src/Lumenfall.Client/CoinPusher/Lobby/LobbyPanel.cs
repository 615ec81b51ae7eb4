/*
 * Lists the rooms of the bet level that was tapped. A bet selection opens the content, stores the
 * bet and rebuilds the room tiles; a room selection or the dashboard button hides the content
 * again.
 */
namespace Lumenfall.Brindlow;

/// <summary>The rooms of the chosen bet level.</summary>
public sealed class LobbyPanel : HubListener
{
    private const float ScrollStep = 0.2f;

    public Func<Node> prefLobbyRoom = null!;
    public Node goContent = null!;
    public AudioSource selectionAudioSource = null!;
    public Node parentBet = null!;
    public ScrollBar scrollbar = null!;
    public Button btnNext = null!;
    public Button btnPrevious = null!;
    public Button btnDashboard = null!;

    public void SetData(GameRoom[] rooms, Sprite? pot)
    {
        // Walks a copy of the children, so destroying them cannot disturb the loop.
        foreach (var child in parentBet.Children.ToArray())
            child.Destroy();
        // Every room shares the level's picture, and the template must carry a Room on its top
        // node.
        foreach (var room in rooms)
            prefLobbyRoom().SetParent(parentBet).Get<Room>()!.SetData(room, pot);
        scrollbar.value = 0;
        Scroll(0);
    }

    public void OnNextButtonTap() => Scroll(ScrollStep);

    public void OnPreviousButtonTap() => Scroll(-ScrollStep);

    /// <summary>Back from the room list to the bet levels.</summary>
    public void OnDashboardButtonTap() => goContent.Active = false;

    protected override void OnStart() => goContent.Active = false;

    protected override void OnEnable()
    {
        Listen(Bet.onBetSelection, OnBetSelection);
        Listen(Room.onRoomSelection, () =>
        {
            selectionAudioSource.Play();
            goContent.Active = false;
        });
    }

    private void OnBetSelection(BetData level, Sprite? pot)
    {
        goContent.Active = true;
        // Stored before a room is picked, because the room's overlay reads selectedBet when it is
        // enabled.
        if (GameManager.Instant is { } game)
            game.loginPlayerManager.selectedBet = level.bet;
        selectionAudioSource.Play();
        // These are the room objects whose seats the tile has been updating, so the list starts
        // from the latest known state.
        SetData(level.rooms, pot);
    }

    private void Scroll(float step) => scrollbar.Step(step, btnNext, btnPrevious);
}
