/*
 * Adds the goddess and her chakra to the sequence run by BigWinsController; each override does its
 * own work and then calls the base. ResetBigWinPopups shows the dancer and shrinks the chakra
 * image to nothing, AnimateWinPanel bounces the image in, IncreaseScale grows the chakra, and
 * OnTweenDone swaps the two goddess figures. The tweens are kept in fields so that a restart or
 * DestroyPanelTweens can kill them.
 */
namespace Lumenfall.Wendrossa;

/// <summary>The goddess dances through a big win under her blue chakra, and sits in meditation once the count is done.</summary>
public sealed class BigWinHandler_Wendrossa : BigWinsController
{
    private const float ChakraGrowth = 0.05f;
    private const float ChakraScale = 0.75f;
    private const float ChakraTime = 0.75f;

    public Node? WendrossaDuringWin;
    public Node? WendrossaOnEnd;
    public Node? blueChakra;
    public Image? blueChakraImage;

    /// <summary>At least three: dark, ready and ablaze.</summary>
    public Sprite[] blueChakraSprites = [];

    private Tween? chakraTween;
    private Tween? chakraImageTween;

    protected override void IncreaseScale()
    {
        if (blueChakra != null)
        {
            chakraTween?.Kill();
            // The numeric value of maxWinType sets the final size: 2 gives 1 + 0.05 * 2 = 1.1.
            chakraTween = blueChakra.ScaleTo(1 + ChakraGrowth * (int)maxWinType, GetHighestWinTime());
        }

        base.IncreaseScale();
    }

    protected override void AnimateWinPanel(WinType winType)
    {
        if (winType == WinType.Big && blueChakraImage != null)
        {
            chakraImageTween?.Kill();
            // The local copy keeps the callback on the image that was tweened, even if the field
            // changes meanwhile.
            var image = blueChakraImage;
            chakraImageTween = image.Node.ScaleTo(ChakraScale, ChakraTime).Eased(Ease.InOutBounce).OnComplete(() =>
            {
                image.Node.Scale = new Vector2(ChakraScale, ChakraScale);
                // Keeps the current sprite when fewer than three are supplied.
                image.Sprite = blueChakraSprites.ElementAtOrDefault(2) ?? image.Sprite;
            });
        }

        base.AnimateWinPanel(winType);
    }

    protected override void OnTweenDone(int winAmount)
    {
        WendrossaOnEnd?.Active = true;
        WendrossaDuringWin?.Active = false;
        base.OnTweenDone(winAmount);
    }

    protected override void ResetBigWinPopups()
    {
        WendrossaDuringWin?.Active = true;
        WendrossaOnEnd?.Active = false;
        if (blueChakraImage != null)
        {
            blueChakraImage.Sprite = blueChakraSprites.ElementAtOrDefault(0) ?? blueChakraImage.Sprite;
            blueChakraImage.Node.Scale = Vector2.Zero;
        }

        base.ResetBigWinPopups();
    }

    protected override void DestroyPanelTweens()
    {
        chakraTween?.Kill();
        chakraImageTween?.Kill();
        base.DestroyPanelTweens();
    }
}
