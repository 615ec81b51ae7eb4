/*
 * Moves a needle through timed stops, turns the gears without end and shakes the component while a
 * reply plays out. MoveNeedle chains its moves through each tween's completion and calls
 * StartIdleCycle after the last, so idling renews itself. A reply replaces the idle chain, Stop
 * cuts back to idling at once, and Take or a loss ends only the shaking. The two tween fields hold
 * what is running, so that it can be killed before a successor starts.
 */
namespace Lumenfall.Keno.Strevane;

/// <summary>
/// The boiler's gears, needle and reactor. They idle, and strain from the reply on. Angles are degrees, times seconds.
/// </summary>
public class PressureGaugeComponent : KenoUIComponent
{
    private const float ReactorFade = 0.2f;
    private const float LongPause = 0.2f;
    private const float ShortPause = 0.05f;

    public Image? ReactorHeating;
    public List<Node?> ForwardGears = [];
    public List<Node?> ReverseGears = [];

    /// <summary>For one full turn.</summary>
    public float GearsDuration;
    public Node? PressureNeedle;
    public float idlefirstStop;
    public float idleSecondStop;
    public float idleThirdStop;
    public float firstStopDuration;
    public float SecondStopDuration;
    public float ThirdStopDuration;
    public float FourthStopDuration;
    public float ResponseFirstStop;
    public float ResponseSecondStop;
    public float ResponseLastStop;
    public float ResponseFirstStopDuration;
    public float ResponseSecondStopDuration;
    public float ResponseLastStopDuration;
    public int vibration = 5;
    public int strength = 1;
    public int randomNess = 45;

    private Tween? pressureNeedleTween;
    private Tween? shakeTween;
    private Vector2 restPosition;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Activate();
        // Read before any shake begins, because StopShaking puts the component back here.
        restPosition = componentRect?.Position ?? default;
        // A full turn for each loop ends where it began, so the repeat shows no seam. The gears
        // turn regardless of the round.
        ForwardGears.ForEach(gear => Turn(gear, -360));
        ReverseGears.ForEach(gear => Turn(gear, 360));
        StartIdleCycle();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Response.OnKenoResponse, OnKenoResponse);
        Listen(Events.Keno.UI.OnTakeClick, StopShaking);
        Listen(Events.Keno.UI.OnStopClick, OnStopClick);
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        // Other win states leave the shaking on until Take or Stop.
        if (state == WinState.Lose)
            StopShaking();
    }

    private void Turn(Node? gear, float degrees) => gear?.RotateBy(degrees, GearsDuration).Eased(Ease.Linear).Looped(-1);

    private void StartIdleCycle()
    {
        // Stop can cut a move at any angle, so the needle is set back first. After a finished
        // chain it is already at 0, where both lists of moves end.
        PressureNeedle?.Angle = 0;
        MoveNeedle(
        [
            new(idlefirstStop, firstStopDuration), new(idleSecondStop, SecondStopDuration),
            new(idleThirdStop, ThirdStopDuration), new(0, FourthStopDuration),
        ]);
        ReactorHeating?.FadeTo(0, ReactorFade);
    }

    private void OnKenoResponse(KenoPlayResponse response)
    {
        // Starts from whatever angle the idle cycle had reached. With StrevaneScene's times the
        // moves and pauses take 0.35 + 0.4 + 0.55 + 1.6 = 2.9 s before idling resumes.
        MoveNeedle(
        [
            new(ResponseFirstStop, ResponseFirstStopDuration), new(ResponseSecondStop, ResponseSecondStopDuration, LongPause),
            new(ResponseLastStop, ResponseLastStopDuration, ShortPause), new(0, FourthStopDuration * 2, LongPause),
        ]);
        // Ends a shake left from the previous reply and restores the position, so that the new one
        // starts from rest.
        StopShaking();
        // Loops on its own: the needle's return to idling does not end it.
        shakeTween = componentRect?.Shake(1, strength, vibration, randomNess, fade: false).Looped(-1);
        ReactorHeating?.FadeTo(1, ReactorFade);
    }

    /// <summary>Makes the moves in turn, and then goes back to idling.</summary>
    private void MoveNeedle(NeedleMove[] moves, int next = 0)
    {
        // Without this, an interrupted chain would go on and pull the needle against the new one.
        pressureNeedleTween?.Kill();
        if (next == moves.Length)
        {
            StartIdleCycle();
            return;
        }

        var (angle, seconds, pause) = moves[next];
        // With no needle there is no tween and so no completion, and the chain ends here instead
        // of calling itself endlessly.
        pressureNeedleTween = PressureNeedle?.RotateTo(angle, seconds).After(pause).Eased(Ease.Linear)
            .OnComplete(() => MoveNeedle(moves, next + 1));
    }

    private void OnStopClick()
    {
        StopShaking();
        StartIdleCycle();
    }

    private void StopShaking()
    {
        shakeTween?.Kill();
        componentRect?.Position = restPosition;
    }

    private readonly record struct NeedleMove(float Angle, float Seconds, float Pause = 0);
}
