/*
 * Paints the board, its bubbles and the prize tiles, and composes the sounds that go with them.
 * Fill files each picture and sound under a name, and the static painters draw around an origin at
 * the picture's centre, with y pointing up. Bubble, Burst and Face take their main sizes from
 * Tile, so a change there resizes them together.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The board of bubbles: a gem and a tile in its own colour for each prize.</summary>
public sealed class DornessaArt() : SlotTitleArt("Dornessa")
{
    private const float Tile = 168;
    /// <summary>
    /// The position in this list becomes the number in gem-0 to gem-5 and tile-0 to tile-5, so
    /// reordering it changes which colour a prize shows.
    /// </summary>
    private static readonly Ramp[] PrizeColors = [Ramp.Blue, Ramp.Green, Ramp.Orange, Ramp.Pink, Ramp.Violet, Ramp.Red];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        bundle.Backdrop("board", Board);
        bundle.Picture("bubble", Tile, Tile, Bubble, bleed: 8);
        bundle.Picture("burst", Tile, Tile, Burst, bleed: 30);
        bundle.Picture("line", 560, 4, p => p.Neon(Shape.Line((-280, 0), (280, 0)), "a8f4ff", 3), bleed: 14);
        bundle.Picture("tile-wild", Tile, Tile, p => Face(p, "404860 101428", Ramp.Gold), BundleBuilder.PlateBleed);
        foreach (var (index, color) in PrizeColors.Index())
        {
            bundle.Picture($"gem-{index}", 170, 170, p => p.Gem(0, 0, 80, color, 8), bleed: 12);
            bundle.Picture($"tile-{index}", Tile, Tile, p => Face(p, Ramp.Of(color.Middle, color.Last), Ramp.Silver), BundleBuilder.PlateBleed);
        }

        int key = style.Music.Root;
        // The chimes climb with the step: Bonus1 is built from key + 4 and 2, Bonus3 from key + 12
        // and 4.
        foreach (int step in (int[])[1, 2, 3])
            bundle.Sound($"Bonus{step}", () => Sfx.Chime(key + 4 * step, step + 1));
        bundle.Sound("CardGameOpen", () => Sfx.Sparkle(key, 1.2f).Mix(Sfx.Pop(key - 7)));
        bundle.Sound("TileClick", () => Sfx.Sparkle(key + 5).Mix(Sfx.Pop(key + 5), 0, 2));
        bundle.Sound("LastTileClick", () => Sfx.Fanfare(key + 7, 2, Instrument.Bell).Mix(Sfx.Pop(key), 0, 2));
    }

    private static void Board(Painter p)
    {
        Scenery.Paint(p, "sky 68d8f0,1070a8,062850", "rays 0 560 38ffffff", "pattern diamonds 10ffffff 150", "bubbles 120", "vignette 0.3");
        foreach (var panel in (Box[])[new(-350, 10, 990, 780), new(540, 40, 630, 720)])
            p.Plate(panel, 40, "0c4870 04182e", 9, metal: Ramp.Silver, inside: () => p.Pattern(Weave.Diamonds, "0affffff", 70, panel));
    }

    private static void Bubble(Painter p)
    {
        var ball = Shape.Circle(0, 0, Tile * 0.48f);
        p.Fill(ball, Ramp.Parse("2080e0ff 4080e0ff c0c8f4ff").Radial);
        p.Stroke(ball, Ramp.Parse("ffffff ffb0f0 a0ffe8 ffffff").Diagonal, 3);
        p.Picture("1f48e", 0, -4, Tile * 0.5f, shadow: false);
        p.Fill(Shape.Oval(new Box(52, 24)).Turned(36).Moved(-36, 46), "e0ffffff", 3);
        p.Stroke(Shape.Arc(0, 0, Tile * 0.39f, -75, 60), "90ffffff", 5, 2);
    }

    private static void Burst(Painter p)
    {
        // Near and far drops alternate, so the count must be even; an odd one would put two near
        // drops side by side where the ring closes.
        const int Drops = 14;
        p.Stroke(Shape.Circle(0, 0, Tile * 0.42f), "c0ffffff", 6, 4);
        for (int drop = 0; drop < Drops; drop++)
        {
            var (x, y) = Shape.Polar(0, 0, Tile * (drop % 2 == 0 ? 0.5f : 0.58f), drop * 360f / Drops);
            p.Orb(x, y, 7, Ramp.Ice);
        }
    }

    /// <summary>
    /// The turn of 22.5 degrees is half the octagon's 45-degree step. Fitting follows the turn, so
    /// that the turned outline is what fills the bounds.
    /// </summary>
    private static void Face(Painter p, Ramp fill, Ramp rim) =>
        p.Plate(Shape.Regular(0, 0, Tile, 8).Turned(22.5f).Fitted(p.Bounds.Inset(2)).Softened(8), fill, 5, rim, () => p.Rays(0, 0, Tile, "30ffffff"));
}
