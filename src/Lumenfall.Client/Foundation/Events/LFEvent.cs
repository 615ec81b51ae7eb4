/*
 * Turns a Dispatch call into direct, synchronous calls of the subscribed delegates, passing the
 * arguments on unchanged. The forms differ only in argument count; the listeners and OnDispatch
 * come from AbstractEvent.
 */
namespace Lumenfall;

/// <summary>An event without arguments. Its generic forms carry one to five.</summary>
public sealed class LFEvent : AbstractEvent<Action>
{
    public void Dispatch()
    {
        // With no listeners the delegate is null: the call is skipped, but OnDispatch still runs.
        Listeners?.Invoke();
        OnDispatch();
    }
}

public sealed class LFEvent<T> : AbstractEvent<Action<T>>
{
    public void Dispatch(T first)
    {
        Listeners?.Invoke(first);
        OnDispatch();
    }
}

public sealed class LFEvent<T, U> : AbstractEvent<Action<T, U>>
{
    public void Dispatch(T first, U second)
    {
        Listeners?.Invoke(first, second);
        OnDispatch();
    }
}

public sealed class LFEvent<T, U, I> : AbstractEvent<Action<T, U, I>>
{
    public void Dispatch(T first, U second, I third)
    {
        Listeners?.Invoke(first, second, third);
        OnDispatch();
    }
}

public sealed class LFEvent<T, U, I, V> : AbstractEvent<Action<T, U, I, V>>
{
    public void Dispatch(T first, U second, I third, V fourth)
    {
        Listeners?.Invoke(first, second, third, fourth);
        OnDispatch();
    }
}

public sealed class LFEvent<T, U, I, V, W> : AbstractEvent<Action<T, U, I, V, W>>
{
    public void Dispatch(T first, U second, I third, V fourth, W fifth)
    {
        Listeners?.Invoke(first, second, third, fourth, fifth);
        // Not reached if a listener throws; the exception also skips the later listeners and
        // surfaces in the dispatching code.
        OnDispatch();
    }
}
