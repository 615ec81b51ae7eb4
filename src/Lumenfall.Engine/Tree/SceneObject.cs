using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Engine;

/// <summary>What nodes and behaviours share: they can be destroyed, and then count as absent.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(this);

    /// <summary>Destroys this before returning.</summary>
    public abstract void DestroyNow();
}

public static class SceneObjectChecks
{
    /// <summary>Whether the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };
}
