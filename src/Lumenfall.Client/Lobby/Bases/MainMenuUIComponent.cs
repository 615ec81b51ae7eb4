/*
 * Activate and Deactivate both go through Show, which sets the object's active flag and then
 * invokes the matching signal.
 */
namespace Lumenfall;

/// <summary>A showable element that reports every showing, also when it is visible already.</summary>
public abstract class MainMenuUIComponent : BaseBehaviour
{
    public Node? componentObject;
    public MainMenuComponent.ComponentEvents componentEvents = new();

    public override void Activate() => Show(true, componentEvents.OnComponentActivated);

    public override void Deactivate() => Show(false, componentEvents.OnComponentDeactivated);

    public string GetObjectName() => (componentObject ?? Node).Name;

    private void Show(bool shown, Signal report)
    {
        // Without an object nothing is reported either. There is no check of the present state, so
        // listeners must bear repeated calls.
        if (componentObject == null)
            return;

        componentObject.Active = shown;
        report.Invoke();
    }
}
