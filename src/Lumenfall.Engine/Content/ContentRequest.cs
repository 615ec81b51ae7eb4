namespace Lumenfall.Engine;

/// <summary>
/// Work of the content loader, and then its outcome. It is never done in the frame that asked for it, and it keeps its bundles
/// mounted until it is released.
/// </summary>
public class ContentRequest
{
    private bool released;

    internal ContentRequest(IEnumerable<string> bundles) => Bundles = [.. bundles.Distinct()];

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error == null;

    /// <summary>Why it failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The share of the missing bytes received so far, 0 to 1. It never falls.</summary>
    public float Progress { get; internal set; }

    /// <summary>What a routine yields to go on when the request is done.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    internal string[] Bundles { get; }

    /// <summary>Its end releases the request.</summary>
    internal SceneObject? Owner { get; init; }

    /// <summary>A scene's root. While it is on stage its bundles stay, released or not.</summary>
    internal Node? Shown { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsReleased => released || Owner is { IsDestroyed: true };

    internal bool HoldsBundles => !IsReleased || Shown is { IsDestroyed: false, Parent: not null };

    /// <summary>Lets go of the bundles. A request that is under way fails and calls nobody back.</summary>
    public void Release() => released = true;

    internal void Finish(string? error)
    {
        bool wanted = !IsReleased;
        (IsDone, Error) = (true, error);
        if (error == null)
            Progress = 1;
        else
            Release();
        if (wanted)
            Completed?.Invoke();
    }
}

/// <summary>A request that has a result when it has succeeded.</summary>
public sealed class ContentRequest<T> : ContentRequest
{
    private T result = default!;

    internal ContentRequest(IEnumerable<string> bundles) : base(bundles) { }

    /// <exception cref="InvalidOperationException">The request has not succeeded.</exception>
    public T Result
    {
        get => Succeeded ? result : throw new InvalidOperationException(Error ?? "The content has not arrived yet.");
        internal set => result = value;
    }

    /// <summary>Calls back once when the request has succeeded or failed.</summary>
    public ContentRequest<T> OnDone(Action<ContentRequest<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            Completed += () => callback(this);
        return this;
    }
}
