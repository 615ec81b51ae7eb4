namespace Lumenfall.Keno.ClassicKeno;

/// <summary>Lets the balls into a gated case while a plane flies by. The card's background blinks on a win.</summary>
public class ResultController_ClassicKeno : ResultController
{
    private const float LeadInSeconds = 1;
    private const float GateSeconds = 0.1f;
    private const float GateAngle = 90;
    private const float StopPlaneSpeed = 4;

    public Node Plane = null!;

    /// <summary>Where the plane's flight ends, in pixels from the screen's left edge.</summary>
    public float EndValue = 2200;
    public float Duration = 2;
    public Node LeftGate = null!;
    public Node RightGate = null!;
    /// <summary>The card without the shade that the backdrop has painted on it: the shade blinks as this shows through.</summary>
    public Image CellBackground = null!;

    private Tween? cellBackgroundTween;
    private Tween? planeTween;

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(ResultNumber_ClassicKeno.OnResultBallReset, OnResultBallReset);
    }

    protected override void OnPlayKenoAPI(RequestData_Keno request)
    {
        base.OnPlayKenoAPI(request);
        cellBackgroundTween?.Kill();
        CellBackground.Alpha = 0;

        // After a first play that failed there is no ball to fall out, and so none to close the gates again.
        if (!isFirstPlay && resultNumbers[^1].Node.ActiveInHierarchy)
            TurnGates(GateAngle);

        isFirstPlay = false;
    }

    protected override void OnPlayResultReceived(KenoPlayResponse response)
    {
        base.OnPlayResultReceived(response);
        planeTween?.Kill();
        Plane.WorldPosition = Plane.WorldPosition with { X = CornerPixels.ToWorld(Vector2.Zero).X };
        planeTween = Plane.MoveXToWorld(CornerPixels.ToWorld(new(EndValue, 0)).X, Duration).Eased(Ease.Linear);
        StartDrops(reportsDrops: false, Wait.For(LeadIn()));
    }

    protected override void OnStopClick()
    {
        base.OnStopClick();
        planeTween?.TimeScale *= StopPlaneSpeed;
        waitForDrop = gap / ResultNumber_ClassicKeno.StopSpeed;
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        if (state != WinState.Win)
            return;

        cellBackgroundTween?.Kill();
        cellBackgroundTween = CellBackground.BlinkShade(faintest: 0.5f);
    }

    private IEnumerator<Wait> LeadIn()
    {
        yield return Wait.NextFrame;
        for (float elapsed = 0; elapsed < LeadInSeconds && !isStopClicked; elapsed += Clock.DeltaTime)
            yield return Wait.NextFrame;
    }

    private void OnResultBallReset(int index, int number)
    {
        if (!manager.IsLastDrop(index))
            return;

        Log.Info("Resetting");
        TurnGates(0);
    }

    private void TurnGates(float angle)
    {
        LeftGate.RotateTo(-angle, GateSeconds);
        RightGate.RotateTo(angle, GateSeconds);
    }
}
