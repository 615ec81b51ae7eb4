/*
 * Holds one frame's picture, place and the symbol it surrounds. The Activate overloads store a
 * position or symbol, then switch the node on and announce it; Deactivate forgets the symbol,
 * switches the node off and announces that. The frame keeps its own picture aside, so that a
 * temporary texture can be undone.
 */
namespace Lumenfall;

/// <summary>The frame round a winning symbol.</summary>
public class Winbox : Behaviour
{
    /// <summary>On a template: makes another frame like it, off stage.</summary>
    public Func<Winbox>? build;

    /// <summary>
    /// Which template the frame was built from; WinboxManager uses it to find the queue to return
    /// the frame to.
    /// </summary>
    public int winboxIndex;

    protected SlotSymbol? parentSymbol;

    private Sprite? ownPicture;

    protected Image? spriteRenderer => field ??= Node.Get<Image>();

    /// <summary>
    /// Leaves position and symbol alone, so a frame that is already assigned can be switched on
    /// again after dressing.
    /// </summary>
    public void Activate()
    {
        Node.Active = true;
        Events.WinboxEvents.OnWinboxActivated.Dispatch(this);
    }

    public virtual void Activate(Vector2 position)
    {
        Node.WorldPosition = position;
        Activate();
    }

    public virtual void Activate(Vector2 position, SlotSymbol symbol)
    {
        Node.WorldPosition = position;
        parentSymbol = symbol;
        Activate();
    }

    public virtual void Activate(SlotSymbol symbol)
    {
        parentSymbol = symbol;
        Activate();
    }

    public virtual void Deactivate()
    {
        // Cleared before the event goes out, so listeners already get null from GetSlotSymbol.
        parentSymbol = null;
        Node.Active = false;
        Events.WinboxEvents.OnWinboxDeactivated.Dispatch(this);
    }

    /// <summary>
    /// Also becomes the picture that SetTexture(null) brings back. Without an Image the right-hand
    /// side isn't evaluated, so ownPicture stays unchanged too.
    /// </summary>
    public void ChangeSprite(Sprite sprite) => spriteRenderer?.Sprite = ownPicture = sprite;

    /// <summary>Draws the frame with another picture; null brings its own back.</summary>
    public void SetTexture(Sprite? texture)
    {
        // Remembered only the first time; later calls would otherwise take a temporary texture for
        // the frame's own picture.
        ownPicture ??= spriteRenderer?.Sprite;
        spriteRenderer?.Sprite = texture ?? ownPicture;
    }

    public void SetSortingOrder(int order) => Node.Order = order;

    public void SetColor(Color color) => spriteRenderer?.Color = color;

    public void SetPosition(Node place) => Node.WorldPosition = place.WorldPosition;

    public void SetParent(Node parent) => Node.SetParent(parent, true);

    public void SetScale(Vector2 scale) => Node.Scale = scale;

    public void SetIndex(int index) => winboxIndex = index;

    public int GetWinboxIndex() => winboxIndex;

    public SlotSymbol? GetSlotSymbol() => parentSymbol;
}
