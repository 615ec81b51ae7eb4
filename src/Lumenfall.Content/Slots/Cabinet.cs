/*
 * Paints a cabinet from back to front: shadow, glow, dark backing, reel strips, frame band, corner
 * ornaments and pointers. Paint sets that order, and each step covers the edges of the one before.
 * The look is read from phrases in the style: the frame's kind selects the band and its texture,
 * its options the trim and ornaments, and another phrase describes the strips. Outline gives the
 * common geometry, which the band, edges and textures trace at different margins.
 */
namespace Lumenfall.Content.Slots;

/// <summary>Paints the frame round the reels and the strips behind their symbols.</summary>
/// <param name="reels">The part of each reel that is on show.</param>
public sealed class Cabinet(Painter p, SlotStyle style, Box[] reels, bool free)
{
    private const float Rim = 24;

    private static readonly string[] Styles =
        ["plain", "ornate", "bulbs", "neon", "rivets", "wood", "stone", "candy", "scales", "deco", "ice", "garland"];

    /// <summary>
    /// These are the option names that the methods below read, so the list and the reads have to
    /// change together.
    /// </summary>
    private readonly Phrase frame =
        new Phrase(style.Look.Frame).Admitting("The frame", "trim", "radius", "corner", "gem", "inlay", "light", "leaf", "every");

    private Ramp Metal => frame.Ramp(1, "gold");

    /// <summary>
    /// Without a trim option this falls back to the style's metal, not to the frame's own.
    /// </summary>
    private Ramp Trim => frame.RampOption("trim") ?? style.Metal;

    /// <summary>
    /// The smallest box round all reels. Min throws on an empty array, so there has to be at least
    /// one reel.
    /// </summary>
    private Box Window =>
        Box.Between(reels.Min(r => r.Left), reels.Min(r => r.Bottom), reels.Max(r => r.Right), reels.Max(r => r.Top));

    /// <summary>
    /// The comparison is exact, so even a rounding difference between reels makes them uneven,
    /// which changes the outline and drops the ornaments.
    /// </summary>
    private bool IsEven => reels.All(reel => reel.Top == reels[0].Top && reel.Bottom == reels[0].Bottom);

    public static (float X, float Y)[] Corners(Box box) =>
        [(box.Left, box.Top), (box.Right, box.Top), (box.Right, box.Bottom), (box.Left, box.Bottom)];

    public void Paint()
    {
        // The centre line of the band, 14 outside the window. With a rim of 24 the band covers 2
        // to 26 outside, which is where Edges puts its two trims.
        var band = Outline(Rim / 2 + 2);
        p.Stroke(band.Moved(0, -10), "b0000000", Rim * 1.6f, 16);
        if (free)
            p.Stroke(band, style.Accent, Rim * 2.4f, 22);
        // Fills the whole outline first, so the gaps between the strips show a dark colour.
        p.Fill(band, style.Deep.Darker(0.78f));
        foreach (var reel in reels)
            Strip(reel);

        Band(band);
        Ornaments();
        if (style.Title.Nudge && !free)
            PointAtMiddleRow();
    }

    private Shape Outline(float margin)
    {
        // Adding the margin keeps the curves of nested outlines parallel: a radius of 16 becomes
        // 30 at a margin of 14.
        float radius = frame.Option("radius", frame.Kind is "wood" or "stone" or "deco" ? 2 : 16) + margin;
        // Uneven reels are each grown by the margin and joined, so the frame follows their steps
        // instead of boxing them in.
        return IsEven
            ? Window.Inset(-margin).Rounded(radius)
            : reels.Select(reel => Shape.Rect(reel.Inset(-margin))).Aggregate((all, next) => all + next).Softened(radius * 0.7f);
    }

    private void Strip(Box reel)
    {
        var backing = new Phrase(free ? style.Look.FreeReels ?? style.Look.Reels : style.Look.Reels).Admitting("The reels", "drum");
        // The hue is shifted only when free is set and the style has no reels of its own for it,
        // so that the two modes still look different.
        var color = backing.Ramp(0).Hue(free && style.Look.FreeReels == null ? 50 : 0);
        var box = reel with { Width = reel.Width - 6 };
        var strip = box.Rounded(12);
        p.Fill(strip, color);
        // The clip lasts until the method returns, so the pattern, the shading and the outer half
        // of the last stroke stay inside the rounded strip.
        using var inside = p.Clip(strip);
        if (backing.Count > 1)
            p.Pattern(backing.Choice(1, Weave.Dots), backing.Option("drum") == null ? "10ffffff" : "0c000000", 56, box);

        // The curve of a drum shows far more on a pale strip.
        p.Fill(box, backing.Option("drum") == null
            ? "a8000000 30000000 00000000 30000000 a8000000"
            : "c0140a00 40140a00 08140a00 00140a00 08140a00 40140a00 c0140a00");
        p.Fill(box, Ramp.Parse("38000000 00000000 00000000 00000000 00000000 38000000").Across);
        p.Stroke(strip, style.Accent.Alpha(0.22f), 3);
    }

