namespace Lumenfall;

/// <summary>Moves a node from one position to another, by default whenever this is enabled.</summary>
public class MovementTween : BaseBehaviour
{
    /// <summary>What moves.</summary>
    public Node? rect;

    public Vector2 initialPosition;
    public Vector2 finalPosition;
    public float duration;
    public Ease ease = Ease.Linear;
    public int loops;
    public LoopType loopType = LoopType.Restart;
    public bool playOnEnable = true;
    public readonly Signal OnComplete = new();

    private Tween? tween;

    public void Animate()
    {
        if (!rect.Exists())
            return;

        rect.Active = true;

        // Otherwise every enabling would add another endless tween.
        tween?.Kill();
        rect.Position = initialPosition;
        tween = rect.MoveTo(finalPosition, duration).Eased(ease).Looped(loops, loopType).OnComplete(OnComplete.Invoke);
    }

    public void SetAsInitialPosition() => initialPosition = rect?.Position ?? initialPosition;

    public void SetAsFinalPosition() => finalPosition = rect?.Position ?? finalPosition;

    protected override void OnEnable()
    {
        if (playOnEnable)
            Animate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        tween?.Kill();
    }
}
