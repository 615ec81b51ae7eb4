/*
 * Takes two finished texts for its labels, and switches its own node together with the HUD's
 * shared backdrop, so closing the panel also stops the backdrop from taking presses.
 */
namespace Lumenfall.Plinko;

/// <summary>Tells what one slot would gain at the current bet.</summary>
public class PlinkoProbabilityPanel : Behaviour
{
    public Label profit = null!;
    public Label probability = null!;

    public void OnClickOpenPanel(string profitText, string probabilityText)
    {
        (profit.Text, probability.Text) = (profitText, probabilityText);
        Show(true);
    }

    public void OnClickClose() => Show(false);

    private void Show(bool shown) => Node.Active = GameManager.Instance.uiManager.btn_InvisibleBG.Active = shown;
}
