namespace Lumenfall.Engine;

/// <summary>An ordered list of callbacks. A change made while it is being invoked counts from the next call.</summary>
public sealed class Signal
{
    private Action? listeners;

    public IEnumerable<Delegate> Listeners => listeners?.GetInvocationList() ?? [];

    public bool HasListeners => listeners != null;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public bool HasListeners => listeners != null;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}
