/*
 * Shows and hides componentObject for the UI classes built on it and raises a signal at each
 * change. Initialize must run first, because it completes componentRect; a subclass that chooses
 * its own componentObject does so before calling the base. SetShown, SetUsable and Show are
 * shorthands that go through the virtual Activate and Deactivate, so a subclass's overrides take
 * effect there too.
 */
using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>The base of cells, controls and popups. One that makes timed calls stays on an active node and hides a child.</summary>
public abstract class KenoUIComponent : KenoBaseComponent
{
    public readonly UIComponent.ComponentEvents componentEvents = new();
    public Node? componentRect;

    /// <summary>What is shown and hidden.</summary>
    public Node? componentObject;
    public Label? text;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        componentRect ??= componentObject;
    }

    public override void Activate()
    {
        // Returns both when there is no node and when it is already visible, so
        // OnComponentActivated is not raised again for a visible component.
        if (componentObject is not { ActiveInHierarchy: false })
            return;

        componentObject.Active = true;
        componentEvents.OnComponentActivated.Invoke();
    }

    public override void Deactivate()
    {
        if (componentObject == null)
            return;

        // Unlike Activate, this does not test the current state, so hiding a hidden component
        // raises the signal again.
        componentObject.Active = false;
        componentEvents.OnComponentDeactivated.Invoke();
    }

    public virtual void SetText(int value) => SetText(value.ToString(CultureInfo.InvariantCulture));

    public virtual void SetText(long value) => SetText(value.ToString(CultureInfo.InvariantCulture));

    public virtual void SetText(string value) => text?.Text = value;

    public Node? GetComponentRect() => componentRect;

    protected void SetShown(bool shown)
    {
        if (shown)
            Activate();
        else
            Deactivate();
    }

    protected void SetUsable(bool usable)
    {
        if (usable)
            Enable();
        else
            Disable();
    }

    protected void Show(bool usable)
    {
        Activate();
        SetUsable(usable);
    }
}
