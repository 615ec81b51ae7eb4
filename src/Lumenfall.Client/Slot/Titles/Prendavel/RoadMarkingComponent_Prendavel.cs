namespace Lumenfall.Prendavel;

/// <summary>Road markings that scroll by from the start of the free spins on.</summary>
public sealed class RoadMarkingComponent_Prendavel : UIComponent
{
    /// <summary>The height that each pass scrolls to, in world units.</summary>
    public float change = 5;
    public float moveDuration;

    private Tween? moveTween;

    public void StartMovement()
    {
        // A second loop would start from wherever the first had got to, and jump at every pass.
        if (moveTween == null)
            moveTween = Node.MoveYTo(change, moveDuration).Eased(Ease.Linear).Looped(-1);
        else
            moveTween.Restart();
    }

    public void StopMovement() => moveTween?.Kill(complete: true);

    private void OnFreeSpinsStart(int freeSpinCount) => StartMovement();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
    }
}
