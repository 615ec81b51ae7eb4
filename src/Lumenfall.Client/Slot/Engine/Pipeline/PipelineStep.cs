namespace Lumenfall;

/// <summary>A slot component that registers with the pipeline whenever it starts, and reports when its turn is over.</summary>
public abstract class PipelineStep : ManagerComponent, IProcess
{
    public virtual ProcessState state { get; set; }

    public abstract void Begin(ProcessGroup processGroup);

    public virtual void End()
    {
    }

    public abstract int GetPriority();

    public virtual void EndProcess() => Events.Process.OnProcessFinished.Dispatch(this);

    protected virtual void AddProcess() => Events.Process.AddProcess.Dispatch(GetPriority(), this);

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Process.OnProcessManagerInitialize.AddListener(AddProcess);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Process.OnProcessManagerInitialize.RemoveListener(AddProcess);
    }
}
