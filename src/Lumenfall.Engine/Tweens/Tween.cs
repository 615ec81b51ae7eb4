namespace Lumenfall.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>A change spread over time. It starts in the next frame, from whatever value it finds then.</summary>
public sealed class Tween
{
    private const double Slack = 1e-4;

    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? started, updated, looped, completed;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private LoopType loopType;
    private int loops = 1;
    private int loopsDone;
    private float delay;
    private double elapsed;
    private long startFrame;
    private bool listed;

    /// <param name="target">The tween ends when this is destroyed, and can be killed through it.</param>
    /// <param name="begin">Reads the start value and returns what applies a progress: 0 at the start, 1 at the end.</param>
    public Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        (Target, Duration, this.begin) = (target, Math.Max(0, seconds), begin);
        Restart();
    }

    public SceneObject Target { get; }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>The seconds played so far, all loops together.</summary>
    public float Elapsed => (float)Math.Max(0, elapsed - delay);

    /// <summary>Marks a tween that returns to where it began, and what it moves.</summary>
    internal string? Wobbles { get; init; }

    public Tween Eased(Ease value) => Set(ref ease, value).Set(ref curve, null);

    /// <summary>Eases along a curve over 0 to 1. An empty curve leaves the ease as it is.</summary>
    public Tween Eased(Curve? value) => Set(ref curve, value is { IsEmpty: false } ? value : null);

    public Tween After(float seconds) => Set(ref delay, seconds);

    /// <param name="count">Passes in all, a yoyo's way back being one of its own; -1 is endless.</param>
    public Tween Looped(int count, LoopType type = LoopType.Restart) => Set(ref loops, count == 0 ? 1 : count).Set(ref loopType, type);

    public Tween OnStart(Action? callback) => Set(ref started, callback);

    public Tween OnUpdate(Action? callback) => Set(ref updated, callback);

    /// <summary>Called at the end of each pass.</summary>
    public Tween OnLoop(Action? callback) => Set(ref looped, callback);

    public Tween OnComplete(Action? callback) => Set(ref completed, callback);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Plays again from the first start value, also after the end.</summary>
    public void Restart()
    {
        (elapsed, loopsDone, startFrame, IsActive, IsPaused) = (0, 0, Clock.Frame, true, false);
        apply?.Invoke(0);
        if (!listed)
            Runtime.Current.Tweens.Add(this);
        listed = true;
    }

    /// <param name="complete">Jumps to the end value and calls the completion callback. An endless tween has no end.</param>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        IsActive = false;
        if (!complete || loops < 0 || Target.IsDestroyed)
            return;
        (apply ??= begin())(ProgressAt(loops - 1, 1));
        updated?.Invoke();
        completed?.Invoke();
    }

    internal static void AdvanceAll(List<Tween> tweens, float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Fault(exception, tweens[i].Target);
            }
        }
        tweens.RemoveAll(static tween => !(tween.listed = tween.IsActive));
    }

    private void Advance(float seconds)
    {
        if (Target.IsDestroyed)
            IsActive = false;
        if (!IsPlaying || startFrame == Clock.Frame)
            return;
        elapsed += seconds * TimeScale;
        double played = elapsed - delay;
        if (played < 0)
            return;

        if (apply == null)
        {
            started?.Invoke();
            apply = begin();
            if (!IsActive)
                return;
        }

        int pass = Duration > 0 ? (int)((played + Slack) / Duration) : Math.Max(loops, 0);
        if (pass > loopsDone)
        {
            loopsDone = pass;
            looped?.Invoke();
        }
        if (loops > 0 && pass >= loops)
        {
            Kill(complete: true);
        }
        else if (IsActive)
        {
            apply(ProgressAt(pass, Duration > 0 ? (float)Math.Max(0, played / Duration - pass) : 1));
            updated?.Invoke();
        }
    }

    private float ProgressAt(int pass, float t)
    {
        if (loopType == LoopType.Yoyo && pass % 2 == 1)
            t = 1 - t;
        float progress = curve?.Evaluate(t) ?? ease.Apply(t);
        return loopType == LoopType.Incremental ? pass + progress : progress;
    }

    private Tween Set<T>(ref T slot, T value)
    {
        slot = value;
        return this;
    }
}
