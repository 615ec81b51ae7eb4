namespace Lumenfall;

/// <summary>A lobby element that can be shown, hidden and themed.</summary>
public abstract class MainMenuComponent : BaseBehaviour
{
    public ComponentEvents componentEvents = new();
    public Node? componentObject;
    public Label? text;

    public override void Activate()
    {
        if (componentObject == null || componentObject.ActiveInHierarchy)
            return;

        componentObject.Active = true;
        componentEvents.OnComponentActivated.Invoke();
    }

    public override void Deactivate()
    {
        if (componentObject == null)
            return;

        componentObject.Active = false;
        componentEvents.OnComponentDeactivated.Invoke();
    }

    public virtual void ApplyTheme(SlotUITheme theme) => SetTextColor(theme);

    public virtual void SetTextColor(SlotUITheme theme) => text?.Color = theme.textColor;

    /// <summary>What a scene may bind to the element's showing and hiding.</summary>
    public sealed class ComponentEvents
    {
        public readonly Signal OnComponentActivated = new();
        public readonly Signal OnComponentDeactivated = new();
    }
}
