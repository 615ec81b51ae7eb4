namespace Lumenfall;

/// <summary>One entry of a flat payout list.</summary>
public abstract class PayoutInfo<T>
    where T : INumber<T>
{
    public Label? infoPayoutText;
    public T initialReward = T.Zero;
    public List<T> payoutArray = [];
    public Label? infoPayoutTextElement;
    public bool multipliedByLines;

    public InfoPagePayoutText ToPayoutText()
    {
        var payout = new InfoPagePayoutText();
        payout.Initialize(float.CreateChecked(initialReward), multipliedByLines, infoPayoutTextElement);
        payout.SetPayout(payoutArray.ConvertAll(float.CreateChecked));
        return payout;
    }
}

/// <summary>An entry with whole amounts.</summary>
public sealed class PayoutInfo : PayoutInfo<int>;

/// <summary>An entry whose amounts have fractions.</summary>
public sealed class PayoutInfoFloat : PayoutInfo<float>;
