namespace Lumenfall.Plinko;

/// <summary>A peg. It flashes when a ball strikes it.</summary>
public class GridItem : Behaviour, IBumpListener
{
    private const float FlashSeconds = 0.45f;
    private const float FlashToPegSize = 4;

    public int Index;
    public bool islocked;
    public Sprite flashSprite = null!;

    private Tween? fading;

    public void OnBumped(FlatCollider other)
    {
        // Many pegs are never struck, so a peg makes its light when it first needs it.
        fading ??= NewFlash();
        fading.Restart();
        GameManager.Instance.audioManager.PlayPeg(Index);
    }

    private Tween NewFlash() => Node.Picture(flashSprite, 0, 0, Node.Size.X * FlashToPegSize).FadeTo(0, FlashSeconds);
}
