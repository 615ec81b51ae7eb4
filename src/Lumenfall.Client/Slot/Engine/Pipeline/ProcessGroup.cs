namespace Lumenfall;

/// <summary>The pipeline's steps of one priority.</summary>
public class ProcessGroup
{
    public int priority;
}
