namespace Lumenfall.Zalbrecht;

/// <summary>One cell of the board.</summary>
public sealed class GridItem : UIComponent
{
    public GridData? gridData;

    public GridData? GetGridData() => gridData;
}
