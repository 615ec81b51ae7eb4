namespace Lumenfall.Plinko;

/// <summary>The coloured tile of a slot.</summary>
public class MutiplierHandler : Plinko_DoBallTouchBounce
{
    public Image image = null!;

    public Color color { get; private set; }

    public float multiplierValue { get; private set; }

    public override void SetMultiplierValue(float multiplier) => multiplierValue = multiplier;

    /// <param name="tileColor">What the sprite looks like, for the record of a ball that lands here.</param>
    public void SetLook(Sprite sprite, Color tileColor) => (image.Sprite, color) = (sprite, tileColor);
}
