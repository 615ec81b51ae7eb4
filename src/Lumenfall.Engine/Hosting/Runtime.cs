namespace Lumenfall.Engine;

/// <summary>One running app. Making a new one ends the old one, so a process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly List<Action> Resets = [];
    private static Runtime? current;

    private readonly Renderer renderer = new();
    private double fixedBacklog;

    public Runtime(Host host)
    {
        current?.Dispose();
        Host = host;
        SolidWorld = new(host.RepeatablePhysics);
        Lifecycle = new(Stage.Root);
        current = this;
        foreach (var reset in Resets.ToArray())
            reset();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public static bool IsRunning => current != null;

    /// <summary>Raised once a frame, right after the network has delivered.</summary>
    public event Action? NetworkTick;

    public Host Host { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputFeed Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Every exception and missing asset so far. Any entry fails a test or a bot run.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The app has asked to quit.</summary>
    public bool WantsToQuit { get; internal set; }

    internal StageState Stage { get; } = new();

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal FlatWorld FlatWorld { get; } = new();

    internal SolidWorld SolidWorld { get; }

    internal List<Tween> Tweens { get; } = [];

    /// <summary>Registers how a class forgets its static state. It is called whenever a new runtime is made.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    /// <summary>Runs one frame, drawing aside.</summary>
    /// <param name="seconds">The real time since the last frame.</param>
    public void Step(float seconds = FrameSeconds)
    {
        (Host.Time as ManualClock)?.Advance(TimeSpan.FromSeconds(seconds));
        Clock.Advance(seconds);

        Guard(static runtime => runtime.Input.Deliver());
        Guard(static runtime => runtime.FlatWorld.Pick());
        Guard(static runtime => runtime.SolidWorld.Pick());
        Guard(static runtime => runtime.Host.Network?.Deliver());
        Guard(static runtime => runtime.NetworkTick?.Invoke());
        Guard(static runtime => runtime.Stage.ChangeScene());

        // The fixed steps see the nodes where the last step left them; without a step, the frame shows them between steps at once.
        if (fixedBacklog + Clock.DeltaTime >= Clock.FixedDeltaTime)
        {
            FlatWorld.Show(1);
            SolidWorld.Show(1);
        }
        for (fixedBacklog += Clock.DeltaTime; fixedBacklog >= Clock.FixedDeltaTime; fixedBacklog -= Clock.FixedDeltaTime)
        {
            Lifecycle.Run(Hook.FixedStep);
            Guard(static runtime => runtime.FlatWorld.Step());
            Guard(static runtime => runtime.SolidWorld.Step(runtime.StepEndsAt));
            Routines.Resume(RoutinePhase.FixedStep);
        }
        FlatWorld.Show((float)(fixedBacklog / Clock.FixedDeltaTime));
        SolidWorld.Show((float)(fixedBacklog / Clock.FixedDeltaTime));
        Lifecycle.Run(Hook.Update);
        Routines.Resume(RoutinePhase.Frame);
        Tween.AdvanceAll(Tweens, Clock.DeltaTime);
        Lifecycle.Animate();
        Lifecycle.Run(Hook.LateUpdate);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        SolidWorld.NotePosed(Clock.Elapsed);

        // The 3D solver works out the next frame's step while this one is drawn.
        if (fixedBacklog + Clock.DeltaTime >= Clock.FixedDeltaTime)
            Guard(static runtime => runtime.SolidWorld.StepAhead(runtime.StepEndsAt));
        Prefs.SaveChanges();
    }

    // The game time at which the next fixed step ends, whether it is taken in this frame's loop or set off for the next frame.
    private double StepEndsAt => Clock.Elapsed - fixedBacklog + Clock.FixedDeltaTime;

    /// <summary>Runs frames of 1/60 s for a stretch of game time.</summary>
    public void RunFor(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void Draw(IPainter painter) => renderer.Draw(Stage.Root, painter);

    /// <summary>
    /// Lets the work that can go on beside the drawing begin. A window calls it as the last frame is put on the screen; any such
    /// work first waits until the driver has filled that frame in, when a software driver's threads are idle.
    /// </summary>
    /// <param name="waitForDriver">Waits until the driver has filled in the last frame.</param>
    public void FrameShown(Action waitForDriver) => SolidWorld.SolveAhead(waitForDriver);

    public void SetFocus(bool hasFocus) => Lifecycle.Broadcast(hasFocus ? Hook.GainFocus : Hook.LoseFocus);

    /// <summary>Quits: runs the quit hooks, then destroys the scene and last what persists.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Lifecycle.Broadcast(Hook.Quit);
        Stage.Current?.Root.DestroyNow();
        Stage.Root.DestroyNow();
        Prefs.SaveChanges();
        current = null;
    }

    private void Guard(Action<Runtime> phase)
    {
        try
        {
            phase(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "the frame");
        }
    }
}
