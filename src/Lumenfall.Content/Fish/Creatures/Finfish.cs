/*
 * Paints tail-swimming creatures of several forms from one set of measures. The constructor picks
 * the spine, waist, girth and width profile for the form and pose, and the painting methods read
 * these without changing them. Paint then works upward: fins, spikes and snout go beneath the
 * body, the marks are handed to Flesh as the body is drawn, and gills, dorsal fin, eyes and badge
 * go on top. Places on the body are given as shares of its length and multiplied by the waist to
 * become shares of the spine.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>Whatever swims by its tail: fish, sharks, puffers and eels.</summary>
internal sealed class Finfish : Creature
{
    /// <summary>
    /// Runs from the nose to the tip of the tail fin, so the fin bends in the same wave as the
    /// body.
    /// </summary>
    private readonly Spine spine;
    /// <summary>
    /// Gives the body's half-width at a share of the whole spine, not of the body. A caller holding
    /// a body share must multiply it by waist first, as OnBody does.
    /// </summary>
    private readonly Func<float, float> half;
    /// <summary>
    /// The half-width that the profile's keys are scaled by. It already includes the swelling of an
    /// acting pose, so whatever is sized from it swells too.
    /// </summary>
    private readonly float girth;

    /// <summary>Where the body ends and the tail fin starts.</summary>
    private readonly float waist;

    public Finfish(Pose pose) : base(pose)
    {
        // This share of Length is kept free ahead of the body for what sticks out of the head.
        // With a sword the spine starts at 0.5 - 0.2 = 0.3 of Length instead of 0.48. Eels use a
        // fixed start and ignore it.
        float snout = Look.Snout switch { FishSnout.Sword => 0.2f, FishSnout.Lure => 0.17f, FishSnout.Hammer => 0.04f, _ => 0.02f };
        bool isEel = Look.Form == FishForm.Eel;
        // Must be set before Paint asks for any width, because half divides by it. An eel's 1
        // means that its body fills the spine and no tail fin is left over.
        waist = isEel ? 1 : IsShark ? 0.82f : Look.Tail == FishTail.Veil ? 0.6f : 0.75f;
        spine = isEel
            ? new(Length * 0.48f, -Length * 0.47f, Width * 0.3f, 1.7f, Phase, HeadShare: 0.4f)
            : new(Length * (0.5f - snout), -Length * 0.46f, Length * (IsShark ? 0.075f : 0.095f), 0.75f, Phase);
        // A Width of 200 with a Girth of 0.5 gives 50, and an acting pose raises that to 85, give
        // or take the beat.
        girth = Width * Look.Girth / 2 * (IsActing ? 1.7f + 0.05f * Beat() : 1);
        var profile = Look.Form switch
        {
            FishForm.Eel => Profile(girth, (0, 0), (0.012f, 0.5f), (0.08f, 1), (0.5f, 0.85f), (1, 0.04f)),
            FishForm.Shark => Profile(girth, (0, 0), (0.02f, 0.24f), (0.13f, 0.72f), (0.34f, 1), (0.7f, 0.52f), (1, 0.12f)),
            FishForm.Puffer =>
                Profile(girth, (0, 0), (0.03f, 0.38f), (0.17f, 0.82f), (0.42f, 1), (0.7f, 0.76f), (0.88f, 0.3f), (1, 0.13f)),
            _ => Profile(girth, (0, 0), (0.022f, 0.34f), (0.13f, 0.76f), (0.34f, 1), (0.7f, 0.62f), (1, 0.2f)),
        };
        // Stretches the profile over the body alone: with a waist of 0.75, a spine share of 0.375
        // reads the profile at 0.5, and the waist itself reads it at 1.
        half = along => profile(along / waist);
    }

    private bool IsShark => Look.Form == FishForm.Shark;

    protected override void Paint()
    {
        // An eel gets one continuous fin instead of separate ones. Its extra width grows over the
        // first quarter of the spine, so it starts at 40 percent where u is 0.1. Adding twice the
        // Phase brings the ripple back to its start after one whole unit of Phase.
        if (Look.Form == FishForm.Eel)
            Piece(spine.Outline(u => half(u) + girth * 0.5f * (1 + 0.25f * float.SinPi(26 * u + 2 * Phase)) * Math.Min(1, u * 4),
                0.1f, 1), Fins);
        else
            PaintFins();
        if (Look.Form == FishForm.Puffer)
            PaintSpikes();
        // Has to precede the body, which covers the roots of the sword, teeth, lure stalk and
        // whiskers.
        PaintSnout();

        Flesh(spine.Outline(half, 0, waist), Body, girth * 0.62f, PaintMarks);
        P.Stroke(spine.Line(waist * 0.12f, waist * 0.6f, u => half(u) * 0.3f), "58ffffff", girth * 0.26f, girth * 0.1f);
        PaintGills();
        PaintDorsalFin();
        PaintEyes();
        var (x, y) = spine.At(waist * 0.52f);
        Badge(x, y, Width * 0.36f);
    }

    private void PaintFins()
    {
        PaintTail();
        foreach (int side in Sides)
        {
            // The side is multiplied in here and again in Fin, so it cancels out of the swing. For
            // a beat of 1 the rear fins turn to 148 and -132 degrees: one closes while the other
            // opens. The puffer's front fins leave flap out and so beat as mirror images.
            float flap = Beat(0.1f) * side;
            Fin(0.66f, side, 140 + 8 * flap, (Width / 2 - girth) * 0.62f, 42);
            if (Look.Form == FishForm.Lionfish)
                PaintQuills(side);
            else if (Look.Form == FishForm.Puffer)
                Fin(0.34f, side, 112 + 24 * Beat(times: 2), Length * 0.17f, 64);
            else
                Fin(0.3f, side, (IsShark ? 112 : 122) + (IsShark ? 6 : 17) * flap,
                    Math.Min((Width / 2 - girth) * 1.3f, Length * 0.36f), 58);
        }
    }

    private void Fin(float share, int side, float angle, float reach, float spread)
    {
        // The share counts along the body, and the root sits at 78 percent of the half-width so
        // that the body, painted later, covers it.
        float along = share * waist;
        var root = spine.At(along, side * half(along) * 0.78f);
        float heading = spine.Heading(along) + side * angle;
        // A shark's fins are blades, and the pair behind the middle, at share 0.66, gets 72
        // percent of the reach.
        if (IsShark)
            Blade(root, heading, reach * (share < 0.5f ? 1 : 0.72f), reach * 0.5f, side);
        else
            Fan(root, heading, reach, -side * spread);
    }

    private void PaintQuills(int side)
    {
        const int Quills = 7;
        // Goes from the rearmost quill to the foremost, so those in front overlap those behind.
        // The starting angle falls from 144 to 66 degrees on the way, before the beat is added.
        for (int i = Quills - 1; i >= 0; i--)
        {
            var root = spine.At(waist * (0.26f + i * 0.035f), side * girth * 0.7f);
            float start = 66 + i * 13 + 7 * Beat(i * 0.07f);
            var quill = Trail(root, (Width / 2 - girth * 0.7f) * (0.94f + 0.03f * i),
                share => side * (start + share * (26 + 10 * Beat(0.2f + i * 0.07f))), 10);
            Piece(Limb(quill, Profile(Width * 0.04f, (0, 0.4f), (0.5f, 1), (1, 0))), Fins.Diagonal);
            // These index the points of the trail, which must therefore keep at least eight.
            foreach (int band in (int[])[3, 5, 7])
                P.Fill(Shape.Circle(quill[band].X, quill[band].Y, Width * 0.019f), Body.Last.Alpha(0.8f));
        }
    }

    private void PaintTail()
    {
        const int Ribs = 9;
        float span = IsShark ? girth * 1.25f : Look.Tail == FishTail.Veil ? Width * 0.3f : Math.Min(Length * 0.19f, Width * 0.3f);
        // Begins a little ahead of the waist, so that the body overlaps the root of the fin and no
        // gap opens between them.
        float start = waist - 0.05f;

        // Each rib follows the wave, so the whole fin trails behind the body's swing.
        (float, float) Point(float across, float share)
        {
            // Sets how far back the edge reaches for a rib, where across runs from -1 to 1. A fork
            // reaches 0.42 of the way in the middle and the full way at its tips, and a fan the
            // full way in the middle and 0.76 at its sides.
            float end = Look.Tail switch
            {
                FishTail.Fork => 0.42f + 0.58f * MathF.Pow(Math.Abs(across), 1.3f),
                FishTail.Fan => 1 - 0.24f * across * across,
                _ => 0.74f + 0.26f * float.SinPi(Math.Abs(across) * 0.85f) + 0.04f * float.SinPi(across * 6 + Phase * 2),
            };
            return spine.At(float.Lerp(start, 1, share * end),
                across * float.Lerp(half(waist) * 0.7f, span, MathF.Pow(share, 0.85f)));
        }

        float[] shares = [0, 0.25f, 0.5f, 0.75f, 1];
        // Gives 17 places from -1 to 1 in steps of 0.125. The tip edge uses the full set, while
        // the membrane draws the nine at even positions as ribs.
        float[] ribs = [.. Enumerable.Range(0, Ribs * 2 - 1).Select(i => i / (Ribs - 1f) - 1)];
        // The points must go round in order: out along one side, across the tip, and back along
        // the other side, hence the 1 - share.
        var fin = Shape.Polygon(
            [.. shares.Select(share => Point(-1, share)), .. ribs.Select(across => Point(across, 1)),
                .. shares.Select(share => Point(1, 1 - share))]);
        if (IsShark)
            Flesh(fin, Fins, span * 0.2f);
        else
            Membrane(fin.Softened(span * 0.15f), spine.At(start), Length * (1 - start),
                ribs.Where((_, i) => i % 2 == 0).Select(across => Shape.Curve([.. shares.Select(share => Point(across, share))])));
    }

    private void PaintSpikes()
    {
        var (x, y) = spine.At(waist * 0.42f);
        var spikes = Shape.Star(0, 0, girth * (IsActing ? 1.22f : 1.2f), 18, 0.76f);
        // At rest the star is 1.2 * 1.35 = 1.62 girths long in radius. When acting it is 1.22 *
        // 0.95 = 1.16 of a girth that is itself about 1.7 times larger, so the spikes still grow,
        // and the shape becomes nearly round.
        Piece(spikes.Scaled(IsActing ? 0.95f : 1.35f, 1).Moved(x, y), Ramp.Of(Trim.Lighter(0.6f), Body.Last));
    }

    private void PaintSnout()
    {
        using var head = spine.Enter(P, 0.02f);
        switch (Look.Snout)
        {
            case FishSnout.Sword:
                Piece(Shape.Polygon((-20, 6), (Length * 0.2f, 0), (-20, -6)), Ramp.Of(Trim, Body.Last));
                break;
            case FishSnout.Hammer:
                float reach = girth * 1.4f;
                Flesh(Shape.Blob((16, 0), (8, reach * 0.8f), (-10, reach), (-26, reach * 0.8f), (-30, 0), (-26, -reach * 0.8f),
                    (-10, -reach), (8, -reach * 0.8f)), Body, 12);
                break;
            case FishSnout.Lure:
                // The tip bobs with the beat while the stalk's middle moves half as far the other
                // way, which bends it. The line, glow and orb share this point and stay joined.
                var (x, y) = (Length * 0.115f, 16 * Beat(0.2f));
                P.Stroke(Shape.Curve((0, 0), (x / 2, -y / 2), (x, y)), Fins.Last, 5);
                P.Glow(x, y, 36 + 5 * Beat(), Trim);
                P.Orb(x, y, 14, Ramp.Of(Ramp.White, Trim));
                // Seven teeth, the middle one reaching to 24 and the outermost to 4.5.
                for (int tooth = -3; tooth <= 3; tooth++)
                    Piece(Shape.Polygon((-14, tooth * 15 - 7), (24 - Math.Abs(tooth) * 6.5f, tooth * 14), (-14, tooth * 15 + 7)),
                        "ffffff d8e0f0");
                break;
            case FishSnout.Whiskers:
                foreach (int side in Sides)
                    P.Stroke(Shape.Line([.. Trail((-4, side * 8), 42, share => side * (60 + share * (100 + 24 * Beat())))]),
                        Body.First, 2);
                break;
        }
    }

    private void PaintMarks()
    {
        switch (Look.Marks)
        {
            case FishMarks.Bands:
                // A small kind with a fan tail gets three broad bands, at 0.26, 0.59 and 0.92 of
                // the body; the others get eight thin ones over the same stretch. The spacing
                // divides by bands - 1, so a count of 1 would not work.
                int bands = Kind.Small && Look.Tail == FishTail.Fan ? 3 : 8;
                for (int i = 0; i < bands; i++)
                {
                    float along = waist * (0.26f + 0.66f * i / (bands - 1));
                    var band = Shape.Curve(spine.At(along + 0.025f, girth), spine.At(along - 0.015f),
                        spine.At(along + 0.025f, -girth));
                    // The wider dark stroke goes under the band and leaves an edge of 0.015 of
                    // Length on either side.
                    if (bands == 3)
                        P.Stroke(band, "281008", Length * 0.105f);
                    P.Stroke(band, Trim.Alpha(bands == 3 ? 1 : 0.7f), Length * (bands == 3 ? 0.075f : 0.022f));
                }
                break;
            case FishMarks.Stripes:
                foreach (int side in Sides)
                    P.Stroke(spine.Line(waist * 0.24f, waist, u => side * half(u) * 0.52f), Trim, girth * 0.3f);
                break;
            case FishMarks.Spots:
                Freckles(30, girth * 0.115f, Trim.Alpha(0.8f), (along, aside) => OnBody(0.62f + along * 0.38f, aside));
                break;
            case FishMarks.Patches:
                Freckles(7, girth * 0.52f, Trim.Alpha(0.9f), (along, aside) => OnBody(0.62f + along * 0.4f, aside * 0.8f));
                break;
            case FishMarks.Scales:
                PaintScales();
                break;
        }
    }

    /// <summary>
    /// Turns a body share and a sideways place in half-widths into a point: 0 is the midline, and
    /// -1 and 1 are the two edges.
    /// </summary>
    private (float X, float Y) OnBody(float share, float aside) => spine.At(share * waist, aside * half(share * waist));

    private void PaintScales()
    {
        const int Rows = 11;
        for (int row = 0; row < Rows; row++)
        {
            // Rows run from 0.3 to about 0.86 of the body, and the last stays short of 0.92
            // because row never reaches Rows. Odd rows shift by a quarter so that the scales
            // interlock.
            float share = 0.3f + 0.62f * row / Rows;
            for (float aside = -1 + row % 2 * 0.25f; aside <= 1; aside += 0.5f)
            {
                var (x, y) = OnBody(share, aside);
                P.Stroke(Shape.Arc(x, y, half(share * waist) * 0.27f, 100 + spine.Heading(share * waist), 160), Trim.Alpha(0.6f),
                    Pen * 0.6f);
            }
        }
    }

    private void PaintGills()
    {
        for (int slit = 0; slit < (IsShark ? 3 : 1); slit++)
        {
            float share = (Look.Form == FishForm.Eel ? 0.12f : 0.23f) + slit * 0.022f;
            foreach (int side in Sides)
                P.Stroke(Shape.Curve(OnBody(share - 0.01f, side * 0.95f), OnBody(share + 0.012f, side * 0.68f),
                    OnBody(share + 0.008f, side * 0.42f)), "60100820", Pen * 0.7f);
        }
    }

    private void PaintDorsalFin()
    {
        if (Look.Form is FishForm.Eel or FishForm.Puffer)
            return;

        // These are spine shares, as are the ridge profile's keys, so unlike half the profile
        // needs no division by the waist.
        var (from, to) = (waist * 0.34f, waist * (IsShark ? 0.6f : 0.8f));
        var ridge = Profile(girth * (IsShark ? 0.17f : 0.13f), (from, 0), (float.Lerp(from, to, 0.3f), 1), (to, 0));
        // The copy swings 1.3 times as wide, which makes the ridge lean out past the body's
        // midline in a bend. The shared spine keeps its own swing.
        Piece((spine with { Swing = spine.Swing * 1.3f }).Outline(ridge, from, to), Fins);
    }

    private void PaintEyes()
    {
        foreach (int side in Sides)
        {
            // A hammer head reaches 1.4 girths to each side, so its eyes sit at 1.3, far outside
            // the body's width at that point.
            if (Look.Snout == FishSnout.Hammer)
                Eye(spine.At(0.045f, side * girth * 1.3f), girth * 0.17f);
            else if (Look.Form == FishForm.Eel)
                Eye(OnBody(0.05f, side * 0.66f), girth * 0.3f);
            else
                Eye(OnBody(0.125f, side * 0.74f), IsShark ? girth * 0.15f : Math.Min(girth * 0.3f, Length * 0.058f),
                    Kind.Boss == null ? null : Ramp.Parse("ffffa0 ff8020"));
        }
    }
}
