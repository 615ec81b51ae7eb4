namespace Lumenfall.Engine;

/// <summary>Puts the active children into rows of equal cells, from the top. A node without a size gets the grid around its middle.</summary>
public sealed class GridLayout : Behaviour
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set; }

    /// <summary>Makes the node exactly as large as the grid, as a scroll view needs.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now; it also happens late in every frame.</summary>
    public void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].Active ? 1 : 0;
        var pitch = CellSize + Spacing;
        var extent = Vector2.Max(pitch * new Vector2(Columns, (count + Columns - 1) / Columns) - Spacing, Vector2.Zero);
        if (FitsContent && Node.Size != extent)
            Node.Size = extent;

        float top = (Node.Size.Y > 0 ? Node.Size.Y : extent.Y) / 2;
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;
            var (row, column) = Math.DivRem(place++, Columns);
            int inRow = CentersLastRow ? Math.Min(Columns, count - row * Columns) : Columns;
            var position = new Vector2((column - (inRow - 1) / 2f) * pitch.X, top - CellSize.Y / 2 - row * pitch.Y);
            if (child.Position != position)
                child.Position = position;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
