/*
 * Adds a label, a value and a background to a component, and a second pair of signals for showing
 * and hiding. Numbers end up in the string form of SetValue, formatted alike in every locale.
 */
using System.Globalization;

namespace Lumenfall.Fish;

/// <summary>A panel, perhaps with a label and a value.</summary>
public abstract class UIController_Fish : UIComponent_Fish
{
    public readonly UIController.ControllerEvents controllerEvents = new();
    public Image? Background;
    public Label? textLabel, textValue;

    public override void Activate()
    {
        base.Activate();
        // Runs even if the base call found the node visible, so the controller's signal goes out
        // at each call.
        Switch(true, controllerEvents.OnControllerActivated);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Switch(false, controllerEvents.OnControllerDeactivated);
    }

    public virtual void ResetText() => SetValue("");

    public virtual void SetLabel(string label) => textLabel?.Text = label;

    public virtual void SetupBackground(Image? image, Sprite? sprite)
    {
        // Nothing changes unless both are given.
        if (image != null && sprite != null)
            (Background, image.Sprite) = (image, sprite);
    }

    public virtual void SetupUI(SlotUITheme theme)
    {
        textLabel?.Color = theme.textLabelColor;
        textLabel?.Style = textLabel.Style with { Outline = theme.textOutlineMaterial };
    }

    public virtual void SetValue(string value)
    {
        // Without a value label no signal is raised.
        if (textValue == null)
            return;

        textValue.Text = value;
        controllerEvents.OnValueChanged.Invoke();
    }

    /// <summary>
    /// Keeps seven significant digits: 1234.5 stays "1234.5", but 12345678 becomes "1.234568E+07".
    /// </summary>
    public virtual void SetValue(float value) => SetValue(value.ToString("G7", CultureInfo.InvariantCulture));

    public virtual void SetValue(int value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    public string GetObjectName() => (componentObject ?? Node).Name;
}
