namespace Lumenfall.Keno;

/// <summary>The counter of the free picks that are left. Each showing slides it one way and each hiding the other.</summary>
public class RemainingFreeSpinsPanel : KenoUIComponent
{
    public float yMovement;
    public float movementTime;

    public override void Activate()
    {
        base.Activate();
        Slide(yMovement);
    }

    public override void Deactivate()
    {
        if (Slide(-yMovement) is { } slide)
            slide.OnComplete(base.Deactivate);
        else
            base.Deactivate();
    }

    private Tween? Slide(float distance) => componentRect?.MoveBy(new Vector2(0, distance), movementTime).Eased(Ease.Linear);
}
