/*
 * Fills a slot title's bundle with backdrops, logo, symbols, font, fittings and sounds. The
 * bundle's name selects the title, whose style supplies the colours, typeface and layer texts used
 * throughout. Painting is handed to the bundle as callbacks, each drawing one asset from back to
 * front. Scenery paints the landscape for both the full backgrounds and the softened one, which
 * has no cabinet.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>Everything that a slot title's bundle holds, made from the title's file alone.</summary>
public sealed class SlotArt() : BundleRecipe(GameKind.Slot)
{
    private const float SymbolBleed = 16;
    /// <summary>
    /// Limits how far a narrow logo is widened. With 900 units of room, text 500 wide would need
    /// 810 / 500 = 1.62 and gets 1.4, while text 850 wide stays at 1, as it is never narrowed.
    /// </summary>
    private const float WidestStretch = 1.4f;

    public override void Fill(BundleBuilder bundle)
    {
        var style = SlotStyle.Of(SlotTitles.Get(bundle.Name));
        var title = style.Title;
        var screen = title.Geometry.Screen;
        var logo = title.Geometry.Logo;

        bundle.Backdrop(SlotAssets.Background, p => Background(p, style, free: false), screen.X, screen.Y);
        if (title.HasFreeSpins)
            bundle.Backdrop(SlotAssets.FreeBackground, p => Background(p, style, free: true), screen.X, screen.Y);
        bundle.Backdrop(SlotAssets.Scenery, p => SoftScenery(p, style), screen.X, screen.Y);
        bundle.Picture(SlotAssets.Logo, logo.Width, logo.Height, p => Logo(p, style), BundleBuilder.PlateBleed);
        // Assets are named by position, so reordering a title's symbols changes which picture each
        // name holds.
        foreach (var (index, symbol) in title.Symbols.Index())
            Symbol(bundle, style, SlotAssets.Symbol(index), symbol.Look);

        bundle.Font(SlotAssets.Font, style.Face);
        SlotFittings.Add(bundle, style);
        SlotSounds.Add(bundle, style);
    }

    /// <summary>Adds a cell-sized picture, described as a symbol's look is.</summary>
    public static void Symbol(BundleBuilder bundle, SlotStyle style, string asset, string look) =>
        bundle.Picture(asset, style.Cell.Width, style.Cell.Height, p =>
            new SymbolPainter(p, style, new Phrase(look)).Paint(), SymbolBleed);

    public static void Background(Painter p, SlotStyle style, bool free)
    {
        Scenery.Paint(p, style.Look, free);
        // Free spins may have their own reels and logo place, so the glow and the cabinet must
        // both use the geometry chosen here.
        var geometry = free ? style.Title.FreeGeometry : style.Title.Geometry;
        p.Glow(geometry.Logo.X, geometry.Logo.Y, geometry.Logo.Width / 2, style.Accent.Alpha(0.25f));
        new Cabinet(p, style, [.. geometry.Reels.Select(SlotStyle.BoxOf)], free).Paint();
    }

    private static void SoftScenery(Painter p, SlotStyle style)
    {
        Scenery.Paint(p, style.Look, free: false);
        // Goes over the whole scene to mute it.
        p.Fill(Ramp.Of(style.Deep.Darker(0.6f).Alpha(0.35f), style.Deep.Darker(0.8f).Alpha(0.55f)));
    }

    private static void Logo(Painter p, SlotStyle style)
    {
        var logo = new Phrase(style.Look.Logo).Admitting("The logo", "emblem", "arch");
        string tagline = style.Look.Tagline;
        float strip = tagline == "" ? 0 : p.Height * 0.24f;
        float emblem = p.Height * (style.Title.Portrait ? 0.5f : 0.78f);
        // The strip is the height kept for the tagline, or 0 when none is drawn. At a height of
        // 200 it is 48: letters start 33.6 above the bottom, and the plate reaches from 9.6 below
        // it to 38.4 above, slightly over the letters.
        var room = Box.Between(p.Bounds.Left, p.Bounds.Bottom + strip * 0.7f, p.Bounds.Right, p.Bounds.Top + 4);
        var letters = room with { Width = room.Width - (logo.Option("emblem") == null ? 0 : emblem * 1.7f) };
        // Measures the text as fitted but not yet stretched, since the stretch is worked out from
        // this width.
        float width =
            Shape.Text(style.Lettering, 0, 0, letters.Height, style.Face).Fitted(letters.Inset(letters.Height * 0.1f)).Bounds.Width;

        // A narrow typeface would leave a small logo in a wide space.
        float stretch = Math.Clamp(letters.Width * 0.9f / width, 1, WidestStretch);
        if (logo.Option("emblem") is { } picture)
        {
            // Half the stretched text plus just over half an emblem, so the pair stands clear of
            // the letters by 0.02 of its size.
            float x = width * stretch / 2 + emblem * 0.52f;
            p.Picture(picture, -x, room.Y - 6, emblem, flip: true, angle: 8);
            p.Picture(picture, x, room.Y - 6, emblem, angle: -8);
        }

        // Only the letters are stretched; the emblems and the plate are drawn outside this scope
        // and keep their proportions.
        using (p.Moved(0, 0, squeeze: stretch))
            p.Logo(style.Lettering, letters, style.Face, logo.Ramp(0), logo.Ramp(1, "red"), logo.Option("arch", 0));
        if (tagline == "")
            return;

        float size = strip * 0.66f;
        // The plate follows the measured tagline, with one strip height to spare at each end for
        // its round caps.
        var plate = new Box(0, p.Bounds.Bottom + strip * 0.3f, Shape.Text(tagline, 0, 0, size).Bounds.Width + strip * 2, strip);
        p.Plate(plate, strip / 2, Ramp.Of(style.Deep.Darker(0.3f), style.Deep.Darker(0.75f)), 3, metal: style.Metal);
        p.Label(tagline, 0, plate.Y, size, style.Accent.Lighter(0.55f), Face.Display);
    }
}
