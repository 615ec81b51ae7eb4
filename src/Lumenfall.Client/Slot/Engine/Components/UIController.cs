using System.Globalization;

namespace Lumenfall;

/// <summary>
/// The base of panels in the slot UI, the lobby and the shell. One that must keep listening while hidden stays on an active node
/// and hides a child as its <see cref="componentObject"/>.
/// </summary>
public abstract class UIController : ManagerComponent
{
    public Image? Background;

    /// <summary>What is shown and hidden.</summary>
    public Node? componentObject;

    public ControllerEvents controllerEvents = new();
    public Label? textLabel;
    public Label? textValue;
    public Node? componentRect;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        componentObject ??= Node;
        base.Initialize(manager, context, state);
        componentRect ??= componentObject;
    }

    public override void Activate()
    {
        base.Activate();
        if (!componentObject.Exists())
            return;

        SetNodeShown(componentObject, true, controllerEvents.OnControllerActivated);
        foreach (var listener in controllerEvents.OnControllerActivated.Listeners)
            Log.Info($"Found - {listener.Method.Name}");
    }

    public override void Deactivate()
    {
        base.Deactivate();
        SetNodeShown(componentObject, false, controllerEvents.OnControllerDeactivated);
    }

    public virtual void ResetText() => SetValue("");

    public virtual void SetLabel(string label)
    {
        if (textLabel != null)
            textLabel.Text = label;
    }

    public virtual void SetupBackground(Image? image, Sprite? picture) =>
        PanelParts.SetBackground(ref Background, image, picture);

    /// <summary>Takes over what the template's controller of the same class shows.</summary>
    public virtual void SetupController(UIController? twin, SlotUITheme? theme) { }

    public virtual void SetupUI(SlotUITheme theme) => PanelParts.ApplyLabelTheme(textLabel, theme);

    public virtual void SetValue(string value) => PanelParts.ShowValue(textValue, value, controllerEvents.OnValueChanged);

    public virtual void SetValue(float value) => SetValue(value.ToString(CultureInfo.CurrentCulture));

    public virtual void SetValue(long value) => SetValue(value.ToString(CultureInfo.CurrentCulture));

    public virtual void SetValue(int value) => SetValue(value.ToString(CultureInfo.CurrentCulture));

    public string GetObjectName() => (componentObject ?? Node).Name;

    public class ControllerEvents
    {
        public readonly Signal OnControllerActivated = new();
        public readonly Signal OnControllerDeactivated = new();
        public readonly Signal OnControllerInitialized = new();
        public readonly Signal OnValueChanged = new();
    }
}
