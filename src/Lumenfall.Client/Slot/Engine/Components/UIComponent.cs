/*
 * Shows and hides one node for a slot widget, raises the widget's own signals as it does so, and
 * colours its label from a theme. Initialize settles which node gives the rectangle. Activate and
 * Deactivate pass the shown node to SetNodeShown in the base class, which does nothing while that
 * node is missing.
 */
namespace Lumenfall;

/// <summary>The base of buttons, toggles, symbols and pages.</summary>
public abstract class UIComponent : BaseComponent
{
    public ComponentEvents componentEvents = new();

    /// <summary>What is shown and hidden.</summary>
    public Node? componentObject;

    public Node? componentRect;
    public Label? text;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // A rectangle that was set beforehand wins, then the shown object, then the component's
        // own node.
        componentRect ??= componentObject ?? Node;
    }

    public override void Activate()
    {
        base.Activate();
        // An object already visible in the hierarchy is skipped, so no second signal is raised.
        // Under a hidden parent it counts as not visible.
        if (componentObject is not { ActiveInHierarchy: true })
            SetNodeShown(componentObject, true, componentEvents.OnComponentActivated);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Without a visibility check, hiding a hidden node raises the signal again.
        SetNodeShown(componentObject, false, componentEvents.OnComponentDeactivated);
    }

    public virtual void ApplyTheme(SlotUITheme theme) => SetTextColor(theme);

    public virtual void SetTextColor(SlotUITheme theme)
    {
        if (text != null)
            text.Color = theme.textColor;
    }

    public virtual void SetParent(Node parent, bool keepWorld) => Node.SetParent(parent, keepWorld);

    /// <summary>Lets the component show and hide its own node when it was given no other.</summary>
    public virtual void GetComponent() => componentObject ??= Node;

    public class ComponentEvents
    {
        public readonly Signal OnComponentActivated = new();
        public readonly Signal OnComponentDeactivated = new();
    }
}
