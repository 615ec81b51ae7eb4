/*
 * Keeps the started routines in one list and advances them phase by phase. Start runs a routine's
 * first steps at once, up to its first wait; after that Resume steps those that are due. Finished
 * routines stay listed until the end of the frame, so indices hold while a pass runs.
 */
namespace Lumenfall.Engine;

internal enum RoutinePhase
{
    FixedStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"{owner} is inactive and cannot start a routine.");
            // Takes back the owner's count and disposes the steps; the caller gets a handle that
            // is already done.
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        Advance(routine, phase: null);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
            Advance(routines[i], phase);
        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }

    private static void Advance(Routine routine, RoutinePhase? phase)
    {
        try
        {
            if (phase == null || routine.IsDue(phase.Value))
                routine.Step();
        }
        catch (Exception exception)
        {
            // A throwing wait condition lands here as well as a throwing step; only this routine
            // ends, and the pass goes on.
            routine.Stop();
            Log.Fault(exception, routine.Owner);
        }
    }
}
