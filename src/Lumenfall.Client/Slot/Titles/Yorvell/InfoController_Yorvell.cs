namespace Lumenfall;

/// <summary>
/// The pay table, whose first page is the chip wheel. That page steps through the bet levels, each with its multiplier, its
/// markers and the colour of the wheel's centre, before the pay table turns to its next page.
/// </summary>
public sealed class InfoController_Yorvell : InfoGUIController
{
    public Image? MidWheel;
    public Label? MultiplierText;
    public Node? MultipliersParent;
    public Sprite? WheelNormal;
    public Sprite? WheelBgRed;
    public Sprite? WheelBgOrange;
    public Sprite? WheelBgGolden;
    public List<int> Multipliers = [];

    /// <summary>The bet level that the first page shows; <see cref="MaxPos"/> stands for the other pages.</summary>
    public int currentPos;

    public int MaxPos;

    private bool InBonus => context == Context.MiniGame;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        MaxPos = slotManager.GetBetCount();
    }

    public override void Activate()
    {
        if (InBonus)
            currentPageIndex = 0;
        base.Activate();
        if (currentPageIndex == 0)
        {
            currentPos = slotManager.GetCurrentBetIndex();
            Refresh();
        }
        else
        {
            currentPos = MaxPos;
        }
    }

    public override void OnInfoNextClick()
    {
        // The wheel pays by the bet that is played, so it cannot be stepped while it turns.
        if (InBonus)
            return;

        if (currentPageIndex == 0 && currentPos < MaxPos - 1)
        {
            currentPos++;
            Refresh();
        }
        else if (currentPageIndex == 0)
        {
            currentPos = MaxPos;
            base.OnInfoNextClick();
        }
        else
        {
            base.OnInfoNextClick();
            if (currentPageIndex != 0)
                return;

            currentPos = 0;
            Refresh();
        }
    }

    public override void OnInfoPreviousClick()
    {
        if (InBonus)
            return;

        if (currentPageIndex == 0 && currentPos > 0 && currentPos < MaxPos)
        {
            currentPos--;
            Refresh();
        }
        else if (currentPageIndex == 0)
        {
            currentPos = MaxPos;
            base.OnInfoPreviousClick();
        }
        else
        {
            base.OnInfoPreviousClick();
            if (currentPageIndex != 0)
                return;

            currentPos = MaxPos - 1;
            Refresh();
        }
    }

    private void Refresh()
    {
        if (currentPos >= 0 && currentPos < Multipliers.Count)
            MultiplierText?.Text = "x" + Multipliers[currentPos];
        foreach (var payout in infoPages.ElementAtOrDefault(currentPageIndex)?.payoutTexts ?? [])
            payout.SetTextValue(currentPos, slotManager.GetCurrentLinesPlayed());
        foreach (var (level, marker) in (MultipliersParent?.Children ?? []).Index())
            marker.Active = level >= currentPos;
        var centre = currentPos == MaxPos - 3 ? WheelBgGolden
            : currentPos == MaxPos - 2 ? WheelBgOrange
            : currentPos == MaxPos - 1 ? WheelBgRed
            : WheelNormal;
        if (centre != null)
            MidWheel?.Sprite = centre;
    }
}
