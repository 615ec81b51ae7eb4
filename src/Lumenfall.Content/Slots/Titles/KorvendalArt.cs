namespace Lumenfall.Content.Slots;

/// <summary>The swarm's bee, and the small sound that each symbol makes when it stirs.</summary>
public sealed class KorvendalArt() : SlotTitleArt("Korvendal")
{
    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        int key = style.Music.Root;
        bundle.Emoji("bee", "1f41d", 128);
        bundle.Sound("FullHive", () => Sfx.Fanfare(key, 2.4f).Mix(Sfx.Buzz(key + 12), 0, 0.4f));
        foreach (var (index, symbol) in style.Title.Symbols.Index())
            bundle.Sound($"Idle{symbol.Name}", () => (symbol.Wild ? Sfx.Buzz(key + 12) : Sfx.Blip(key + 2 * index)).Level(0.3f));
    }
}
