/*
 * Fills the bundle of one slot title with pictures, a courtroom backdrop and sound effects, each
 * under a string name. Fill does all the registering and passes the private painters as callbacks,
 * so a painter knows only the Painter it is given and its own arguments. The painters keep no
 * state, draw around a centre at (0, 0) and lay later shapes over earlier ones, which makes the
 * order of their calls matter.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>The safe, shut and open, and the courtroom with its curtain, pieces, dice, cage and scales.</summary>
public sealed class ZalbrechtArt() : SlotTitleArt("Zalbrecht")
{
    private const int Safe = 11;
    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>Each face's pips, as places on a three by three grid.</summary>
    private static readonly string[] Pips = ["4", "08", "048", "0268", "02468", "023568"];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        // The symbol's name is cleared first, because the shut safe is registered under that same
        // name next.
        bundle.Remove(SlotAssets.Symbol(Safe));
        bundle.Picture(SlotAssets.Symbol(Safe), style.Cell.Width, style.Cell.Height, p => PaintSafe(p, open: false), Bleed);
        bundle.Picture("safe-open", style.Cell.Width, style.Cell.Height, p => PaintSafe(p, open: true), Bleed);
        bundle.Picture("plane", 160, 160, p => p.Picture("1f6e9", 0, 0, 150, flip: true, angle: 30, shadow: false));

        bundle.Backdrop("courtroom", p => Scenery.Paint(p,
            "sky 200a08,5a2414,2a0e08", "pattern stripes 28000000 90", "floor -330 6a3a20,201008 50000000",
            "column 880 -400 540 ivory mirror=yes", "glow 0 200 900 40ffd090", "vignette"));
        bundle.Picture("curtain", 960, 1080, Curtain, resolution: 0.5f);
        bundle.Picture("hat", 124, 124, p => p.Picture("1f3a9", 0, 0, 124, glow: "white"), Bleed);
        bundle.Picture("hammer", 112, 112, p => p.Icon("gavel", 0, 0, 112, Ramp.Bronze), Bleed);
        bundle.Picture("seal", 96, 96, p => p.Fill(Shape.Icon("scales", 0, 0, 96), Ramp.White));
        bundle.Picture("cage", 200, 190, Cage, Bleed);
        bundle.Picture("scales-post", 220, 280, Post, Bleed);
        bundle.Picture("scales-beam", 880, 200, Beam, Bleed);
        foreach (string color in (string[])["blue", "red"])
        {
            // Names run from die-blue-1 to die-red-6, as the index counts from zero. The colour
            // serves twice, as text in the name and, converted to a Ramp, as the paint.
            foreach (var (index, pips) in Pips.Index())
                bundle.Picture($"die-{color}-{index + 1}", 170, 170, p => Die(p, color, pips), Bleed);
        }

        // Effects take the music's key note as their base pitch, so they follow whatever theme the
        // style has.
        int key = style.Music.Root;
        bundle.Sound("BonusWon", () => Sfx.Fanfare(key, 1.6f));
        bundle.Sound("ClickSafe", () => Sfx.Thud(key + 5).Mix(Sfx.Coin(key), 0.08f));
        bundle.Sound("DiceRoll", () => Sfx.Shuffle(key - 5, 1.2f));
        bundle.Sound("PieceHop", () => Sfx.Pop(key));
        bundle.Sound("HammerCatch", () => Sfx.Blast(key, 0.5f).Mix(Sfx.Thud(key - 5)));
        bundle.Sound("DiceDisappear", () => Sfx.Whoosh(key, 0.9f, rising: false));
        bundle.Sound("InnocentGuilty", () => Sfx.Chime(key - 5, 3, Instrument.Brass).Mix(Sfx.Thud(key)));
    }

    private static void PaintSafe(Painter p, bool open)
    {
        float size = p.Height - 26;
        var body = new Box(size, size);
        p.Plate(body, 20, "58b088 1a5a48 0a2c26", 7);
        if (open)
        {
            p.Well(body.Inset(20), 10, Ramp.Night);
            p.Glow(0, 0, size * 0.5f, "c0ffd060");
            for (int x = -50; x <= 50; x += 25)
                p.Coin(x, -size * 0.29f, 18);
            p.Plate(new Box(-size / 2 + 10, 0, 34, size - 14), 8, Ramp.Steel, 3);
            return;
        }

        p.Plate(body.Inset(20), 10, Ramp.Steel, 3, metal: Ramp.Silver);
        p.Stroke(Shape.Circle(0, 14, 42), Ramp.Night, 8);
        // Each bar runs right through the hub, so three at 0, 60 and 120 degrees make six spokes.
        // They are turned while still centred and moved afterwards, which keeps them crossing at
        // (0, 14).
        for (int angle = 0; angle < 180; angle += 60)
            p.Gild(new Box(120, 10).Rounded(5).Turned(angle).Moved(0, 14), Ramp.Gold, 2);
        p.Coin(0, 14, 26);
        p.Title("SAFE", 0, -size * 0.38f, 54);
    }

    private static void Die(Painter p, Ramp color, string pips)
    {
        p.Plate(p.Bounds, 32, color, 4, metal: Ramp.Ivory);
        // Place 5 gives column 5 % 3 - 1 = 1 and row 5 / 3 - 1 = 0, so its pip lands at (44, 0).
        foreach (int place in pips.Select(digit => digit - '0'))
            p.Orb((place % 3 - 1) * 44, (place / 3 - 1) * 44, 17, Ramp.Ivory);
    }

    private static void Curtain(Painter p)
    {
        const float Fold = 120;
        // Folds are 2 wider than their spacing, so neighbours overlap and leave no gap between
        // them.
        for (float x = p.Bounds.Left; x < p.Bounds.Right; x += Fold)
            p.Fill(new Box(x + Fold / 2, 0, Fold + 2, p.Height), Ramp.Parse("0a1440 2848a8 4870d8 1a2c78 0a1440").Across);
        p.Fill("90000000 00000000 00000000 70000000");
        p.Fill(new Box(p.Bounds.Right - 8, 0, 16, p.Height), Ramp.Gold.Across);
    }

    private static void Cage(Painter p)
    {
        for (int x = -84; x <= 84; x += 28)
            p.Gild(new Box(x, 0, 7, p.Height - 12), Ramp.Silver, 2);
        // Rails come last to cover the bar ends, which stop 6 short of the edges, within the
        // rails' depth of 16.
        foreach (var rail in (Box[])[p.Bounds.TopPart(16), p.Bounds.BottomPart(16)])
            p.Gild(rail.Rounded(6), Ramp.Steel, 3);
    }

    private static void Post(Painter p)
    {
        p.Gild(Shape.Polygon((-9, 116), (9, 116), (20, -100), (-20, -100)), Ramp.Gold.Across, 3);
        p.Gild(new Box(0, -104, 130, 22).Rounded(8), Ramp.Gold, 3);
        p.Gild(p.Bounds.BottomPart(26).Rounded(8), Ramp.Gold, 3);
    }

    private static void Beam(Painter p)
    {
        const float Pivot = 70, Arm = 290, Pan = -68;
        foreach (float x in (float[])[-Arm, Arm])
        {
            p.Stroke(Shape.Line((x - 130, Pan), (x, Pivot), (x + 130, Pan)), Ramp.Gold, 3);
            // The oval spans -98 to -38 and the box -108 to -68, so their overlap is the half from
            // -98 to -68: a bowl whose flat side is where the cords end.
            p.Gild(Shape.Oval(new Box(x, Pan, 280, 60)) & new Box(x, Pan - 20, 280, 40), Ramp.Gold, 3);
        }

        p.Gild(new Box(0, Pivot, 2 * Arm + 20, 14).Rounded(7), Ramp.Gold, 3);
        p.Gem(0, Pivot, 26, Ramp.Red);
    }
}
