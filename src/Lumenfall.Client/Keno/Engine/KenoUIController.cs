using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>The base of the card, the panels and the draw display: something shown and hidden, with a caption and a value.</summary>
public abstract class KenoUIController : KenoBaseComponent
{
    public readonly UIController.ControllerEvents controllerEvents = new();
    public Image? Background;

    /// <summary>What is shown and hidden; the controller's own node unless the scene says otherwise.</summary>
    public Node? componentObject;
    public Node? componentRect;
    public Label? textLabel;
    public Label? textValue;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        GetRefs();
    }

    public override void Activate() => Switch(true, controllerEvents.OnControllerActivated);

    public override void Deactivate() => Switch(false, controllerEvents.OnControllerDeactivated);

    public virtual void ResetText() => SetValue("");

    public virtual void SetLabel(string label) => textLabel?.Text = label;

    public virtual void SetupBackground(Image? image, Sprite? sprite)
    {
        if (image != null && sprite != null)
            (Background, image.Sprite) = (image, sprite);
    }

    public virtual void SetValue(string value)
    {
        textValue?.Text = value;
        if (textValue != null)
            controllerEvents.OnValueChanged.Invoke();
    }

    public virtual void SetValue(float value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    public virtual void SetValue(int value) => SetAmount(value);

    public string GetObjectName() => (componentObject ?? Node).Name;

    public Node? GetComponentRect() => componentRect;

    public void GetRefs()
    {
        componentObject ??= Node;
        componentRect ??= componentObject;
    }

    /// <summary>Shows cents without passing them through a float.</summary>
    protected void SetAmount(long value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    private void Switch(bool shown, Signal hook)
    {
        if (componentObject == null)
            return;

        componentObject.Active = shown;
        hook.Invoke();
    }
}
