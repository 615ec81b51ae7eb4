namespace Lumenfall;

/// <summary>
/// A pay table whose first page steps through the bet levels, one level a click, before the pay table turns to its next page,
/// and shows each level's multiplier and bet-dependent prizes. The title's bonus pays by the level that the page shows, so the
/// page opens on it and cannot be stepped while the bonus runs. A title draws the rest of a level in <see cref="ShowLevel"/>.
/// </summary>
public abstract class BetLevelInfoController : InfoGUIController
{
    public Label? MultiplierText;
    public List<int> Multipliers = [];

    /// <summary>The bet level that the first page shows; <see cref="MaxPos"/> stands for the other pages.</summary>
    public int currentPos;

    public int MaxPos;

    protected bool InBonus => context == Context.MiniGame;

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
            UpdateUI();
        }
        else
        {
            currentPos = MaxPos;
        }
    }

    /// <remarks>
    /// Leaving the last level turns to the next page; the click after that, wherever it leaves, starts again from the first level,
    /// so a table of more than two pages steps the levels again on the page that it turns to.
    /// </remarks>
    public override void OnInfoNextClick()
    {
        if (InBonus)
            return;

        currentPos = currentPos == MaxPos ? 0 : currentPos + 1;
        if (currentPos == MaxPos)
        {
            base.OnInfoNextClick();
            return;
        }

        if (currentPos == 0)
            base.OnInfoNextClick();
        UpdateUI();
    }

    public override void OnInfoPreviousClick()
    {
        if (InBonus)
            return;

        if (currentPos == 0)
        {
            currentPos = MaxPos;
            base.OnInfoPreviousClick();
            return;
        }

        if (currentPos == MaxPos)
        {
            currentPos = MaxPos - 1;
            base.OnInfoPreviousClick();
        }
        else
        {
            currentPos--;
        }

        UpdateUI();
    }

    public int GetMultiplier() => currentPos >= 0 && currentPos < Multipliers.Count ? Multipliers[currentPos] : 1;

    public void UpdateUI()
    {
        if (currentPos >= 0 && currentPos < Multipliers.Count)
            MultiplierText?.Text = "x" + Multipliers[currentPos];
        foreach (var payout in infoPages.ElementAtOrDefault(currentPageIndex)?.Payouts ?? [])
            payout.SetTextValue(currentPos, slotManager.GetCurrentLinesPlayed());
        ShowLevel();
    }

    /// <summary>Draws the title's own marks of the level in <see cref="currentPos"/>.</summary>
    protected abstract void ShowLevel();
}
