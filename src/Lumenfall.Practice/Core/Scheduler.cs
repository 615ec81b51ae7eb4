namespace Lumenfall.Practice;

/// <summary>Runs timers in the order that they fall due, and those due together in the order that they were set.</summary>
internal sealed class Scheduler(TimeProvider time, Action<Exception> onFault)
{
    private readonly PriorityQueue<ServerTimer, (TimeSpan Due, long Order)> waiting = new();
    private readonly long started = time.GetTimestamp();
    private long order;

    private TimeSpan Elapsed => time.GetElapsedTime(started);

    public ServerTimer Add(double seconds, bool repeats, Action action)
    {
        // At least one tick ahead, so that a timer which sets itself again cannot spin on a clock that stands still.
        var delay = TimeSpan.FromTicks(Math.Max(1, TimeSpan.FromSeconds(seconds).Ticks));
        var timer = new ServerTimer(action, repeats ? delay : null);
        waiting.Enqueue(timer, (Elapsed + delay, order++));
        return timer;
    }

    public void RunDue()
    {
        var now = Elapsed;
        while (waiting.TryPeek(out var timer, out var at) && at.Due <= now)
        {
            waiting.Dequeue();
            if (timer.Action is not { } action)
                continue;

            // A repeating timer keeps its beat, but does not make up for beats missed while the machine slept.
            if (timer.Period is { } period)
                waiting.Enqueue(timer, (at.Due + period > now ? at.Due + period : now + period, order++));

            try
            {
                action();
            }
            catch (Exception error)
            {
                onFault(error);
            }
        }
    }

    public void Clear() => waiting.Clear();
}
