namespace Lumenfall;

/// <summary>What category tabs and page dots share: a button with a normal, a selected and a hover face.</summary>
public abstract class GridIndicator : Behaviour
{
    public Sprite? SelectedSprite;
    public Sprite? NormalSprite;
    public Sprite? HoverSprite;
    public Image? image;
    public Button? button;

    public abstract void OnClick();

    /// <summary>A face that is not given keeps the picture that the image has now.</summary>
    public void Initialize(Sprite? selected, Sprite? normal, Sprite? hover)
    {
        image ??= Node.Get<Image>();
        button ??= Node.Get<Button>();
        SelectedSprite = selected ?? image?.Sprite;
        NormalSprite = normal ?? image?.Sprite;
        HoverSprite = hover ?? image?.Sprite;
        button?.OnClick.Add(OnClick);
        SetImageSprite(NormalSprite);
    }

    /// <summary>The hover face is for the others: the pointer resting on the chosen one leaves it looking chosen.</summary>
    public void SetImageSprite(Sprite? sprite)
    {
        image?.Sprite = sprite;
        button?.Sprites = new SpriteStates(null, sprite == SelectedSprite && sprite != NormalSprite ? null : HoverSprite, null, null);
    }

    public void Activate() => Node.Active = true;

    public void Deactivate() => Node.Active = false;

    public virtual void Reset() => button?.OnClick.Remove(OnClick);
}
