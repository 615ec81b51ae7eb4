/*
 * Shows either the number of lines played or, in ways mode, the total number of ways.
 * SetupController reads the line type once and picks the caption from it; after that, line events
 * update the number only outside ways mode.
 */
namespace Lumenfall;

/// <summary>The bar's count of lines played, or of ways.</summary>
public class LinesPanel : UIController
{
    public LinesButton? LinesButton;

    private LineType lineType = LineType.Manual;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Paylines.OnLinesUpdated.AddListener(OnLinesUpdated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Paylines.OnLinesUpdated.RemoveListener(OnLinesUpdated);
    }

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin is not LinesPanel panel)
            return;

        this.TakeOver(panel, theme, theme?.BgLines);
        LinesButton = panel.LinesButton ?? LinesButton;
        LinesButton?.BindTo(slotManager, theme);
        lineType = slotManager.GetLineType();
        // The caption is set after TakeOver, since the label may be the twin's.
        SetLabel(lineType == LineType.WaysMode ? "WAYS" : "LINES");
        // The total of ways is written once here, because OnLinesUpdated leaves the value alone in
        // this mode.
        if (lineType == LineType.WaysMode)
            SetValue(slotManager.GetTotalWays());

        panel.Destroy();
    }

    private void OnLinesUpdated(int lines, int index)
    {
        if (lineType != LineType.WaysMode)
            SetValue(lines);
    }
}
