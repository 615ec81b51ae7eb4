/*
 * Adds a free pick mark to the cell's round. OnNumberDropped sets isFreeSpinCell when the cell's
 * own number is among the reply's FreeSpinSlots, and the mark then chooses the clip or face and
 * blocks the base class's highlighting. Picking, unpicking, resetting or starting a play clears
 * the mark.
 */
namespace Lumenfall.Keno;

/// <summary>A cell that grows a rainbow on a hit, or a flower when its number counts towards free picks.</summary>
public class KenoCell_Alvenesk : KenoCell
{
    public Animator? animator;
    public string MatchedAnimState = "rainbow";

    /// <summary>This state must paint the hit itself, because a marked cell is not repainted.</summary>
    public string FreeSpinMatchedAnimState = "flower";

    private Sprite? FreeSpinUnmatchedCellSprite;
    private bool isFreeSpinCell;

    public void SetExtraSprites(Sprite sprite) => FreeSpinUnmatchedCellSprite = sprite;

    public void ResetCell()
    {
        isFreeSpinCell = false;
        animator.Switch(false);
    }

    public override void ResetCellState()
    {
        // The mark goes first, since HighlightCell and UnHighlightCell ignore the base class's
        // repaints while it is set.
        ResetCell();
        base.ResetCellState();
    }

    public override void Pick()
    {
        isFreeSpinCell = false;
        base.Pick();
    }

    public override void Unpick()
    {
        ResetCell();
        base.Unpick();
    }

    protected override void OnPlayClick()
    {
        ResetCell();
        base.OnPlayClick();
    }

    protected override void OnNumberDropped(int index, int number)
    {
        // Set before the base call, so that any animation hook reached from there already sees it.
        // With slots 5, 12 and 40, only the cells 5, 12 and 40 are marked, each as its number
        // drops.
        if (number == GetCellValue() && playResponse.data.FreeSpinSlots.Contains(number))
            isFreeSpinCell = true;

        base.OnNumberDropped(index, number);
    }

    protected override void AnimateCellMatched(int index, int number)
    {
        // The scene adds the animator disabled and ResetCell switches it off, so it has to be on
        // before it can play.
        animator.Switch(true);
        animator?.Play(isFreeSpinCell ? FreeSpinMatchedAnimState : MatchedAnimState);
        base.AnimateCellMatched(index, number);
    }

    protected override void AnimateCellUnmatched(int index, int number)
    {
        if (isFreeSpinCell)
            ShowFace(FreeSpinUnmatchedCellSprite);

        base.AnimateCellUnmatched(index, number);
    }

    protected override void HighlightCell(CellState state)
    {
        // A highlight would paint over the flower's hit face or the marked face.
        if (!isFreeSpinCell)
            base.HighlightCell(state);
    }

    protected override void UnHighlightCell(CellState state)
    {
        if (!isFreeSpinCell)
            base.UnHighlightCell(state);
    }
}
