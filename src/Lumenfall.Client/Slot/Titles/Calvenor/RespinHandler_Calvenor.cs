/*
 * Checks the reels after a spin and, if one triggers, announces the respin, waits and then starts
 * it. The step stays open during the announcement and ends in Respin, or at once when no reel
 * triggers.
 */
namespace Lumenfall.Calvenor;

/// <summary>Spins every reel again, free, when a listed reel shows enough of the trigger symbol.</summary>
public sealed class RespinHandler_Calvenor : BaseReSpinHandler
{
    private const float AnnounceSeconds = 3.5f;

    public int ReSpinTriggerSymbolIndex;
    public int MaxRespinCount;
    public int MaxRespinTriggerSymbolCount;
    public List<int>? ReSpinReelIndex;
    public BasePopup? ReSpinPanel;
    public readonly Signal OnRespinPopupActivated = new();
    public readonly Signal OnRespinPopupDeactivated = new();

    /// <summary>
    /// A missing reel gives a null count, which compares as false and so does not trigger.
    /// </summary>
    public bool IsTriggering(int reel) =>
        ReSpinReelIndex?.Contains(reel) == true
        && slotManager.GetReel(reel)?.GetSymbolCountOnReel(ReSpinTriggerSymbolIndex) >= MaxRespinTriggerSymbolCount;

    protected override void CheckReSpin()
    {
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            if (!IsTriggering(reel))
                continue;

            ReSpinPanel?.ActivatePopup();
            OnRespinPopupActivated.Invoke();
            this.DelayCall(AnnounceSeconds, Respin);
            // Stops at the first match, so two full reels still win a single award.
            return;
        }

        EndProcess();
    }

    private void Respin()
    {
        ReSpinPanel?.DeactivatePopup();
        OnRespinPopupDeactivated.Invoke();
        StartReSpins(MaxRespinCount, null);
        EndProcess();
    }
}
