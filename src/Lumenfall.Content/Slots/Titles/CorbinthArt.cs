namespace Lumenfall.Content.Slots;

/// <summary>The three medals without their captions, for the plaques beside the reels.</summary>
public sealed class CorbinthArt() : SlotTitleArt("Corbinth")
{
    private const float Radius = 46;

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        foreach (var medal in style.Title.Sets.Where(set => set.IsScatter).Select(set => set.Symbols[0]))
        {
            var look = new Phrase(style.Title.Symbols[medal].Look);
            bundle.Picture($"medal-{medal}", 2 * Radius, 2 * Radius, p => p.Coin(0, 0, Radius, look.Ramp(1), mark: look.Word(2)));
        }
    }
}
