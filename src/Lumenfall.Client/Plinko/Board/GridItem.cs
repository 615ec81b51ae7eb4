namespace Lumenfall.Plinko;

/// <summary>A peg. It flashes when a ball strikes it.</summary>
public class GridItem : Behaviour, IBumpListener
{
    private const float FlashSeconds = 0.45f;

    public int Index;
    public bool islocked;
    public Image flash = null!;

    private Tween? fading;

    public void OnBumped(FlatCollider other)
    {
        if (fading == null)
            fading = this.TweenValue(1f, 0, FlashSeconds, alpha => flash.Alpha = alpha);
        else
            fading.Restart();

        flash.Alpha = 1;
        GameManager.Instance.audioManager.PlayPeg(Index);
    }
}
