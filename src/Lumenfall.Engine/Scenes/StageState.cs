/*
 * Holds the tree's root, the persistent branch and the scene on show, and swaps scenes when
 * ChangeScene finds a request in Next.
 */
namespace Lumenfall.Engine;

internal sealed class StageState
{
    public StageState() => Persistent = Root.Child("Persistent");

    public Node Root { get; } = Node.NewStageRoot();

    public Node Persistent { get; }

    public PreparedScene? Current { get; private set; }

    public Func<PreparedScene>? Next { get; set; }

    public Func<string, Scene?> Resolver { get; set; } = _ => null;

    public Signal<string> Loaded { get; } = new();

    public Signal<string> Unloaded { get; } = new();

    public void ChangeScene()
    {
        if (Next is not { } prepare)
            return;
        // Cleared before the call, so a failing request is not repeated and one made during the
        // change is kept for the next call.
        Next = null;
        // Built while the old scene still stands; if this throws, that scene stays.
        var next = prepare();

        if (Current is { } old)
        {
            Current = null;
            old.Root.DestroyNow();
            Unloaded.Invoke(old.Name);
        }
        Camera.Reset();
        Screen.Cursor = null;
        Current = next;
        next.Root.SetParent(Root);
        Loaded.Invoke(next.Name);
    }
}
