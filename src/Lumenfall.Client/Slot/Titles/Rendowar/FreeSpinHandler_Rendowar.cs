/*
 * Awards free spins by comparing the running total in each spin reply with the total already seen.
 * The reply is stored when it arrives and read later by CheckForFreeSpin, which gives out only the
 * difference. Starting a series and adding to one both end in SetFreeSpinValues, which fills the
 * popup. TotalFreeSpins carries the count between spins, is taken over from a resumed series and
 * is cleared on the return to the main game.
 */
using System.Globalization;

namespace Lumenfall.Rendowar;

/// <summary>Takes its awards from the spin reply instead of the pay table.</summary>
public sealed class FreeSpinHandler_Rendowar : FreeSpinHandler
{
    public const int MAX_FREESPINS_ALLOWED = 128;
    public const int SpinsPerCombination = 8;

    public FreeGameTextHandler_Rendowar textSetter = null!;

    private SpinResponse? spinResponse;

    /// <summary>The length of the series as far as the replies have told it.</summary>
    public int TotalFreeSpins { get; private set; }

    public void SetFreeSpinValues(bool isAdditional, int amount)
    {
        if (freeSpinPopup != null)
        {
            // The label counts combinations by whole division: 16 spins at 8 each show as 2.
            freeSpinPopup.SetLabel((amount / SpinsPerCombination).ToString(CultureInfo.CurrentCulture));
            freeSpinPopup.SetValue(amount);
            freeSpinPopup.ActivatePopup();
            textSetter.SetText(isAdditional);
        }

        // Runs whether or not there is a popup.
        ManageFreeSpinObjects(true);
    }

    protected override void CheckForFreeSpin()
    {
        base.CheckForFreeSpin();
        if (spinResponse is not { data: { hasFreeSpin: true } reply })
            return;

        // An award of nothing would still put off the end of the series, and one spin too many would be played.
        int award = Math.Min(reply.totalFreeSpins - TotalFreeSpins, MAX_FREESPINS_ALLOWED);
        // With 8 spins known and a reply that reports 24, the award is 16. A single award is
        // capped at MAX_FREESPINS_ALLOWED, yet the total below is taken from the reply uncapped.
        if (award > 0)
            GiveFreeSpins(award);
        TotalFreeSpins = reply.totalFreeSpins;
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        // The next series reports its total from the beginning, so a total left over would be
        // subtracted from its first award.
        if (context == Context.Main)
            TotalFreeSpins = 0;
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        // The resumed spins count as awarded already. Resumed at 16, a reply of 24 gives 8 more
        // and not 24.
        TotalFreeSpins = maxFreeSpins;
    }

    protected override void OnStartFreeSpin(int amount) => SetFreeSpinValues(isAdditional: false, amount);

    protected override void OnAdditionalFreeSpins(int amount) => SetFreeSpinValues(isAdditional: true, amount);

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
    }

    private void OnSpinResultReceived(WebResponse response) => spinResponse = SlotReply.ReadSpin(response);
}
