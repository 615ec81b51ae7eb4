namespace Lumenfall;

/// <summary>The base of the app's components: each can be shown, hidden, made usable and made unusable.</summary>
public abstract class BaseBehaviour : Behaviour
{
    /// <summary>Shows the component.</summary>
    public virtual void Activate() { }

    /// <summary>Hides the component.</summary>
    public virtual void Deactivate() { }

    /// <summary>Makes the component unusable.</summary>
    public virtual void Disable() { }

    /// <summary>Makes the component usable.</summary>
    public virtual void Enable() { }
}
