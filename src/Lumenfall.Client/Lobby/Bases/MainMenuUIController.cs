using System.Globalization;

namespace Lumenfall;

/// <summary>
/// A lobby panel with a label, a value and an open state. Keep its own node active and let it hide a child
/// <see cref="componentObject"/>, or it stops listening when it closes.
/// </summary>
public abstract class MainMenuUIController : BaseBehaviour
{
    public Image? Background;
    public Node? componentObject;
    public ControllerEvents controllerEvents = new();
    public Label? textLabel;
    public Label? textValue;

    protected ControllerState controllerState = ControllerState.Deactivated;

    public enum ControllerState
    {
        Activated,
        Deactivated,
    }

    public override void Activate()
    {
        if (componentObject != null)
        {
            componentObject.Active = true;
            controllerEvents.OnControllerActivated.Invoke();
        }

        controllerState = ControllerState.Activated;
    }

    public override void Deactivate()
    {
        if (componentObject != null)
        {
            componentObject.Active = false;
            controllerEvents.OnControllerDeactivated.Invoke();
        }

        controllerState = ControllerState.Deactivated;
    }

    public ControllerState GetControllerState() => controllerState;

    public string GetObjectName() => (componentObject ?? Node).Name;

    public virtual void ResetText() => SetValue("");

    public virtual void SetLabel(string text) => textLabel?.Text = text;

    public virtual void SetupBackground(Image? image, Sprite? sprite) =>
        PanelParts.SetBackground(ref Background, image, sprite);

    /// <summary>Called by a game's mediator once its theme has loaded.</summary>
    public virtual void SetupController(MainMenuUIController? controller, SlotUITheme theme)
    {
    }

    /// <summary>Called by a game's mediator when the game ends.</summary>
    public virtual void ResetController()
    {
    }

    public virtual void SetupUI(SlotUITheme theme) => PanelParts.ApplyLabelTheme(textLabel, theme);

    public virtual void SetValue(string value) => PanelParts.ShowValue(textValue, value, controllerEvents.OnValueChanged);

    public virtual void SetValue(float value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    public virtual void SetValue(long value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    public virtual void SetValue(int value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>What a scene may bind to the panel's life.</summary>
    public sealed class ControllerEvents
    {
        public readonly Signal OnControllerActivated = new();
        public readonly Signal OnControllerDeactivated = new();
        public readonly Signal OnControllerInitialized = new();
        public readonly Signal OnValueChanged = new();
    }
}
