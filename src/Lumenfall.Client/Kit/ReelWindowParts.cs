namespace Lumenfall;

/// <summary>A reel window's columns, from the left, and the frame over them.</summary>
public sealed record ReelWindowParts(Node Node, IReadOnlyList<Node> Reels, Image Frame, int Rows, float CellHeight)
{
    /// <summary>The height of a row's middle on its reel; row 0 is the top one.</summary>
    public float RowY(int row) => ((Rows - 1) / 2f - row) * CellHeight;
}
