namespace Lumenfall.Keno;

/// <summary>The colours of a cell's number and of its outline in each state. All the cells of a card share one.</summary>
public sealed class CellColors
{
    public Color normalColor = Color.White;
    public Color normalOutlineColor = Color.White;
    public Color pickedColor = Color.White;
    public Color pickedOutlineColor = Color.White;
    public Color matchedColor = Color.White;
    public Color matchedOutlineColor = Color.White;
    public Color unmatchedColor = Color.White;
    public Color unmatchedOutlineColor = Color.White;

    public (Color Fill, Color Outline) Of(KenoCell.CellState state) => state switch
    {
        KenoCell.CellState.Picked => (pickedColor, pickedOutlineColor),
        KenoCell.CellState.PickedMatched => (matchedColor, matchedOutlineColor),
        KenoCell.CellState.UnpickedMatched => (unmatchedColor, unmatchedOutlineColor),
        _ => (normalColor, normalOutlineColor),
    };
}
