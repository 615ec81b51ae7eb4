namespace Lumenfall.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Later in this frame, after everything has moved.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time. Even zero ends in a later frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Subject, subject: condition);

    /// <summary>Runs the given steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine? routine) => new(WaitKind.Subject, subject: routine);

    public static Wait For(Tween? tween) => new(WaitKind.Subject, subject: tween);

    public static Wait For(HttpCall call) => new(WaitKind.Subject, subject: call);
}

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Subject,
    Nested,
}
