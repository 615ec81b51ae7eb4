namespace Lumenfall.Plinko;

/// <summary>The multiplier written on a tile.</summary>
public class MultiplierTextHandler : Plinko_DoBallTouchBounce
{
    private const float PixelsPerSize = 7;
    private const float ShareOfTile = 0.9f;

    public Label label = null!;

    public override void SetMultiplierValue(float multiplier) => label.Text = $"{multiplier}x";

    /// <param name="tileWidth">In pixels. A longer text shrinks to fit.</param>
    public void SetSize(float size, float tileWidth)
    {
        label.FontSize = size * PixelsPerSize;
        label.Node.Size = new(tileWidth * ShareOfTile, 0);
    }
}
