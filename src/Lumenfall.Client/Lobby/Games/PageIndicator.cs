namespace Lumenfall;

/// <summary>The dot of one page of the current category.</summary>
public class PageIndicator : GridIndicator
{
    /// <summary>Counted from the category's first page.</summary>
    public int index;

    public override void OnClick() => Events.Menu.OnPageIndicatorClicked.Dispatch(index);

    public int GetIndex() => index;

    public void SelectPageIndicator() => SetImageSprite(SelectedSprite);

    public void UnselectPageIndicator() => SetImageSprite(NormalSprite);
}
