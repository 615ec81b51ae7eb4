namespace Lumenfall;

/// <summary>
/// The chase of a pay table bonus: a light runs round a ring, lap after lap, slowly, then fast for some laps, and on the last
/// lap comes to rest on the target. Each step is handed to the title, which lights its own ring and plays its own sounds.
/// </summary>
public static class LightChase
{
    public enum Step { Slow, Fast, Stop }

    /// <summary>
    /// Runs the chase round <paramref name="count"/> lights from <paramref name="start"/>. <paramref name="light"/> is given
    /// the light that goes out, the one that comes on, and the kind of step; the chase ends after a <see cref="Step.Stop"/>, or
    /// after its laps where the target is never reached.
    /// </summary>
    public static IEnumerator<Wait> Run(int count, int start, int loops, int slowLaps, int fastLaps, float slowWait, float fastWait,
        int target, Action<int, int, Step> light)
    {
        for (int lap = 0; lap < loops; lap++)
        {
            for (int step = start; step < start + count; step++)
            {
                int lit = step % count;
                var kind = lap >= slowLaps && lap < slowLaps + fastLaps ? Step.Fast
                    : lap == loops - 1 && lit == target ? Step.Stop
                    : Step.Slow;
                light(lit == 0 ? count - 1 : lit - 1, lit, kind);
                if (kind == Step.Stop)
                    yield break;

                yield return Wait.Seconds(kind == Step.Fast ? fastWait : slowWait);
            }
        }
    }

    /// <summary>While the chase runs, the stop button stands in for the spin button.</summary>
    public static void HandOverSpinButton(BaseMediator mediator, Signal started, Signal ended)
    {
        var spin = mediator.SpinButton!;
        var stop = mediator.StopButton!;
        started.Add(() =>
        {
            spin.Deactivate();
            stop.Activate();
            stop.Enable();
        });
        ended.Add(() =>
        {
            stop.Deactivate();
            spin.Activate();
            spin.Enable();
        });
    }
}
