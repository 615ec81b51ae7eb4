namespace Lumenfall;

/// <summary>One amount on a pay-table page.</summary>
public class InfoPagePayoutText : PayoutSteps
{
    public Label? payText;

    /// <summary>The pay at the first bet step, in cents.</summary>
    public float initialReward;

    public void Initialize(float reward, bool isMultipliedByLines, Label? text)
    {
        initialReward = reward;
        multipliedByLines = isMultipliedByLines;
        payText = text;
    }

    public override Node? TextNode => payText?.Node;

    public Label? GetText() => payText;

    public void SetInitialReward(float reward) => initialReward = reward;

    public void SetUpPayouts(SlotManager slot) => ScaleToBets(initialReward, slot);

    protected override void Write(string value)
    {
        if (payText != null)
            payText.Text = value;
    }
}
