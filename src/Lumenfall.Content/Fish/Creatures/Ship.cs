/*
 * Paints a vessel from above as either of two kinds, chosen by whether its look has marks. Paint
 * lays down the wake, then oars or side boxes, then the hull over their inner ends, and last the
 * sails or the cargo and badge. Beam and Hull give the shared measures of the vessel. Wake, oars
 * and sails move with the pose, while the hull keeps still.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>A wooden vessel from above: under oars when it has no marks, else under sails that fill and slacken.</summary>
internal sealed class Ship(Pose pose) : Creature(pose)
{
    /// <summary>
    /// Half the hull's width, not the whole: the deck spans -Beam to Beam.
    /// </summary>
    private float Beam => Width * Look.Girth / 2;

    protected override void Paint()
    {
        bool isRowed = Look.Marks == FishMarks.None;
        PaintWake();
        foreach (int side in Sides)
        {
            // Three oars stand at 0.16, -0.01 and -0.18 of Length. The five boxes are centred on
            // the hull's edge, and the hull painted later hides the part that falls inside it.
            for (int place = 0; place < (isRowed ? 3 : 5); place++)
            {
                if (isRowed)
                    PaintOar(Length * (0.16f - place * 0.17f), side);
                else
                    Piece(new Box(Length * (0.14f - place * 0.1f), side * Beam, Length * 0.026f, Beam * 0.5f).Rounded(3),
                        "687080 181c28");
            }
        }
        Piece(Limb([(Length * 0.3f, 0), (Length * (isRowed ? 0.44f : 0.5f), 0)], share => Pen * (2 - share)), Body);

        Piece(Hull(1), Ramp.Of(Trim, Trim.Darker(0.4f)));
        // The smaller hull on top of the full one leaves a rim of trim showing.
        Flesh(Hull(0.88f), Body, Beam * 0.36f, () =>
        {
            for (float y = -Beam; y < Beam; y += Beam / 4)
                P.Stroke(Shape.Line((-Length, y), (Length, y)), Body.Last.Alpha(0.6f), Pen * 0.5f);
            Piece(new Box(-Length * 0.34f, 0, Length * 0.14f, Beam * 2), Body.Across);
        });

        if (!isRowed)
        {
            // The sails go from stern to bow, so a forward one overlaps the one behind. The lag of
            // 0.1 between neighbours makes them fill one after another.
            PaintSail(-0.24f, 0.66f, 0.2f);
            PaintSail(-0.04f, 0.94f, 0.1f);
            PaintSail(0.17f, 0.74f, 0);
        }
        else if (Kind.IsSpecial)
        {
            Badge(0, 0, Width * 0.46f);
        }
        else
        {
            P.Picture("1f4b0", Length * 0.1f, 0, Beam * 1.4f, angle: -90);
            P.Coin(-Length * 0.1f, 8, Beam * 0.34f);
            P.Coin(-Length * 0.16f, -8, Beam * 0.34f);
        }
    }

    /// <summary>
    /// Shrinks the length by 40 percent of what the width loses, which keeps the rim from growing
    /// thick at the ends: a share of 0.88 gives 0.952 of the length.
    /// </summary>
    private Shape Hull(float share) => Shape.Blob(
        (Length * 0.41f, 0), (Length * 0.38f, Beam * 0.2f), (Length * 0.2f, Beam * 0.86f), (-Length * 0.1f, Beam),
        (-Length * 0.35f, Beam * 0.76f),
        (-Length * 0.39f, 0), (-Length * 0.35f, -Beam * 0.76f), (-Length * 0.1f, -Beam), (Length * 0.2f, -Beam * 0.86f),
        (Length * 0.38f, -Beam * 0.2f))
        .Scaled(1 - (1 - share) * 0.4f, share);

    private void PaintWake()
    {
        const int Ripples = 5;
        for (int ripple = 0; ripple < Ripples; ripple++)
        {
            // As Phase goes from 0 to 1, each ripple ages to where the next one began, so the
            // cycle repeats without a jump. The sine fades a ripple to nothing at ages 0 and 1,
            // which hides its birth and its end.
            float age = (ripple + Phase) / Ripples;
            float x = Length * (0.42f - 0.76f * age);
            float y = Beam * (0.25f + 1.25f * MathF.Sqrt(age));
            foreach (int side in Sides)
                P.Stroke(Shape.Curve((x, side * y * 0.8f), (x - Length * 0.06f, side * y), (x - Length * 0.13f, side * y * 1.06f)),
                    Ramp.White.Alpha(0.6f * float.SinPi(age)), Pen * 1.5f);
        }
    }

    private void PaintOar(float x, int side)
    {
        using var rowlock = P.Moved(x, side * Beam * 0.8f, angle: side * (96 + 28 * Beat()));
        // The rowlock stands at 0.8 of Beam, so an oar pointing straight out ends 4 short of the
        // edge of Width.
        float reach = Width / 2 - Beam * 0.8f - 4;
        Piece(new Box(reach / 2, 0, reach, 3.4f) + Shape.Oval(new(reach * 0.78f, 0, reach * 0.46f, 11)), Fins);
    }

    private void PaintSail(float along, float share, float lag)
    {
        using var mast = P.Moved(Length * along, 0, angle: 3 * Beat(lag));
        float half = Width / 2 * share;
        // Depth and the mast's turn share the same lag, so a sail swings as it fills.
        float belly = Length * (0.13f + 0.016f * Beat(lag));
        var sail = Shape.Blob((0, half), (0, half), (belly * 0.72f, half * 0.7f), (belly, 0), (belly * 0.72f, -half * 0.7f),
            (0, -half), (0, -half), (belly * 0.1f, 0));
        P.Fill(sail.Moved(-belly * 0.2f, 0), "50000000", 3);
        Flesh(sail, Fins, belly * 0.3f, () =>
        {
            // Seams draw together towards the sail's far edge: the outermost go from 0.88 of the
            // half-width to 0.75.
            for (int seam = -3; seam <= 3; seam++)
                P.Stroke(Shape.Line((0, seam * half / 3.4f), (belly, seam * half / 4)), Look.Marks == FishMarks.Stripes
                    ? "d0fff0d8"
                    : Fins.Last.Alpha(0.7f), Look.Marks == FishMarks.Stripes ? half / 11 : 2);
            // Of the three sails, the middle one, with its share of 0.94, is the one that passes
            // this test.
            if (Look.Marks == FishMarks.Patches && share > 0.9f)
                P.Fill(Shape.Icon("skull-crossed-bones", belly * 0.54f, 0, belly * 0.8f).Turned(-90), Body.Last);
        });
        Piece(new Box(Pen * 2, half * 2).Rounded(Pen), Body.Last.Lighter(0.15f));
        Piece(Limb(Trail((0, 0), Length * 0.11f, t => 180 + 40 * Beat(t + lag, 2), 8), t => Pen * 2.2f * (1 - t)), Trim);
        Piece(Shape.Circle(0, 0, Beam * 0.16f), Body);
    }
}
