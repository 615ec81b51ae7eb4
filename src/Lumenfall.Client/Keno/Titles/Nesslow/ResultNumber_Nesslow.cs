using Lumenfall.Tables;

namespace Lumenfall.Keno.Nesslow;

/// <summary>
/// A ball that falls down the tube. The first and the last lie alone in the middle, the rest in pairs between them.
/// </summary>
public class ResultNumber_Nesslow : ResultNumber
{
    public const float StopSpeed = 4;
    public const string IdleState = "idle";
    public const string LastBallState = "LastBallMatched";

    private const int LastIndex = KenoTitle.DrawSize - 1;
    private const float ShiftSeconds = 0.05f;
    private const float FallOutDepth = 800;

    public float ballSpacingHorizontal = 33;

    /// <summary>From the ball's start down to the bottom ball's place, in pixels.</summary>
    public float totalVerticalLengh = 712;
    public float ballSpacingVertical = 65;

    /// <summary>How far a paired ball sinks while it slides into its column.</summary>
    public float gap = 40;
    public float ballResetDuration = 0.3f;

    /// <summary>Pixels a second. It must be high enough for the first ball to land before the last.</summary>
    public float speed = 1;
    public Animator? animator;

    private Tween? moveDownTween;
    private Tween? shiftTween;
    private Tween? moveOutTween;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Reset();
        Deactivate();
    }

    public override void Activate()
    {
        Reset();
        base.Activate();
    }

    public override void Deactivate()
    {
        PlayAnim(IdleState);
        base.Deactivate();
    }

    public override void Animate()
    {
        PlayAnim(IdleState);
        var place = PlaceOf(index);
        if (index is 0 or LastIndex)
            Fall(place.Y, gap + ballSpacingVertical * (index / 2) - totalVerticalLengh, CompleteDrop);
        else
            Fall(place.Y + gap, place.Y + gap, () => shiftTween = Paced(Node.MoveTo(place, ShiftSeconds)).OnComplete(CompleteDrop));
    }

    /// <summary>Where the ball of a place in the draw comes to rest, measured from the start.</summary>
    public Vector2 PlaceOf(int position) => position switch
    {
        0 => new(0, -totalVerticalLengh),
        LastIndex => new(0, -ballSpacingVertical),
        _ => new(
            ballSpacingHorizontal * (position % 2 == 1 ? -1 : 1), ballSpacingVertical * ((position + 1) / 2) - totalVerticalLengh),
    };

    public void PlayAnim(string state) => animator?.Play(state);

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnClearCardClick, () => PlayAnim(IdleState));
        Listen(Events.Keno.UI.OnQuickPickClick, () => PlayAnim(IdleState));
    }

    protected override void OnPlayKenoAPI(RequestData_Keno request)
    {
        base.OnPlayKenoAPI(request);
        moveOutTween?.Kill();
        if (!isFirstPlay && Node.ActiveInHierarchy)
            moveOutTween = Node.MoveYTo(Node.Y - FallOutDepth, ballResetDuration).Eased(Ease.Linear).OnComplete(Deactivate);

        isFirstPlay = false;
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        Paced(moveDownTween);
        Paced(shiftTween);
    }

    private void Fall(float y, float timedDistance, Action landed) =>
        moveDownTween = Paced(Node.MoveYTo(y, Math.Abs(timedDistance) / speed)).Eased(Ease.Linear).OnComplete(landed);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(tween))]
    private Tween? Paced(Tween? tween)
    {
        tween?.TimeScale = isStopClicked ? StopSpeed : 1;
        return tween;
    }

    private void Reset()
    {
        moveOutTween?.Kill();
        Node.Position = Vector2.Zero;
    }

    private void CompleteDrop()
    {
        if (manager.IsLastDrop(index) && manager.GetPlayResponse() != null && manager.GetCurrentPicks().Contains(value))
            PlayAnim(LastBallState);

        ReportDrop();
    }
}
