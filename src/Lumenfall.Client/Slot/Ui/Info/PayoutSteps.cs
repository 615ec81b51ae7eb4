using System.Globalization;

namespace Lumenfall;

/// <summary>What one combination pays at each bet step, and how that is written.</summary>
public abstract class PayoutSteps
{
    public bool multipliedByLines;
    public bool showValueInFloat;
    public List<float> Payouts = [];

    /// <summary>The node of the text that shows the amount.</summary>
    public abstract Node? TextNode { get; }

    public void SetPayout(List<int> payouts) => Payouts = payouts.ConvertAll(payout => (float)payout);

    public void SetPayout(List<float> payouts) => Payouts = [.. payouts];

    public void SetTextValue(int index, int linesPlayed)
    {
        if (index < 0 || index >= Payouts.Count)
            return;

        float value = Payouts[index] * (multipliedByLines ? linesPlayed : 1);
        Write(value.ToString(showValueInFloat ? "0.00" : null, CultureInfo.InvariantCulture));
    }

    protected abstract void Write(string value);

    /// <summary>Scales what is paid at the first bet step to every step.</summary>
    protected void ScaleToBets(float reward, SlotManager slot)
    {
        if (slot.GetBetCount() == 0)
        {
            ColorDebug.LogError("Set up BETS before setting payouts");
            return;
        }

        float factor = reward / slot.GetBetValue(0);
        Payouts = [.. Enumerable.Range(0, slot.GetBetCount()).Select(step => factor * slot.GetBetValue(step))];
    }
}
