namespace Lumenfall;

/// <summary>The steps of one priority. They begin together, and the group is over when the last has reported.</summary>
public class ProcessGroup(int priority)
{
    public readonly int priority = priority;

    private readonly List<IProcess> processes = [];
    private int processesCount;

    public void AddInProcess(IProcess process)
    {
        if (!ContainsProcess(process))
            processes.Add(process);
    }

    public bool ContainsProcess(IProcess process) => processes.Contains(process);

    public void RemoveFromProcess(IProcess process) => processes.Remove(process);

    public void ProcessEnd(IProcess process)
    {
        process.End();
        RemoveFromProcess(process);
        processesCount--;
    }

    public void BeginProcessCycle()
    {
        processesCount = processes.Count;

        // A step may finish, and so leave the list, inside its own Begin.
        foreach (var process in GetProcesses())
            process.Begin(this);
    }

    public int GetProcessCount() => processes.Count;

    public List<IProcess> GetProcesses() => [.. processes];

    public int GetOnGoingProcessesCount() => processesCount;

    public int GetGroupPriority() => priority;
}
