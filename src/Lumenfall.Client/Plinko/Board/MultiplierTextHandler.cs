namespace Lumenfall.Plinko;

/// <summary>The multiplier written on a tile.</summary>
public class MultiplierTextHandler : Plinko_DoBallTouchBounce
{
    private const float PixelsPerSize = 8.5f;
    private const float ShareOfTile = 0.9f;

    /// <summary>How far the letters may be narrowed before the text shrinks instead, so that long multipliers on narrow tiles stay tall.</summary>
    private const float MostCondensed = 0.6f;

    public Label label = null!;

    private float width;

    public override void SetMultiplierValue(float multiplier)
    {
        label.Text = $"{multiplier}x";
        Fit();
    }

    /// <param name="tileWidth">In pixels. A longer text is narrowed, then shrunk, to fit.</param>
    public void SetSize(float size, float tileWidth)
    {
        label.FontSize = size * PixelsPerSize;
        width = tileWidth * ShareOfTile;
        Fit();
    }

    private void Fit()
    {
        (label.Node.Scale, label.Node.Size) = (Vector2.One, Vector2.Zero);
        float natural = label.TextSize.X;
        float narrowing = natural > 0 && width > 0 ? Math.Clamp(width / natural, MostCondensed, 1) : 1;
        (label.Node.Scale, label.Node.Size) = (new(narrowing, 1), new(width / narrowing, 0));
    }
}
