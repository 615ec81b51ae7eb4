/*
 * Decides which behaviours run in each phase of a frame, and in what order. Behaviour.Refresh
 * reports newly enabled behaviours through NoteEnabled, which just marks the lists of their hooks
 * as outdated; ListFor rebuilds a marked list from the tree when its hook next runs. Disabled
 * behaviours stay listed and are skipped by their IsRunning. Since hooks that enable or reorder
 * things only set marks, a list does not change while it is being walked.
 */
using System.Reflection;

namespace Lumenfall.Engine;

/// <summary>Runs the per-frame hooks in tree order and carries out deferred destruction.</summary>
internal sealed class Lifecycle(Node root)
{
    private static readonly Dictionary<Type, Hook> OverriddenHooks = [];
    private static readonly Hook[] FrameHooks = [Hook.Start, Hook.FixedStep, Hook.Update, Hook.LateUpdate];

    // Only behaviours that override a hook are listed for it, and a list is rebuilt only after the tree has changed.
    private readonly Dictionary<Hook, List<Behaviour>> lists = FrameHooks.ToDictionary(hook => hook, _ => new List<Behaviour>());
    private readonly List<Behaviour> animated = [];
    private readonly List<Behaviour> everything = [];
    private readonly Queue<SceneObject> doomed = [];
    /// <summary>
    /// The frame hooks whose lists no longer match the tree.
    /// </summary>
    private Hook outdated;

    public void NoteEnabled(Behaviour behaviour)
    {
        var hooks = HooksOf(behaviour);
        outdated |= behaviour.HasStarted ? hooks & ~Hook.Start : hooks;
        // One that was switched off and on again since the last Animate is still listed, and must
        // not move twice a frame.
        if (behaviour is IAnimated && !animated.Contains(behaviour))
            animated.Add(behaviour);
    }

    /// <summary>
    /// Start is left out, since a new order brings no newcomers.
    /// </summary>
    public void NoteReordered() => outdated |= Hook.FixedStep | Hook.Update | Hook.LateUpdate;

    public void Doom(SceneObject item) => doomed.Enqueue(item);

    public void StartNewcomers()
    {
        // An OnStart may enable further behaviours, which marks the list again, so this repeats
        // until none are left to start.
        while ((outdated & Hook.Start) != 0)
        {
            foreach (var behaviour in ListFor(Hook.Start))
            {
                if (behaviour.IsRunning && !behaviour.HasStarted)
                    behaviour.Run(Hook.Start);
            }
        }
        lists[Hook.Start].Clear();
    }

    /// <summary>
    /// Takes only the hooks in FrameHooks; others have no list and would throw. A behaviour enabled
    /// during the pass joins at the hook's next run.
    /// </summary>
    public void Run(Hook hook)
    {
        StartNewcomers();
        var list = ListFor(hook);
        bool hasDestroyed = false;
        foreach (var behaviour in list)
        {
            if (behaviour.IsRunning)
                behaviour.Run(hook);
            else
                hasDestroyed |= behaviour.IsDestroyed;
        }

        // Nothing may rebuild the list for a long time, as in a scene where no behaviour has this hook, and until then it
        // would keep the closed scene alive.
        if (hasDestroyed)
            list.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    public void Animate()
    {
        // Runs in the order of enabling, not tree order. The count is taken first, so behaviours
        // added meanwhile wait for the next call.
        for (int i = 0, count = animated.Count; i < count; i++)
        {
            if (animated[i].IsRunning)
                animated[i].Run(Hook.Animate);
        }
        animated.RemoveAll(static behaviour => !behaviour.IsRunning);
    }

    /// <summary>
    /// Walks the tree instead of a list, which suits hooks that have none, such as Quit.
    /// </summary>
    public void Broadcast(Hook hook)
    {
        foreach (var behaviour in root.GetAllInChildren<Behaviour>())
        {
            if (behaviour.IsRunning)
                behaviour.Run(hook);
        }
    }

    public void DestroyDoomed()
    {
        // Whatever is doomed during this loop goes in the same pass.
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }

    private List<Behaviour> ListFor(Hook hook)
    {
        var list = lists[hook];
        if ((outdated & hook) == 0)
            return list;
        outdated &= ~hook;
        list.Clear();
        root.Collect(everything, includeInactive: false);
        foreach (var behaviour in everything)
        {
            if ((HooksOf(behaviour) & hook) != 0)
                list.Add(behaviour);
        }
        // The buffer is reused, and must not keep destroyed behaviours alive.
        everything.Clear();
        return list;
    }

    private static Hook HooksOf(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (OverriddenHooks.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in FrameHooks)
        {
            // The name is built from the enum member, so Hook.Update must match OnUpdate. A
            // declaring type other than Behaviour means that a subclass overrides it.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Behaviour))
                hooks |= hook;
        }
        return OverriddenHooks[type] = hooks;
    }
}
