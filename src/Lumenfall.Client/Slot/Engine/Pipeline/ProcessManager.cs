/*
 * Queues steps in groups by priority and works through the groups from the front of the list.
 * AddInQueue files a step under its priority, and OnProcessStart begins the first group. Reports
 * then reach OnFinishProcess through the OnProcessFinished event; the last one removes the group
 * and calls OnProcessStart again, until the list is empty and OnAllProcessesFinished goes out.
 * currentPriority names the running group, which AddInQueue and RemoveFromQueue leave as it is.
 */
namespace Lumenfall;

/// <summary>Runs the post-spin steps one priority group at a time, highest first.</summary>
public class ProcessManager : ManagerComponent
{
    private const int Idle = 0;

    /// <summary>Highest priority first. A plain list: there are a handful of groups, and it sets up nothing on the first spin.</summary>
    private readonly List<ProcessGroup> myProcesses = [];
    private int currentPriority = Idle;

    public void AddInQueue(IProcess process, int priority)
    {
        if (Find(priority) is not { } group)
        {
            group = new ProcessGroup(priority);
            int place = 0;
            // Passes the groups of higher priority, so the list stays in falling order: 5 put into
            // 9, 7, 3 lands at place 2.
            while (place < myProcesses.Count && myProcesses[place].priority > priority)
                place++;
            myProcesses.Insert(place, group);
        }
        else if (priority == currentPriority)
        {
            ColorDebug.Log("Cannot add process to ongoing group");
            return;
        }

        group.AddInProcess(process);
    }

    public void RemoveFromQueue(IProcess process, int priority)
    {
        if (Find(priority) is not { } group)
        {
            ColorDebug.Log("No Process found");
            return;
        }

        if (priority == currentPriority)
        {
            ColorDebug.Log("Cannot remove process from ongoing group");
            return;
        }

        group.RemoveFromProcess(process);

        // An empty group would never report.
        if (group.GetProcessCount() == 0)
            myProcesses.Remove(group);
    }

    public void OnProcessStart()
    {
        if (myProcesses.Count == 0)
        {
            currentPriority = Idle;
            Events.Process.OnAllProcessesFinished.Dispatch();
            return;
        }

        var group = myProcesses[0];
        // Set before the steps begin, because a step may report inside its own Begin, and
        // OnFinishProcess finds the group by this number.
        currentPriority = group.priority;
        group.BeginProcessCycle();
        Events.Process.OnProcessGroupBegin.Dispatch(group);
    }

    public void OnFinishProcess(IProcess process)
    {
        // Drops a report from a step outside the running group, and a second report from the same
        // step, since ProcessEnd has taken it off the list.
        if (Find(currentPriority) is not { } group || !group.ContainsProcess(process))
            return;

        group.ProcessEnd(process);
        if (group.GetOnGoingProcessesCount() > 0)
            return;

        // Must go before OnProcessStart, which could otherwise begin the finished group again.
        myProcesses.Remove(group);
        Events.Process.OnProcessGroupFinished.Dispatch(group);
        OnProcessStart();
    }

    public void ClearProcesses()
    {
        myProcesses.Clear();
        currentPriority = Idle;
    }

    public void ShowProcessCount()
    {
        foreach (var group in myProcesses)
            ColorDebug.Log("Processes - " + group.GetProcessCount());
    }

    private ProcessGroup? Find(int priority)
    {
        foreach (var group in myProcesses)
        {
            if (group.priority == priority)
                return group;
        }

        return null;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Process.OnProcessFinished.AddListener(OnFinishProcess);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Process.OnProcessFinished.RemoveListener(OnFinishProcess);
    }
}
