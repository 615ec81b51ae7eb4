/*
 * Runs the popup that reveals the expanding symbol. ActivatePopup opens the book at a random page
 * and starts the turning clip; each turn reaches check through the book's OnCheck, and the second
 * match stops the clip and starts the closing delay. The symbol must be set through
 * onSymbolSelected before its page can match.
 */
namespace Lumenfall.Zeffrina;

/// <summary>The atlas leafs through its pages until the chosen symbol's page has come round twice, and stays open there.</summary>
public sealed class ZeffrinaExpandingSelectionPopUp : BasePopup
{
    public const string PageTurn = "turn";

    public int symbolIndex;
    public Node frame = null!;
    public Animator animator = null!;
    public ZeffrinaBook book = null!;
    public bool passed;
    public float delayEndSelection = 3;
    public readonly Signal OnSymbolSelected = new();
    public readonly Signal onEndSelection = new();

    private Routine? ending;

    public void onSymbolSelected(int index) => symbolIndex = index;

    public override void ActivatePopup()
    {
        base.ActivatePopup();
        frame.Active = false;
        passed = false;
        // Max keeps the range from being empty when there are no pages.
        book.Open(Rng.Range(0, Math.Max(1, book.pages.Count)));
        animator.Enabled = true;
        animator.Play(PageTurn);
    }

    public void check(int index)
    {
        if (index != symbolIndex)
            return;

        // With pages 1, 4, 6 opened at 1 and symbol 4 chosen, the first turn only sets passed, and
        // the fourth ends the search.
        if (!passed)
        {
            passed = true;
            return;
        }

        frame.Active = true;
        animator.Enabled = false;
        OnSymbolSelected.Invoke();
        StopRoutine(ending);
        ending = this.DelayCall(delayEndSelection, onEndSelection.Invoke);
    }

    public override void DeactivatePopup()
    {
        base.DeactivatePopup();
        // An early close also cancels the pending onEndSelection.
        StopRoutine(ending);
        frame.Active = false;
        animator.Enabled = false;
        passed = false;
    }
}
