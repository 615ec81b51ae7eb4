namespace Lumenfall.Keno.Strevane;

/// <summary>A ball that arcs onto its number's cell, reports the drop, and bounces off the screen.</summary>
public class ResultNumber_Strevane : ResultNumber
{
    public const float StopSpeed = 4;

    private const float ArcHeight = 180 / Screen.PixelsPerUnit;

    /// <summary>Numbers that end in this digit or a higher one leave by the right exit.</summary>
    private const int RightExitDigit = 6;

    private static readonly Vector2 LeftExit = new(-100, -100);
    private static readonly Vector2 RightExit = new(300, -200);

    /// <summary>Arcs a second.</summary>
    public float speed = 1;

    private Node? initialPositionRect;
    private Vector2 startPosition;
    private Vector2 numberPosition;
    private Vector2 endPosition;
    private float currTime;
    private float tempSpeed;
    private Routine? moveRoutine;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }

    public override void Animate()
    {
        Reset();
        numberPosition = manager.GetCell(value)!.Node.WorldPosition;
        endPosition = CornerPixels.ToWorld(value % 10 < RightExitDigit ? LeftExit : RightExit);
        moveRoutine = StartRoutine(Fly());
    }

    public void SetInitialPositionRect(Node rect)
    {
        initialPositionRect = rect;
        Reset();
    }

    protected override void OnPlayKenoAPI(RequestData_Keno request)
    {
        base.OnPlayKenoAPI(request);
        Reset();
        tempSpeed = speed;
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        tempSpeed *= StopSpeed;
    }

    /// <summary>The last balls of a draw can still be on their way out when the next play is sent.</summary>
    private void Reset()
    {
        StopRoutine(moveRoutine);
        currTime = 0;
        Node.WorldPosition = startPosition = (initialPositionRect ?? Node).WorldPosition;
    }

    private IEnumerator<Wait> Fly()
    {
        while (!Advance(startPosition, numberPosition))
            yield return Wait.NextFrame;

        currTime = 0;
        ReportDrop();
        while (!Advance(numberPosition, endPosition))
            yield return Wait.NextFrame;
    }

    /// <returns>Whether the arc has ended. That is judged by time, so that the balls arrive in the order they left.</returns>
    private bool Advance(Vector2 from, Vector2 to)
    {
        currTime = Math.Min(1, currTime + Clock.DeltaTime * tempSpeed);
        Node.WorldPosition = Extensions.Parabola(from, to, ArcHeight, currTime);
        return currTime >= 1;
    }
}
