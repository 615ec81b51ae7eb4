/*
 * Runs a routine's steps as a stack of iterators, with the innermost nested one on top. Step
 * advances the top one to its next wait and notes when that wait began; IsDue then tells whether
 * it is over in a given phase. Step also calls Stop when the steps run out or throw, so the
 * clean-up has one path.
 */
namespace Lumenfall.Engine;

/// <summary>The handle of a running routine.</summary>
public sealed class Routine
{
    // Sixty steps of 1/60 s must count as one second, whatever the rounding.
    private const double Slack = 1e-4;

    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private Wait wait;
    private double due;
    private long waitFrame;
    private bool stepping;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        owner.RunningRoutines++;
        stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsDone)
        {
            // Guarded by IsDone, so that the owner's count, raised in the constructor, falls once
            // however often Stop is called.
            IsDone = true;
            Owner.RunningRoutines--;
        }
        // During a step the iterator is still executing, so disposal is left to the Stop that Step
        // makes afterwards. Inner iterators go before those that yielded them.
        while (!stepping && stack.TryPop(out var steps))
            steps.Dispose();
    }

    /// <summary>
    /// The third arm holds the remaining kinds to the Frame phase and to a later frame: Seconds(0)
    /// yielded in frame 10 ends in frame 11 at the earliest. A null subject counts as over.
    /// </summary>
    internal bool IsDue(RoutinePhase phase) => !IsDone && wait.Kind switch
    {
        WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || waitFrame == Clock.Frame => false,
        WaitKind.Seconds => Clock.Elapsed + Slack >= due,
        WaitKind.RealSeconds => Clock.RealElapsed + Slack >= due,
        _ => wait.Subject switch
        {
            Func<bool> condition => condition(),
            Routine routine => routine.IsDone,
            Tween tween => !tween.IsActive,
            HttpCall call => call.IsDone,
            _ => true,
        },
    };

    internal void Step()
    {
        stepping = true;
        bool waiting = false;
        try
        {
            waiting = RunToNextWait();
        }
        finally
        {
            // Cleared first, or Stop would skip the disposal. An exception leaves waiting false,
            // so it ends the routine too.
            stepping = false;
            if (!waiting || IsDone)
                Stop();
        }
    }

    private bool RunToNextWait()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer iterator goes on within the same step, so the end of a nested one
                // costs no frame.
                stack.Pop().Dispose();
            }
            else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
            {
                stack.Push(nested);
            }
            else
            {
                wait = steps.Current;
                waitFrame = Clock.Frame;
                due = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Clock.RealElapsed : Clock.Elapsed);
                return true;
            }
        }
        return false;
    }
}
