using System.Globalization;

namespace Lumenfall;

/// <summary>The pays of one symbol set, written straight from the set for a page that is laid out by hand.</summary>
public class InfoGUIElement : UIComponent
{
    public enum ElementType
    {
        Symbol,
    }

    public ElementType elementType;
    public int setIndex;
    public List<Label> payoutTexts = [];
    public bool multipliedbyLines;
    public int minMatchCount = 3;

    public void SetupPayouts()
    {
        var set = slotManager.GetSetData(setIndex);
        float unit = slotManager.GetCurrentBet() * (multipliedbyLines ? slotManager.GetCurrentLinesPlayed() : 1);
        for (int i = 0; i < payoutTexts.Count; i++)
        {
            if (set?.GetPay(minMatchCount + i - 1) is { } cell)
                payoutTexts[i].Text = (cell.pay * unit).ToString(CultureInfo.InvariantCulture);
        }
    }
}
