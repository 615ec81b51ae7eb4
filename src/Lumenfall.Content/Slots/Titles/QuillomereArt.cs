/*
 * Registers one WILD symbol for each entry of Fairies, named fairy-0 to fairy-4 after the entry's
 * index, and then the ball. The order of the array therefore decides which number a fairy gets.
 */
namespace Lumenfall.Content.Slots;

/// <summary>A fairy for each reel, and the crystal ball as a wild.</summary>
public sealed class QuillomereArt() : SlotTitleArt("Quillomere")
{
    private static readonly string[] Fairies =
    [
        "1f9da-200d-2640-fe0f pink", "1f9da-1f3fe-200d-2642-fe0f green", "1f9da-1f3fb-200d-2640-fe0f red",
        "1f9da-1f3ff-200d-2640-fe0f ice", "1f9da-1f3fc-200d-2642-fe0f orange",
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        foreach (var (reel, fairy) in Fairies.Index())
            SlotArt.Symbol(bundle, style, $"fairy-{reel}", $"{fairy} caption=WILD");
        SlotArt.Symbol(bundle, style, "wild-ball", "1f52e ffffff,ff9ad0,e02880 shape=round pattern=rays caption=WILD");
    }
}
