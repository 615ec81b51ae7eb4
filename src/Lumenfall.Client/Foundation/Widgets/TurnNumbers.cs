namespace Lumenfall;

/// <summary>Lights a payline's number on both sides of the reels.</summary>
public class TurnNumbers : Behaviour
{
    private const int NumbersPerSide = 10;

    /// <summary>One side's numbers, then the other's.</summary>
    public List<Image> AllNumberSprites = [];

    public List<Sprite> onSprites = [];
    public List<Sprite> offSprites = [];

    /// <param name="n">1 to 10.</param>
    public void ChangeNumber(int n, bool on)
    {
        var sprite = (on ? onSprites : offSprites)[n - 1];
        AllNumberSprites[n - 1].Sprite = sprite;
        AllNumberSprites[n - 1 + NumbersPerSide].Sprite = sprite;
    }
}
