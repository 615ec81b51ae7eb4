/*
 * Shows and hides a node through Switch, which keeps activationState in step and raises the
 * matching signal.
 */
namespace Lumenfall.Fish;

/// <summary>A component that shows and hides a node.</summary>
public abstract class UIComponent_Fish : BaseComponent_Fish
{
    public readonly UIComponent.ComponentEvents componentEvents = new();
    public Node? componentObject;
    public Label? text;

    public override void Activate()
    {
        // A node already visible is left alone and raises no signal. One hidden only by its parent
        // still passes this test.
        if (componentObject is { ActiveInHierarchy: false })
            Switch(true, componentEvents.OnComponentActivated);
    }

    public override void Deactivate() => Switch(false, componentEvents.OnComponentDeactivated);

    public virtual void ApplyTheme(SlotUITheme theme) => SetTextColor(theme);

    public virtual void SetTextColor(SlotUITheme theme) => text?.Color = theme.textColor;

    public virtual void SetParent(Node parent, bool keepWorld) => Node.SetParent(parent, keepWorld);

    /// <summary>
    /// A node set beforehand is kept.
    /// </summary>
    public virtual void GetComponent() => componentObject ??= Node;

    /// <summary>Shows or hides the node, if there is one, and says so.</summary>
    protected void Switch(bool shown, Signal announcement)
    {
        // If the node is unset or destroyed, the state stays as it was and nothing is announced.
        if (!componentObject.Exists())
            return;

        activationState = shown ? ActivationState.Activated : ActivationState.Deactivated;
        componentObject.Active = shown;
        announcement.Invoke();
    }
}
