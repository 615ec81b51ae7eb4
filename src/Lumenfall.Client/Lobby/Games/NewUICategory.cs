/*
 * Reports a click as its pair of categories; LumenfallNewUIHandler decides which button's
 * selectedImage shows.
 */
namespace Lumenfall;

/// <summary>One button of the filter bar.</summary>
public class NewUICategory : Behaviour
{
    public GameCategoryNewLumen category;
    public SpecialCategory specialCategory;
    public Node selectedImage = null!;

    public void OnClick() => Events.Menu.OnNewCategoryClicked.Dispatch(category, specialCategory);
}
