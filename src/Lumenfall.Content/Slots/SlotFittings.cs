/*
 * Registers the pictures that surround a slot title's reels, with badges, cards and nudge arrows
 * added only for titles that have those features. Add gives the bundle a name, a size and a
 * painting callback for each picture, and the private methods below do most of the painting.
 * Colours come from the SlotStyle, while fixed coordinates count from the picture's centre with y
 * growing upwards.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The small pictures round a title's reels: frames, panels, badges, cards and arrows, in the title's colours.</summary>
internal static class SlotFittings
{
    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>
    /// Badges take these in turn and start again after the last: of seven multipliers, the sixth
    /// (index 5) is green again and the seventh blue.
    /// </summary>
    private static readonly Ramp[] BadgeColors = [Ramp.Green, Ramp.Blue, Ramp.Violet, Ramp.Orange, Ramp.Red];
    /// <summary>
    /// A suit's position is the number its card picture is registered under, so hearts is card 0,
    /// and reordering the list changes which suit a number shows. The names also choose the icon
    /// and the ink in Card.
    /// </summary>
    private static readonly string[] CardSuits = ["hearts", "spades", "clubs", "diamonds"];

    public static void Add(BundleBuilder bundle, SlotStyle style)
    {
        var (title, cell) = (style.Title, style.Cell);
        bundle.Picture(SlotAssets.WinFrame, cell.Width, cell.Height, p => p.Neon(p.Bounds.Inset(8).Rounded(24), Ramp.White), Bleed);
        bundle.Picture(SlotAssets.ReelGlow, 200, 200, p => ReelGlow(p, style), Bleed, [60]);
        bundle.Picture(SlotAssets.SymbolGlow, cell.Width, cell.Height, p => SymbolGlow(p, style));
        bundle.Picture(SlotAssets.CellCover, cell.Width, cell.Height, p => CellCover(p, style));
        bundle.Picture(SlotAssets.Panel, 640, 420, p => Panel(p, style), Bleed, [90]);
        bundle.Picture(SlotAssets.Plaque, 120, 56, p =>
            p.Plate(p.Bounds, 18, "f005030c f01d1430", 3, metal: style.Metal), Bleed, [22]);
        bundle.Picture(SlotAssets.Mote, 48, 48, p => Mote(p, style));

        foreach (var (index, value) in (title.Multiplier?.Values ?? []).Index())
            bundle.Picture(SlotAssets.Multiplier(value), 140, 140, p =>
                Badge(p, $"x{value}", BadgeColors[index % BadgeColors.Length]), Bleed);

        if (title.Gamble != GambleKind.None)
        {
            bundle.Picture(SlotAssets.CardBack, 260, 370, p => CardBack(p, style), Bleed);
            foreach (var (index, suit) in CardSuits.Index())
                bundle.Picture(SlotAssets.Card(index), 260, 370, p => Card(p, style, suit), Bleed);
        }

        if (title.Nudge)
        {
            bundle.Picture(SlotAssets.NudgeUp, 130, 70, p => Arrow(p, style, 0), Bleed);
            bundle.Picture(SlotAssets.NudgeDown, 130, 70, p => Arrow(p, style, 180), Bleed);
        }
    }

    private static void ReelGlow(Painter p, SlotStyle style)
    {
        var outline = p.Bounds.Inset(4).Rounded(20);
        p.InnerShadow(outline, 30, style.Accent.Alpha(0.7f));
        p.Neon(outline, style.Accent, 8);
    }

    private static void SymbolGlow(Painter p, SlotStyle style)
    {
        // Measured on the shorter side, 0.62 passes that side's half: a cell of 200 by 180 gives
        // 111.6 against 90, so the glow reaches the edge there.
        float radius = Math.Min(p.Width, p.Height) * 0.62f;
        p.Glow(0, 0, radius, style.Accent);
        p.Rays(0, 0, radius, style.Accent.Lighter(0.4f), 14);
        p.Stroke(p.Bounds.Inset(6).Rounded(22), style.Accent, 5, 2);
    }

    private static void CellCover(Painter p, SlotStyle style)
    {
        var outline = p.Bounds.Inset(2).Rounded(16);
        p.Fill(outline, Ramp.Of(style.Accent, style.Accent.Mix(style.Deep, 0.6f), style.Deep).Radial);
        p.Stroke(p.Bounds.Inset(4).Rounded(16), style.Metal, 5);
    }

    private static void Panel(Painter p, SlotStyle style)
    {
        p.Plate(p.Bounds, 44, Ramp.Of(style.Deep.Lighter(0.08f), style.Deep.Darker(0.7f)), 12, metal: style.Metal);
        p.InnerShadow(p.Bounds.Inset(7).Rounded(38), 16);
        p.Stroke(p.Bounds.Inset(22).Rounded(26), style.Accent.Alpha(0.55f), 3);
        foreach (var (x, y) in Cabinet.Corners(p.Bounds.Inset(14)))
            p.Gem(x, y, 24, Ramp.Of(style.Accent.Lighter(0.7f), style.Accent, style.Accent.Darker(0.55f)));
    }

    private static void Mote(Painter p, SlotStyle style)
    {
        // Two words name effects drawn here. Anything else is taken as a picture's description,
        // with commas in place of spaces, so "a,b" reaches Picture as "a b".
        switch (style.Look.Mote)
        {
            case "spark":
                p.Sparkle(0, 0, 22, style.Accent);
                break;
            case "glow":
                p.Glow(0, 0, 22, style.Accent.Lighter(0.3f));
                break;
            default:
                p.Picture(style.Look.Mote.Replace(',', ' '), 0, 0, 42, shadow: false);
                break;
        }
    }

    private static void Badge(Painter p, string text, Ramp color)
    {
        p.Plate(Shape.Star(0, 0, p.Width / 2, 12, 0.82f).Softened(6), color);
        p.Title(text, 0, 0, p.Height * 0.56f, fit: p.Width * 0.7f, ramp: Ramp.Ivory);
    }

    private static void CardBack(Painter p, SlotStyle style)
    {
        p.Plate(p.Bounds, 22, Ramp.Ivory, 4, metal: style.Metal);
        // The callback keeps the pattern and the glow within this inner plate. The hero picture is
        // painted after it, and so lies over both plates.
        p.Plate(p.Bounds.Inset(16), 12, Ramp.Of(style.Deep.Lighter(0.15f), style.Deep.Darker(0.5f)), 3, metal: style.Metal,
            inside: () =>
        {
            p.Pattern(Weave.Diamonds, style.Accent.Alpha(0.2f), 34);
            p.Glow(0, 0, 130, style.Accent.Alpha(0.6f));
        });
        p.Picture(GameCatalog.Get(style.Title.Name).Tile.Hero, 0, 0, 170);
    }

    private static void Card(Painter p, SlotStyle style, string suit)
    {
        Ramp ink = suit is "hearts" or "diamonds" ? "f0362c 9e0d18" : "3a3a4c 08080f";
        p.Plate(p.Bounds, 22, "ffffff fff6e0 e8d8b8", 4, metal: style.Metal);
        p.Fill(Shape.Icon(suit, 0, 0, 170), ink);
        // The corner mark is written once, for the top left, and painted again half a turn about
        // the centre, so (-92, 142) lands upside down at (92, -142). Each turn is undone at the
        // end of its pass.
        foreach (float angle in (float[])[0, 180])
        {
            using var turned = p.Moved(0, 0, angle: angle);
            p.Label("A", -92, 142, 56, ink, Face.Serif);
            p.Fill(Shape.Icon(suit, -92, 94, 38), ink);
        }
    }

    private static void Arrow(Painter p, SlotStyle style, float angle)
    {
        p.Plate(p.Bounds, p.Height / 2, Ramp.Green, gloss: true, metal: style.Metal);
        // The triangle's tip is at y 19, so it points up as it stands: angle 0 serves the upward
        // nudge and 180 the downward one.
        p.Gild(Shape.Polygon((-28, -17), (0, 19), (28, -17)).Softened(8).Turned(angle), Ramp.Ivory, 4);
    }
}
