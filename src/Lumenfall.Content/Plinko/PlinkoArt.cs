/*
 * Fills the Plinko bundle with named pictures, music and sounds. Fill registers the large scenery
 * itself, with painters from Fairground, and then hands over to helpers for the pieces, panels and
 * sounds. Each picture is a name, a size and a painter that draws about the centre, with a bleed
 * for glows and shadows that spill over the size. Several names are built from an index or a risk,
 * so the order of the source lists is part of the naming.
 */
using Lumenfall.Tables;

namespace Lumenfall.Content;

/// <summary>Plinko's pegs, balls, tiles, panels and sounds.</summary>
public sealed class PlinkoArt() : BundleRecipe(PlinkoTables.Game)
{
    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>
    /// Taken as semitones, these all belong to the major scale that the music uses, so peg hits
    /// agree with it. A note's position becomes the number in its sound's name.
    /// </summary>
    private static readonly int[] PegNotes = [0, 2, 4, 7, 9];

    public override void Fill(BundleBuilder bundle)
    {
        bundle.Backdrop("backdrop", Fairground.PaintBackdrop);
        bundle.Picture("wheel", PlinkoLayout.WheelRadius * 2, PlinkoLayout.WheelRadius * 2, Fairground.PaintWheel, bleed: 24);
        bundle.Picture("canopy", 380, 124, Fairground.PaintCanopy, bleed: 20);
        bundle.Picture("balloons", 150, 240, Fairground.PaintBalloons, bleed: 8);
        bundle.Picture("logo", 580, 200, p => p.Logo("PLINKO", p.Bounds, Face.Display, rim: "e0186c 8c0c48", arch: 26), 24);
        bundle.Picture("burst", 480, 480, PaintBurst, Bleed);
        AddPieces(bundle);
        AddPanels(bundle);
        AddSounds(bundle);
    }

    private static void AddPieces(BundleBuilder bundle)
    {
        // The orb fills the 20 units exactly, and the glow of 22 ends just where the bleed of 12
        // does.
        bundle.Picture("peg", 20, 20, p =>
        {
            p.Glow(0, 0, 22, "9060d8ff");
            p.Orb(0, 0, 10, "ffffff e0f6ff 68b0f0");
        }, bleed: 12);
        bundle.Picture("flash", 72, 72, p =>
        {
            p.Glow(0, 0, 36, "ffd860");
            p.Fill(Shape.Circle(0, 0, 12), Ramp.White, 2);
        });

        (string, Ramp)[] balls = [("Low", Ramp.Green), ("Medium", Ramp.Orange), ("High", "ffc0d8 ff3070 a00830")];
        // The risk becomes part of the asset name, giving ballLow, ballMedium and ballHigh. The
        // glow of 44 uses up the half size of 24 and the bleed of 20.
        foreach (var (risk, ramp) in balls)
            bundle.Picture("ball" + risk, 48, 48, p => PaintBall(p, ramp), bleed: 20);

        // The number of tiles follows the table's colours, and tile0 takes the first.
        foreach (var (index, color) in PlinkoTables.Current.Colors.Index())
            bundle.Picture($"tile{index}", 84, 50, p => PaintKey(p, color, 10), bleed: 8);

        bundle.Picture("chip", 100, 88, p => PaintKey(p, "f4f4f4", 16), bleed: 8, resolution: 2);
        bundle.Picture("socket", 100, 88, p =>
        {
            p.Well(p.Bounds.Inset(2), 16, "a0040824");
            p.Fill(Shape.Star(0, 0, 22).Softened(3), "286aa8ff");
        });
    }

    private static void AddPanels(BundleBuilder bundle)
    {
        bundle.Picture("card", 120, 120, p => p.Plate(p.Bounds, 22, "16309a 0c1a5c", rim: 4), Bleed, border: [40, 40, 40, 40]);
        // The border of 70 takes in the whole of each corner: the plate's radius of 40, and the
        // inner line's curve, which ends at 20 + 24 = 44. Between the borders the edges are
        // straight.
        bundle.Picture("panel", 300, 300, p =>
        {
            p.Plate(p.Bounds, 40, "1c3cb4 0a1450", rim: 12);
            p.Stroke(p.Bounds.Inset(20).Rounded(24), "805cd8ff", 2);
        }, Bleed, border: [70, 70, 70, 70]);

        // The instant win's board: the panel's blue under rays from the prize, ringed by the fairground's lamps.
        bundle.Picture("prize-panel", PlinkoLayout.PrizeWidth, PlinkoLayout.PrizeHeight, p =>
            p.Plate(p.Bounds, 40, "1c3cb4 0a1450", rim: 12, inside: () =>
            {
                // Rays and spaced bulbs would distort if stretched, so this panel has a fixed size
                // and no border.
                p.Rays(0, 100, 700, "28ffe8a0", 16);
                p.Bulbs(Shape.Rect(p.Bounds.Inset(30), 28), 40, 7, "fff6c0 ffd04a");
            }), Bleed);

        // The level is the number of lit bars, so volume0 has none lit and volume3 has all three.
        foreach (int level in Enumerable.Range(0, 4))
            bundle.Picture($"volume{level}", 64, 64, p => PaintVolume(p, level), bleed: 6);
    }

