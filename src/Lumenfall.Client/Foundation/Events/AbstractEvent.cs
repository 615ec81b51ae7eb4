namespace Lumenfall;

/// <summary>The base of every event: it counts dispatches and starts empty in each run of the app.</summary>
public abstract class AbstractEvent
{
    // Events sit in static fields of many classes. Stamping each with its run empties them all without a registry.
    private static int currentRun;

    private int run = currentRun;
    private int dispatchCount;

    static AbstractEvent() => Runtime.OnReset(() => currentRun++);

    /// <summary>Dispatches that ran to their end.</summary>
    public int DispatchCount => run == currentRun ? dispatchCount : 0;

    public abstract bool HasDuplicateParameterTypes();

    protected void OnDispatch() => dispatchCount++;

    /// <summary>True on the first use in a new run, when the listeners of the old one must go.</summary>
    private protected bool JoinCurrentRun()
    {
        if (run == currentRun)
            return false;

        run = currentRun;
        dispatchCount = 0;
        return true;
    }
}

/// <summary>
/// An ordered list of listeners. A change replaces the list, so it never affects a dispatch under way. Duplicates are allowed,
/// and a listener's exception ends the dispatch and reaches the dispatcher.
/// </summary>
public abstract class AbstractEvent<TListener> : AbstractEvent where TListener : Delegate
{
    private TListener? onTrigger;

    protected TListener? Listeners
    {
        get
        {
            if (JoinCurrentRun())
                onTrigger = null;

            return onTrigger;
        }
    }

    public void AddListener(TListener? listener) => onTrigger = (TListener?)Delegate.Combine(Listeners, listener);

    /// <summary>Removes the last listener bound to the same object and method.</summary>
    public void RemoveListener(TListener? listener) => onTrigger = (TListener?)Delegate.Remove(Listeners, listener);

    public override bool HasDuplicateParameterTypes()
    {
        var types = typeof(TListener).GenericTypeArguments;
        return types.Distinct().Count() < types.Length;
    }
}
