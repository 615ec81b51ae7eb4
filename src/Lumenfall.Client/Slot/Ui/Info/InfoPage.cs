/*
 * Keeps the payouts of a pay-table page and rewrites them for the current bet step when the page
 * is activated. Payouts are built either from a list of rewards, with a new label for each, or
 * from number labels already on the page; both routes empty the list and refill it through the
 * same setup method. The recalculating methods work on whatever that list holds, so it must be
 * filled first.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>One page of the pay table. Its payouts are worked out for every bet step when the page is built.</summary>
public class InfoPage : PayTablePage
{
    public List<float> initialRewards = [];
    public List<InfoPagePayoutText> payoutTexts = [];

    public override IEnumerable<PayoutSteps> Payouts => payoutTexts;

    public override void Activate()
    {
        base.Activate();
        foreach (var payout in payoutTexts)
            payout.SetTextValue(slotManager.GetCurrentBetIndex(), slotManager.GetCurrentLinesPlayed());
    }

    /// <summary>Makes a label for each of the <see cref="initialRewards"/>.</summary>
    public void GeneratePayoutTexts(TextStyle style)
    {
        var slot = FindSlot();
        if (initialRewards.Count == 0)
        {
            Log.Info("Please provide initial rewards");
            return;
        }

        payoutTexts.Clear();
        foreach (float reward in initialRewards)
        {
            // Invariant culture keeps the decimal point, so GetPayoutTextReferences can read the
            // label back under any regional setting.
            string amount = reward.ToString(CultureInfo.InvariantCulture);
            SetupPayout(reward, Node.Child("TxtPayout-" + amount).Add(new Label(amount, style)), slot);
        }
    }

    public void SetupPayout(float reward, Label label, SlotManager? slot)
    {
        var payout = new InfoPagePayoutText();
        payout.Initialize(reward, false, label);
        // Without a slot the payout still joins the list with its reward, so a later recalculation
        // can work out its steps.
        if (slot != null)
        {
            payout.SetUpPayouts(slot);
            payout.SetTextValue(slot.GetCurrentBetIndex(), 1);
        }

        payoutTexts.Add(payout);
    }

    /// <summary>Makes a payout of every label on the page that reads as a number above 0.</summary>
    public void GetPayoutTextReferences()
    {
        var labels = Node.GetAllInChildren<Label>(true).ToList();
        if (labels.Count == 0)
        {
            Log.Info("Please setup payout texts");
            return;
        }

        var slot = FindSlot();
        payoutTexts.Clear();
        foreach (var label in labels)
        {
            if (float.TryParse(label.Text, CultureInfo.InvariantCulture, out float reward) && reward > 0)
                SetupPayout(reward, label, slot);
        }
    }

    public void ReCalculateWithInitialRewardArray()
    {
        if (FindSlot() == null)
            return;

        // Pairs go by position and stop at the shorter list: with five payouts and three rewards,
        // the last two payouts keep their old reward.
        foreach (var (payout, reward) in payoutTexts.Zip(initialRewards))
            payout.SetInitialReward(reward);

        ReCalculatePayoutWithInitialReward();
    }

    public void ReCalculatePayoutWithInitialReward()
    {
        if (FindSlot() is { } slot)
            payoutTexts.ForEach(payout => payout.SetUpPayouts(slot));
    }

    private SlotManager? FindSlot()
    {
        var slot = slotManager ?? Stage.Find<SlotManager>();
        if (slot == null)
            ColorDebug.LogError("Slot manager required to setup payouts!");

        return slot;
    }
}
