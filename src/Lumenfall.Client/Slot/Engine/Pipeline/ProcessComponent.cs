namespace Lumenfall;

/// <summary>The base of a title's own post-spin step: override <see cref="Begin"/> and finish with <c>EndProcess</c>.</summary>
public abstract class ProcessComponent : PipelineStep
{
    public int processPriority;

    public override void Begin(ProcessGroup processGroup)
    {
    }

    public override int GetPriority() => processPriority;
}