    private static void AddSounds(BundleBuilder bundle)
    {
        // Both tracks are copies of this theme and share its scale and key; the second differs in
        // its lead and its seed.
        var theme = MusicTheme.For(bundle.Name, MusicTheme.Moods.Playful) with { Scale = MusicTheme.Scales.Major, Key = 0 };
        bundle.Music("music0", theme with { Lead = Instrument.MusicBox });
        bundle.Music("music1", theme with { Lead = Instrument.Flute, Seed = theme.Seed + 1 });
        bundle.Sound("ButtonClick", () => Sfx.Click(2));
        bundle.Sound("FailBuzzer", () => Sfx.Buzz());
        bundle.Sound("InstantWin", () => Sfx.Chime(0, 6));
        bundle.Sound("BigWin", () => Sfx.Fanfare(0, 2));
        bundle.Sound("landing", () => Sfx.Coin());
        // The five sounds run from 24 to 33 in pitch, peg0 being the lowest.
        foreach (var (index, note) in PegNotes.Index())
            bundle.Sound($"peg{index}", () => new Recording(0.2f).Note(Instrument.Marimba, 0, 24 + note, 0.02f).Level(0.12f));
    }

    /// <summary>Lit from the front, so that it looks right at any angle, with a star to show it turning.</summary>
    private static void PaintBall(Painter p, Ramp ramp)
    {
        var ball = Shape.Circle(0, 0, 23);
        p.Glow(0, 0, 44, ramp.Middle);
        p.Fill(ball, Ramp.Of(ramp.First, ramp.Middle, ramp.At(0.75f)).Radial);
        p.Stroke(ball, ramp.First.Lighter(0.5f), 2.5f);
        p.Fill(Shape.Star(0, 0, 15).Softened(2), Ramp.White);
    }

    private static void PaintKey(Painter p, Ramp color, float radius)
    {
        const float Depth = 6;
        // The face stops 6 short of the bottom, so the darker body painted under it shows there as
        // the key's thickness. On a tile 50 high the face is 44.
        var face = p.Bounds.TopPart(p.Height - Depth);
        p.Fill(p.Bounds.Moved(0, -2).Rounded(radius), "90000000", 2);
        p.Fill(p.Bounds.Rounded(radius), color.Darker(0.45f));
        p.Fill(face.Rounded(radius), Ramp.Of(color.Lighter(0.45f), color, color.Darker(0.06f)));
        // The highlight's corners are tightened because it is inset: a radius of 10 becomes 7.
        p.Fill(face.Inset(4).TopPart(face.Height * 0.38f).Rounded(radius * 0.7f), "70ffffff 08ffffff");
    }

    private static void PaintVolume(Painter p, int level)
    {
        // The parts are joined into one outline before gilding, so no edges show where head, stem
        // and flag overlap.
        var note = Shape.Circle(-20, -16, 12) + new Box(-11, 4, 6, 44) + Shape.Polygon((-12, 27), (6, 20), (6, 9), (-12, 15));
        p.Gild(note, Ramp.Ivory, 3);
        for (int bar = 0; bar < 3; bar++)
        {
            // Heights are 14, 26 and 38. Adding half the height to -28 stands the bars on a common
            // foot, since a box is placed by its centre.
            float height = 14 + bar * 12;
            p.Gild(new Box(5 + bar * 12, -28 + height / 2, 8, height).Rounded(2), bar < level ? Ramp.Ivory : "304878", 2);
        }
    }

    private static void PaintBurst(Painter p)
    {
        // The inner corners lie at 240 * 0.84, about 202, and so stay outside the disc of 180 that
        // is painted over the star.
        var star = Shape.Star(0, 0, 240, 16, 0.84f).Softened(6);
        p.Plate(star, Ramp.Pink.Radial, rim: 7, inside: () => p.Rays(0, 0, 260, "60ffffff", 16));
        p.Plate(Shape.Circle(0, 0, 180), Ramp.Parse("2a58e0 0a1450").Radial, rim: 6);
        p.Bulbs(Shape.Circle(0, 0, 180), 24, 6);
        p.Title("BIG WIN", 0, 76, 62, ramp: Ramp.Ivory, fit: 250);
    }
}
