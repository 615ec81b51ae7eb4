/*
 * Checks whether the watched reel earns a respin. If not, CheckReSpin ends the process at once;
 * otherwise it shows the panel for two seconds, closes it, starts the respins and only then ends
 * the process. OnPanel reports both the opening and the closing.
 */
namespace Lumenfall.Yallomir;

/// <summary>Spins every reel once more when the one reel that it watches shows enough of the trigger symbol.</summary>
public sealed class RespinHandler_Yallomir : BaseReSpinHandler
{
    public const float PanelSeconds = 2;

    public int ReSpinTriggerSymbolIndex;
    public int MaxRespinCount;
    public int MaxRespinTriggerSymbolCount;
    public int ReelToCheck;
    public int[] ReSpinReelIndex = [];
    public BasePopup? ReSpinPanel;

    public readonly Signal<bool> OnPanel = new();

    /// <summary>
    /// A missing reel gives a null count, and a comparison with null is false, so nothing triggers.
    /// </summary>
    public bool IsTriggering() =>
        ReSpinReelIndex.Contains(ReelToCheck)
        && slotManager.GetReel(ReelToCheck)?.GetSymbolCountOnReel(ReSpinTriggerSymbolIndex) >= MaxRespinTriggerSymbolCount;

    protected override void CheckReSpin()
    {
        if (!IsTriggering())
        {
            EndProcess();
            return;
        }

        ReSpinPanel?.ActivatePopup();
        OnPanel.Invoke(true);
        this.DelayCall(PanelSeconds, () =>
        {
            ReSpinPanel?.DeactivatePopup();
            OnPanel.Invoke(false);
            StartReSpins(MaxRespinCount, null);
            EndProcess();
        });
    }
}
