/*
 * Shows how often one prize has been found. ActivationEffect lights a diamond and shows its bubble
 * for a second, ScaleGrid swells the whole row and leaves its bubbles on, and ResetGrid hides
 * diamonds and bubbles again.
 */
namespace Lumenfall.Dornessa;

/// <summary>A prize's row of the grid, with a diamond for each time that it has been found.</summary>
public sealed class WinGridItem : BaseBehaviour
{
    private const float Swell = 1.1f;
    private const float DiamondSeconds = 0.5f;
    private const float RowSeconds = 1;
    private const float BubbleSeconds = 1;

    public Color particleColor = Color.White;
    public List<Image> surroundingLines = [];
    public List<Image> diamondImage = [];
    public List<Node> bubbleObjects = [];

    private Node rect => Node;

    public Image? GetDiamondImage(int index) => diamondImage.ElementAtOrDefault(index);

    public void ScaleGrid()
    {
        // The last diamond's bubble is about to hide itself.
        StopAllRoutines();
        bubbleObjects.ForEach(bubble => bubble.Active = true);
        // Two yoyo loops take the row up to 1.1 and back, so it ends at the size it had.
        rect.ScaleTo(Swell, RowSeconds).Looped(2, LoopType.Yoyo);
    }

    public void ActivationEffect(int index)
    {
        if (GetDiamondImage(index) is not { } diamond)
            return;
        diamond.Node.Active = true;
        diamond.Node.ScaleTo(Swell, DiamondSeconds).Looped(2, LoopType.Yoyo);
        // Bubbles pair with diamonds by index, so bubbleObjects needs an entry for each entry of
        // diamondImage.
        bubbleObjects[index].Active = true;
        this.DelayCall(BubbleSeconds, () => bubbleObjects[index].Active = false);
    }

    public void ResetGrid()
    {
        diamondImage.ForEach(diamond => diamond.Node.Active = false);
        bubbleObjects.ForEach(bubble => bubble.Active = false);
    }
}
