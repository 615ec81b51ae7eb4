namespace Lumenfall.Engine;

/// <summary>Game time, which a slow frame holds back, and real time, which it does not.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;
    public const float MaxDeltaTime = 1f / 30;

    static Clock() => Runtime.OnReset(() => (Elapsed, RealElapsed, DeltaTime, RealDeltaTime, Frame) = (0, 0, 0, 0, 0));

    /// <summary>The game seconds that this frame covers. In a fixed step use <see cref="FixedDeltaTime"/>.</summary>
    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)Elapsed;

    public static float RealTime => (float)RealElapsed;

    public static long Frame { get; private set; }

    public static DateTime Now => Runtime.Current.Host.Time.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Host.Time.GetUtcNow().UtcDateTime;

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDeltaTime = seconds;
        RealElapsed += seconds;
        DeltaTime = Math.Min(seconds, MaxDeltaTime);
        Elapsed += DeltaTime;
    }
}
