/*
 * Plays one named clip on the light animators and one on the dancing ones as the slot's events
 * mark a new phase. A sent spin request sets the lights pulsing and the dancers moving, the
 * process manager's initialisation stills both, and wins make the lights blink until they
 * complete. No phase is stored: SetLights and SetReels just play the clip for the state they are
 * given. FennorayScene fills both arrays and builds its clips under the name constants declared
 * here.
 */
namespace Lumenfall;

/// <summary>Fennoray's string lights and dancing reels, which follow the spin and its wins.</summary>
public sealed class FennorayHandler : ManagerComponent
{
    public enum LightState { IDLE = 0, ALTERNATE_BLINK = 1, ALL_SMOOTH_BLINK = 2 }

    /// <summary>
    /// Bulbs and maracas are both sent this name, so both animation sets need a clip under it.
    /// </summary>
    public const string idleState = "idle";
    public const string smoothAlphaState = "alpha";
    public const string alternateBlinkState = "blink";
    public const string reelMoveState = "move";

    public Animator[] blinkingLights = [];
    public Animator[] reelsMove = [];

    public void SetLights(LightState light)
    {
        // A value without an arm of its own, IDLE included, falls through to the idle clip.
        string state = light switch
        {
            LightState.ALTERNATE_BLINK => alternateBlinkState,
            LightState.ALL_SMOOTH_BLINK => smoothAlphaState,
            _ => idleState,
        };
        foreach (var lights in blinkingLights)
            lights.Play(state);
    }

    public void SetReels(bool moving)
    {
        foreach (var reel in reelsMove)
            reel.Play(moving ? reelMoveState : idleState);
    }

    private void OnSpinRequestSent()
    {
        SetLights(LightState.ALL_SMOOTH_BLINK);
        SetReels(true);
    }

    private void OnPipelineStart()
    {
        SetLights(LightState.IDLE);
        SetReels(false);
    }

    private void OnWinsStarted()
    {
        SetLights(LightState.ALTERNATE_BLINK);
        SetReels(false);
    }

    private void OnWinsCompleted() => SetLights(LightState.IDLE);

    /// <summary>
    /// Each listener added here has its match in RemoveListeners; a new one belongs in both, or it
    /// would go on hearing events after removal.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
        Events.Wins.OnWinsCompleted.AddListener(OnWinsCompleted);
        Events.Process.OnProcessManagerInitialize.AddListener(OnPipelineStart);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);
        Events.Wins.OnWinsCompleted.RemoveListener(OnWinsCompleted);
        Events.Process.OnProcessManagerInitialize.RemoveListener(OnPipelineStart);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
    }
}
