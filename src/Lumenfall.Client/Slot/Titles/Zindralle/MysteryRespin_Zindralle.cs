/*
 * Decides after a spin whether to grant a respin, and announces it. CheckReSpin tries the pick
 * symbols first and the bonus symbol second; Announce shows the panel and an effect, then starts
 * one respin with the listed reels held. Whatever the outcome, EndProcess is called once, so the
 * slot can go on.
 */
namespace Lumenfall.Zindralle;

/// <summary>Gives a losing spin that came close to a bonus one respin, with the promising reels held.</summary>
public sealed class MysteryRespin_Zindralle : BaseReSpinHandler
{
    private const float AnnounceSeconds = 2;
    private const int NearMiss = 2;
    private const int PickEffect = 0, BonusEffect = 1;

    /// <summary>The one reel on which a further bonus symbol can cancel the respin.</summary>
    private const int CancellingReel = 3;

    public int ReSpinTriggerSymbolIndex_Sentry;
    public int ReSpinTriggerSymbolIndex_WandererPick;
    public int ReSpinTriggerSymbolIndex_BonusSymbol;
    public List<int> ReelsToBlockForWandererOrSentry = [];
    public List<int> ReelsToBlockForBonusSymbol = [];
    public List<int> SentryAndWanderer_TriggerReelIndex = [];
    public List<int> Bonus_TriggerReelIndex = [];
    public BasePopup? ReSpinPanel;

    /// <summary>The effect for the two pick symbols, then the one for the bonus symbol.</summary>
    public List<Node> MysteryReel = [];

    protected override void CheckReSpin()
    {
        // Any win rules out the respin, however near the bonus was.
        if (slotManager.GetCurrentWin() > 0)
            EndProcess();
        else if (IsNearPick(ReSpinTriggerSymbolIndex_Sentry) || IsNearPick(ReSpinTriggerSymbolIndex_WandererPick))
            Announce([.. ReelsToBlockForWandererOrSentry], PickEffect);
        else if (IsNearBonus())
            Announce([.. ReelsToBlockForBonusSymbol], BonusEffect);
        else
            EndProcess();
    }

    protected override void OnSlotStateUpdated(SlotState state)
    {
        base.OnSlotStateUpdated(state);
        // The effect stays lit while the respin runs and goes out at the next stop in another
        // context.
        if (state == SlotState.Stopped && context != Context.ReSpin)
            MysteryReel.ForEach(effect => effect.Active = false);
    }

    /// <summary>
    /// Lists reels, not symbols: two on one reel count once, and a missing reel is left out because
    /// null &gt; 0 is false.
    /// </summary>
    private List<int> ReelsShowing(int symbol) =>
        [.. Enumerable.Range(0, slotManager.GetReelCount())
            .Where(reel => slotManager.GetReel(reel)?.GetSymbolCountOnReel(symbol) > 0)];

    /// <summary>
    /// At least two reels must show the symbol, and a single one outside the trigger reels spoils
    /// it. With triggers 0 and 2, reels 0 and 2 qualify but 0, 2 and 4 do not.
    /// </summary>
    private bool IsNearPick(int symbol) =>
        ReelsShowing(symbol) is { Count: >= NearMiss } reels && reels.TrueForAll(SentryAndWanderer_TriggerReelIndex.Contains);

    private bool IsNearBonus()
    {
        var reels = ReelsShowing(ReSpinTriggerSymbolIndex_BonusSymbol).FindAll(SentryAndWanderer_TriggerReelIndex.Contains);
        // With pick triggers 1, 2, 3 and bonus triggers 1, 2, the symbol on reels 1 and 2 gives a
        // respin, but on 1, 2 and 3 it does not.
        bool cancelled = reels.Contains(CancellingReel) && !Bonus_TriggerReelIndex.Contains(CancellingReel);
        return reels.Count(Bonus_TriggerReelIndex.Contains) >= NearMiss && !cancelled;
    }

    private void Announce(List<int> heldReels, int effect)
    {
        ReSpinPanel?.ActivatePopup();
        // An effect missing from the list is skipped, and the respin still follows.
        MysteryReel.ElementAtOrDefault(effect)?.Active = true;
        this.DelayCall(AnnounceSeconds, () =>
        {
            ReSpinPanel?.DeactivatePopup();
            slotManager.gameSoundManager?.Play("MysteryRespinSpinning");
            // Must come before EndProcess, so the respin is already set up when the slot moves on.
            StartReSpins(1, heldReels);
            EndProcess();
        });
    }
}
