namespace Lumenfall;

/// <summary>Listeners that were added together and leave together.</summary>
public sealed class Subscriptions
{
    private readonly List<(AbstractEvent Event, Delegate Listener, Action<AbstractEvent, Delegate> Remove)> entries = [];

    public void Add<T>(AbstractEvent<T> hubEvent, T listener) where T : Delegate
    {
        hubEvent.AddListener(listener);
        entries.Add((hubEvent, listener, static (from, added) => ((AbstractEvent<T>)from).RemoveListener((T)added)));
    }

    public void Clear()
    {
        foreach (var (hubEvent, listener, remove) in entries)
            remove(hubEvent, listener);
        entries.Clear();
    }
}
