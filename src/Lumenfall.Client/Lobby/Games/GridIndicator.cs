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
        SetImageSprite(NormalSprite);
        button?.OnClick.Add(OnClick);
        button?.Sprites = new SpriteStates(null, HoverSprite, null, null);
    }

    public void SetImageSprite(Sprite? sprite) => image?.Sprite = sprite;

    public void Activate() => Node.Active = true;

    public void Deactivate() => Node.Active = false;

    public virtual void Reset() => button?.OnClick.Remove(OnClick);
}
