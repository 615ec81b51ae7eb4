namespace Lumenfall.Keno;

/// <summary>One number of the card.</summary>
public class KenoCell : BaseBehaviour
{
    public enum CellState { Picked, Unpicked, PickedMatched, UnpickedMatched }
}
