/*
 * Moves one bike vertically to a given height and announces its arrival through a static event
 * that carries the bike itself. The owner sets moveSpeed, a reel and a position, then calls
 * GoToSymbol. A stop click hurries the ride under way, and Deactivate hides the bike and clears
 * its reel.
 */
namespace Lumenfall.Prendavel;

/// <summary>A bike that rides up and down one reel.</summary>
public sealed class BikeComponent_Prendavel : UIComponent
{
    private const int NoReel = -1;
    private const float HurriedTimeScale = 3;

    public static readonly LFEvent<BikeComponent_Prendavel> OnBikeReachedDestination = new();

    /// <summary>World units a second.</summary>
    public float moveSpeed;

    private int ReelIndex = NoReel;
    private Tween? moveTween;
    private float moveDuration = 1;

    public int GetReelIndex() => ReelIndex;

    public void SetReelIndex(int index) => ReelIndex = index;

    public void SetPosition(Vector2 position) => Node.WorldPosition = position;

    public void GoToSymbol(float Target)
    {
        moveTween?.Kill();
        // A constant speed makes the time follow the distance: 10 units at speed 5 take 2 seconds.
        // The speed has to be above zero.
        moveDuration = Math.Abs(Node.WorldPosition.Y - Target) / moveSpeed;
        moveTween = Node.MoveYToWorld(Target, moveDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            // Cleared before the event, so that a listener may call GoToSymbol at once without its
            // new tween being lost.
            moveTween = null;
            OnBikeReachedDestination.Dispatch(this);
        });
    }

    /// <summary>
    /// Touches just the ride under way; the next tween starts at its normal pace.
    /// </summary>
    public void OnStopClick() => moveTween?.TimeScale = HurriedTimeScale;

    public override void Deactivate()
    {
        base.Deactivate();
        Node.Active = false;
        ReelIndex = NoReel;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnStopClick.AddListener(OnStopClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
    }
}
