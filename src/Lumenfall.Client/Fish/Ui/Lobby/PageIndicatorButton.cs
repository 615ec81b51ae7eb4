/*
 * Reports its index when pressed and swaps between a selected and a normal sprite. The press
 * itself does not select the dot; the pager does that when it handles the event.
 */
namespace Lumenfall.Fish;

/// <summary>The dot that stands for one page of the lobby.</summary>
public sealed class PageIndicatorButton : BaseButton_Fish
{
    public int index;
    public Sprite? SelectedSprite, NormalSprite, HoverSprite;

    public int GetIndex() => index;

    public override void OnClick() => Events_Fish.UI.Lobby.OnPageIndicatorClicked.Dispatch(index);

    /// <summary>Sets the dot up without a mediator.</summary>
    public void Initialize(Sprite? selected, Sprite? normal, Sprite? hover)
    {
        image ??= Node.Get<Image>();
        // A sprite passed as null falls back to the one the image carries now, so this has to come
        // before UnselectPageIndicator replaces it.
        SelectedSprite = selected ?? image?.Sprite;
        NormalSprite = normal ?? image?.Sprite;
        HoverSprite = hover ?? image?.Sprite;
        UnselectPageIndicator();
        button ??= Node.Get<Button>();
        button?.OnClick.Add(OnClick);
        button?.Sprites = new(Highlighted: HoverSprite);
    }

    public void SelectPageIndicator() => image?.Sprite = SelectedSprite;

    public void UnselectPageIndicator() => image?.Sprite = NormalSprite;
}
