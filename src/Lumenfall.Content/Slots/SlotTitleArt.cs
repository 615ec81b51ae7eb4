using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>
/// What one title adds to its bundle, such as the art of its bonus game.
/// It runs after the common art, so it can also remove and replace.
/// </summary>
public abstract class SlotTitleArt(string title) : BundleRecipe(title)
{
    public sealed override int Order => 1;

    public sealed override void Fill(BundleBuilder bundle) => Fill(bundle, SlotStyle.Of(SlotTitles.Get(bundle.Name)));

    protected abstract void Fill(BundleBuilder bundle, SlotStyle style);
}
