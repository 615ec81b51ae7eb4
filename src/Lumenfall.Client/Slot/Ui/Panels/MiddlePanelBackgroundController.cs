/*
 * Adopts the twin's component object, themes its background and destroys it; a twin of any
 * controller type is accepted.
 */
namespace Lumenfall;

/// <summary>The themed plate behind the bar's controls.</summary>
public class MiddlePanelBackgroundController : UIController
{
    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin == null)
            return;

        componentObject = twin.componentObject;
        SetupBackground(twin.Background, theme?.BgRevealButton);
        twin.Destroy();
    }
}
