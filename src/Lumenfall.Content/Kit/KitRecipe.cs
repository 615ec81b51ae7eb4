namespace Lumenfall.Content;

/// <summary>The fonts and the common sounds of the built-in bundle. Any other recipe for "Kit" adds to it.</summary>
public sealed class KitRecipe() : BundleRecipe(Name)
{
    public const string Name = "Kit";

    public override void Fill(BundleBuilder bundle)
    {
        foreach (var face in Enum.GetValues<Face>())
            bundle.Font(face.ToString().ToLowerInvariant(), face);

        bundle.Cues(new MusicTheme { Key = 0, Lead = Instrument.Bell });
        bundle.Sound("tick", () => Sfx.Tick());
        bundle.Sound("pop", () => Sfx.Pop(3));
        bundle.Sound("coin", () => Sfx.Coin(4));
        bundle.Sound("chime", () => Sfx.Chime(4, 4));
        bundle.Sound("sparkle", () => Sfx.Sparkle());
        bundle.Sound("whoosh", () => Sfx.Whoosh());
        bundle.Sound("thud", () => Sfx.Thud(-3));
        bundle.Sound("buzz", () => Sfx.Buzz());
        bundle.Sound("fanfare", () => Sfx.Fanfare());
    }
}
