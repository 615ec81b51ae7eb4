using Lumenfall;

namespace Brimquist;

/// <summary>A pay-table page whose texts name their symbol set and match count.</summary>
public class InfoPage : PayTablePage
{
    public List<InfoPagePayoutText> payoutTexts = [];

    public override IEnumerable<PayoutSteps> Payouts => payoutTexts;

    /// <summary>
    /// Writes the stored amount of the current bet step. One that grows with the lines is written for the lines played, as on
    /// Lumenfall's pages.
    /// </summary>
    public override void Activate()
    {
        base.Activate();
        foreach (var payout in payoutTexts)
        {
            payout.SetValuesFromSetManager(PayOf(payout.GetInfoText()), payout.multipliedByLines);
            payout.SetTextValue(slotManager?.GetCurrentBetIndex() ?? 0, slotManager?.GetCurrentLinesPlayed() ?? 1);
        }
    }

    public void SetPayouts() => SetTextReferences();

    public void SetTextReferences() =>
        payoutTexts = [.. Node.GetAllInChildren<InfoText>(false).Select(text => new InfoPagePayoutText { payText = text })];

    /// <summary>A set that does not exist, or does not pay for that count, pays 0.</summary>
    private float PayOf(InfoText? cell)
    {
        if (slotManager == null)
        {
            ColorDebug.LogError("Slot Manager is not Init");
            return 0;
        }

        var set = slotManager.GetSymbolSets().Find(set => set.setName == cell?.GetSetName());
        return cell == null ? 0 : set?.GetPay(cell.GetMatchIndex() - 1)?.pay ?? 0;
    }
}