    /// <summary>
    /// A new kind needs a case here and an entry in Styles, which is handed to the error for an
    /// unknown one; a textured kind needs a case in Texture too.
    /// </summary>
    private void Band(Shape band)
    {
        p.Frame(band, Rim, frame.Kind == "neon" ? Ramp.Night : Metal);
        var face = band.Thickened(Rim);
        // Reaches 48 beyond the window, well past the band's outer edge at 26, so a texture leaves
        // no bare rim.
        var area = Window.Inset(-Rim * 2);
        switch (frame.Kind)
        {
            case "plain":
                p.Stroke(band, "60ffffff", 3, 1);
                break;
            case "ornate":
                p.Frame(band, 7, frame.RampOption("inlay") ?? style.Deep);
                Studs(band, 40, (x, y) => p.Gild(Shape.Regular(x, y, 11, 4), Trim, 2));
                break;
            case "bulbs":
                Edges();
                // One bulb for every 30 pixels of width plus height: a window of 900 by 600 gets
                // 50.
                p.Bulbs(band, (int)((Window.Width + Window.Height) / 30), 7, frame.RampOption("light"));
                break;
            case "neon":
                p.Neon(Outline(Rim - 2), Metal.Middle, 5);
                p.Neon(Outline(5), Trim.Middle, 5);
                break;
            case "rivets":
                Edges();
                Studs(band, 72, (x, y) => p.Orb(x, y, 6, Trim));
                break;
            case "wood" or "stone" or "candy" or "scales" or "deco":
                // The clip ends with this statement, before Edges, so the trims are not cut off at
                // the band's sides.
                using (p.Clip(face))
                    Texture(area);
                Edges();
                break;
            case "ice":
                Edges();
                Icicles();
                break;
            case "garland":
                Edges();
                // A garland has to name its leaf picture, as there is no default. The angle comes
                // from the position, so leaves vary but look the same on each run.
                Studs(band, frame.Option("every", 64), (x, y) => p.Picture(frame.Option("leaf")!, x, y, 50, angle: x * 7 + y * 3));
                break;
            default:
                throw frame.NotUnderstood(Styles);
        }
    }

    private void Texture(Box area)
    {
        switch (frame.Kind)
        {
            case "wood":
                // The grain lines keep to margins between 2 and 26, the width of the band.
                foreach (float margin in (float[])[8, 14, 20])
                    p.Stroke(Outline(margin), "48200a00", 1.5f);
                p.Scatter(260, area, 5, (x, y, size) => p.Fill(Shape.Oval(new Box(x, y, 10 + 70 * size, 5)), "38200a00", 1));
                Studs(Outline(Rim / 2 + 2), 150, (x, y) => p.Orb(x, y, 6, Trim));
                break;
            case "stone":
                p.Fill(area, "60000000");
                p.Pattern(Weave.Bricks, Metal.Middle, 64, area);
                break;
            case "candy":
                p.Pattern(Weave.Stripes, frame.RampOption("inlay") ?? Ramp.White, 56, area);
                p.Stroke(Outline(Rim * 0.75f), "70ffffff", 5, 2);
                break;
            case "scales":
                p.Pattern(Weave.Scales, Trim.Middle, 26, area);
                break;
            // Band calls this for five kinds only, so what is left here is deco.
            default:
                p.Pattern(Weave.Zigzag, Trim.Middle, 24, area);
                break;
        }
    }

    private void Edges()
    {
        p.Frame(Outline(2), 3, Trim);
        p.Frame(Outline(Rim + 2), 3, Trim);
    }

    private void Icicles()
    {
        var top = Window.Inset(-Rim);
        p.Scatter(46, top.TopPart(8), 3, (x, y, size) =>
            p.Fill(Shape.Oval(new Box(x, y + 2, 70 + 40 * size, 18 + 14 * size)), "ffffff ffffff bfe0ff"));
        // The icicles hang from the lower edge of the box, while the snow above lies along its
        // top.
        p.Scatter(60, top.BottomPart(1), 4, (x, y, size) =>
            p.Fill(Shape.Polygon((x - 8, y + 4), (x + 8, y + 4), (x, y - 10 - 28 * size)), "ffffff 90a8dcff"));
    }

    private void Studs(Shape along, float spacing, Action<float, float> paint)
    {
        foreach (var (x, y) in along.PointsEvery(spacing))
            paint(x, y);
    }

    private void PointAtMiddleRow()
    {
        p.Fill(Window with { Height = 4 }, style.Accent.Alpha(0.45f));
        var pointer = Shape.Polygon((Window.Right, Window.Y), (Window.Right + 48, Window.Y + 30), (Window.Right + 48, Window.Y - 30));
        // Mirrored flips about x = 0, so the move by twice the window's centre brings the copy to
        // the left edge. With a centre of 10 and a right edge of 400, the tip goes to -400 and
        // then to -380.
        foreach (var side in (Shape[])[pointer, pointer.Mirrored().Moved(2 * Window.X, 0)])
            p.Gild(side.Softened(8), Ramp.Red, 6, Trim);
    }

    private void Ornaments()
    {
        // Uneven reels have a stepped outline, so the window's corners would not lie on the band.
        if (!IsEven)
            return;

        foreach (var (x, y) in Corners(Window.Inset(-Rim * 0.6f)))
        {
            // The flip depends on the sign of x, so it is judged from the painter's origin and not
            // from the window's centre.
            if (frame.Option("corner") is { } picture)
                p.Picture(picture, x, y, 84, flip: x < 0);
            if (frame.RampOption("gem") is { } gem)
            {
                p.Plate(Shape.Star(x, y, 40, 8, 0.72f).Softened(6), Trim, 2, Trim);
                p.Gem(x, y, 23, gem, 8);
            }
        }
    }
}
