/*
 * Records each listener together with its source and a callback that knows the concrete types, so
 * that one list can hold different delegate types and Clear can detach them all.
 */
namespace Lumenfall;

/// <summary>Listeners that were added together and leave together.</summary>
public sealed class Subscriptions
{
    private readonly List<(object Source, Delegate Listener, Action<object, Delegate> Remove)> entries = [];

    public void Add<T>(AbstractEvent<T> hubEvent, T listener) where T : Delegate
    {
        hubEvent.AddListener(listener);
        // The static lambda captures nothing and gets both objects as arguments; the casts hold
        // because the entry is built with the same T.
        entries.Add((hubEvent, listener, static (from, added) => ((AbstractEvent<T>)from).RemoveListener((T)added)));
    }

    public void Add(Signal signal, Action listener)
    {
        signal.Add(listener);
        entries.Add((signal, listener, static (from, added) => ((Signal)from).Remove((Action)added)));
    }

    public void Add<T>(Signal<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        entries.Add((signal, listener, static (from, added) => ((Signal<T>)from).Remove((Action<T>)added)));
    }

    public void Clear()
    {
        foreach (var (source, listener, remove) in entries)
            remove(source, listener);
        // Emptying the list makes a second Clear do nothing and lets the object be filled again.
        entries.Clear();
    }
}
