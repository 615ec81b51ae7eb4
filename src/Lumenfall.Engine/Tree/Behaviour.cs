namespace Lumenfall.Engine;

/// <summary>A piece of behaviour on a node. Subclasses override the hooks that they need.</summary>
public abstract class Behaviour : SceneObject
{
    private bool enabled = true;
    private bool created;
    private bool dying;
    private bool destroyHookRan;

    public Node Node { get; private set; } = null!;

    /// <summary>The behaviour's own switch. Turning it off stops its hooks but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal int RunningRoutines { get; set; }

    /// <summary>Runs a routine up to its first wait and leaves the rest to later frames. An inactive node runs none.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (RunningRoutines > 0)
            Runtime.Current.Routines.StopAll(this);
    }

    public override void DestroyNow()
    {
        if (dying || IsDestroyed)
            return;
        dying = true;
        Refresh();
        RunDestroyHook();
        Node.Detach(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Runs once, when the node first becomes active, even if this behaviour is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after routines, tweens and animation have moved things.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        if (Node != null)
            throw new InvalidOperationException($"{this} is already attached.");
        Node = node;
    }

    /// <summary>Runs whichever hooks bring the behaviour in line with its switch and its node.</summary>
    internal void Refresh()
    {
        if (!created && Node.ActiveInHierarchy && !dying)
        {
            created = true;
            Run(Hook.Create);
        }

        bool shouldRun = enabled && !dying && Node.ActiveInHierarchy;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                Runtime.Current.Lifecycle.NoteEnabled(this);
            Run(shouldRun ? Hook.Enable : Hook.Disable);
        }

        if (dying || !Node.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void RunDestroyHook()
    {
        if (destroyHookRan)
            return;
        destroyHookRan = true;
        Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: ((IAnimated)this).Animate(Clock.DeltaTime); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.GainFocus: OnFocus(true); break;
                case Hook.LoseFocus: OnFocus(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
