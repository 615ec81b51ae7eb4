/*
 * Makes a wild version of symbols 1 to 4, named after their index, with the picture taken from
 * each symbol's own look; the four must therefore stay adjacent.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The four animals as wilds.</summary>
public sealed class PembroskArt() : SlotTitleArt("Pembrosk")
{
    private const int FirstAnimal = 1;
    private const int Animals = 4;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        foreach (int animal in Enumerable.Range(FirstAnimal, Animals))
        {
            string picture = new Phrase(style.Title.Symbols[animal].Look).Kind;
            SlotArt.Symbol(bundle, style, $"wild-{animal}", $"{picture} fire shape=burst pattern=rays caption=WILD");
        }
    }
}
