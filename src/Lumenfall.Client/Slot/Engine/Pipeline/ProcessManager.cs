namespace Lumenfall;

/// <summary>Runs the post-spin steps one priority group at a time, highest first.</summary>
public class ProcessManager : ManagerComponent
{
    private const int Idle = 0;

    private readonly SortedDictionary<int, ProcessGroup> myProcesses = new(new DescendingComparer<int>());
    private int currentPriority = Idle;

    public void AddInQueue(IProcess process, int priority)
    {
        if (!myProcesses.TryGetValue(priority, out var group))
        {
            group = new ProcessGroup(priority);
            myProcesses.Add(priority, group);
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
        if (!myProcesses.TryGetValue(priority, out var group))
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
            myProcesses.Remove(priority);
    }

    public void OnProcessStart()
    {
        if (myProcesses.Count == 0)
        {
            currentPriority = Idle;
            Events.Process.OnAllProcessesFinished.Dispatch();
            return;
        }

        (currentPriority, var group) = myProcesses.First();
        group.BeginProcessCycle();
        Events.Process.OnProcessGroupBegin.Dispatch(group);
    }

    public void OnFinishProcess(IProcess process)
    {
        if (!myProcesses.TryGetValue(currentPriority, out var group) || !group.ContainsProcess(process))
            return;

        group.ProcessEnd(process);
        if (group.GetOnGoingProcessesCount() > 0)
            return;

        myProcesses.Remove(group.priority);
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
        foreach (var group in myProcesses.Values)
            ColorDebug.Log("Processes - " + group.GetProcessCount());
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
