namespace Lumenfall;

/// <summary>A mark that a step may keep for itself; the pipeline neither sets nor reads it.</summary>
public enum ProcessState
{
    READY,
    RUNNING,
    TERMINATED,
}
