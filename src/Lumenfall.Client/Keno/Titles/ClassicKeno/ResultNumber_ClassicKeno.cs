namespace Lumenfall.Keno.ClassicKeno;

/// <summary>A ball that drops by a clip of its own, which must end by calling <see cref="OnAnimationComplete"/>.</summary>
public class ResultNumber_ClassicKeno : ResultNumber
{
    public const float StopSpeed = 5;

    private const float FallOutDepth = 1080;
    private const float FallOutSeconds = 0.3f;

    /// <summary>A ball is back at its start (index, number).</summary>
    public static readonly LFEvent<int, int> OnResultBallReset = new();

    public Animator animator = null!;
    public string AnimName = "Ball";
    public string IdleAnimName = "Idle";
    public Clip? currentAnimationClip;

    private string currentAnim = "";
    private Tween? fallOut;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        currentAnim = $"{AnimName}{index}";
        currentAnimationClip ??= animator.Set?.Find(currentAnim);
    }

    public override void Animate()
    {
        // An early Stop gets here during the fall-out, whose reset would otherwise cut the drop short.
        fallOut?.Kill(complete: true);
        animator.Enabled = true;
        animator.Play(currentAnim);
    }

    public void OnAnimationComplete() => ReportDrop();

    /// <summary>For a scene's builder: takes the index, the animator and the text from the ball's own node.</summary>
    public void Set()
    {
        index = Node.SiblingIndex;
        animator = Node.Get<Animator>()!;
        GetRef();
    }

    protected override void OnPlayKenoAPI(RequestData_Keno request)
    {
        base.OnPlayKenoAPI(request);
        if (!isFirstPlay && Node.ActiveInHierarchy)
            FallOut();

        isFirstPlay = false;
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        animator.Speed *= StopSpeed;
    }

    private void FallOut()
    {
        // After a failed play the ball is already back at its start, from where it would fall through the case.
        if (animator.State == IdleAnimName)
        {
            ResetBall();
            return;
        }

        animator.Enabled = false;
        fallOut?.Kill();
        fallOut = Node.MoveYTo(Node.Y - FallOutDepth, FallOutSeconds).Eased(Ease.InQuad).OnComplete(ResetBall);
    }

    private void ResetBall()
    {
        Node.Position = Vector2.Zero;
        OnResultBallReset.Dispatch(index, value);
        animator.Enabled = true;
        animator.Speed = isStopClicked ? StopSpeed : 1;
        animator.Play(IdleAnimName);
    }
}
