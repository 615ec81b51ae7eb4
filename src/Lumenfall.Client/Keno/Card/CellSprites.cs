namespace Lumenfall.Keno;

/// <summary>A cell's face in each state, with the pointer away and over it. All the cells of a card share one.</summary>
public sealed class CellSprites
{
    public required Sprite normalCellSprite;
    public required Sprite normalCellSpriteHighlighted;
    public required Sprite SelectedCellSprite;
    public required Sprite SelectedCellSpriteHighlighted;
    public required Sprite MatchedCellSprite;
    public required Sprite MatchedCellSpriteHighlighted;
    public required Sprite UnmatchedCellSprite;
    public required Sprite UnmatchedCellSpriteHighlighted;

    public Sprite Of(KenoCell.CellState state, bool highlighted) => state switch
    {
        KenoCell.CellState.Picked => highlighted ? SelectedCellSpriteHighlighted : SelectedCellSprite,
        KenoCell.CellState.PickedMatched => highlighted ? MatchedCellSpriteHighlighted : MatchedCellSprite,
        KenoCell.CellState.UnpickedMatched => highlighted ? UnmatchedCellSpriteHighlighted : UnmatchedCellSprite,
        _ => highlighted ? normalCellSpriteHighlighted : normalCellSprite,
    };
}
