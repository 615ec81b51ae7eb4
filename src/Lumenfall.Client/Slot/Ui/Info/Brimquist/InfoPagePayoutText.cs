using Lumenfall;

namespace Brimquist;

/// <summary>One amount on a page, whose pay comes from the symbol set that its text names.</summary>
public class InfoPagePayoutText : PayoutSteps
{
    public float defaultPay;
    public InfoText? payText;

    public override Node? TextNode => payText?.Node;

    public InfoText? GetInfoText() => payText;

    public void SetTextReference(InfoText text) => payText = text;

    public void SetValuesFromSetManager(float pay, bool isMultipliedByLines)
    {
        defaultPay = pay;
        multipliedByLines = isMultipliedByLines;
    }

    public void SetUpPayouts(SlotManager slot) => ScaleToBets(defaultPay, slot);

    protected override void Write(string value) => payText?.SetText(value);
}
