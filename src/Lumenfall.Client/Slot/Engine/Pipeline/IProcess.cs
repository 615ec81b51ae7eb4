namespace Lumenfall;

/// <summary>
/// A step of the work that follows the reels' stop. It ends its turn with <c>Events.Process.OnProcessFinished</c>.
/// </summary>
public interface IProcess
{
    ProcessState state { get; set; }

    void Begin(ProcessGroup processGroup);

    void End();

    int GetPriority();
}
