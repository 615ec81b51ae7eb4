using Lumenfall.Engine;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>
/// One frame of one kind of target, heading to the right. This class holds the strokes that all of them are made of.
/// </summary>
internal abstract class Creature(Pose pose)
{
    protected static readonly int[] Sides = [1, -1];

    protected Painter P => pose.Painter;

    protected FishKind Kind => pose.Kind;

    protected FishLook Look => pose.Kind.Look;

    protected float Phase => pose.Phase;

    protected bool IsActing => pose.IsActing;

    protected float Length => pose.Kind.Length;

    protected float Width => pose.Kind.Width;

    protected Ramp Body { get; } = pose.Kind.Look.Body;

    protected Ramp Fins { get; } = pose.Kind.Look.Fins;

    protected Ramp Trim { get; } = pose.Kind.Look.Trim;

    /// <summary>The width of outlines.</summary>
    protected float Pen => Math.Clamp(Length / 110, 1.5f, 3.6f);

    public static void Paint(Pose pose)
    {
        Creature creature = pose.Kind.Look.Form switch
        {
            FishForm.Ray => new Ray(pose),
            FishForm.Turtle => new Turtle(pose),
            FishForm.Jelly => new Jelly(pose),
            FishForm.Crab => new Crab(pose),
            FishForm.Crocodile => new Crocodile(pose),
            FishForm.Dragon => new Dragon(pose),
            FishForm.Octopus => new Octopus(pose),
            FishForm.Nautilus => new Nautilus(pose),
            FishForm.Ship => new Ship(pose),
            FishForm.Submarine => new Submarine(pose),
            _ => new Finfish(pose),
        };
        creature.Paint();
    }

    protected abstract void Paint();

    /// <summary>From -1 to 1 and back, once in a stroke.</summary>
    protected float Beat(float lag = 0, int times = 1) => float.SinPi(2 * (Phase * times - lag));

    /// <summary>A rounded body: light in the middle and dark towards its outline.</summary>
    /// <param name="depth">How far the shade reaches in.</param>
    /// <param name="marks">Painted on the body, under the shade.</param>
    protected void Flesh(Shape shape, Ramp ramp, float depth, Action? marks = null)
    {
        P.Stroke(shape, ramp.Last.Darker(0.62f), Pen * 2);
        P.Fill(shape, ramp.At(0.12f));
        using var inside = P.Clip(shape);
        P.Stroke(shape, ramp.Last, depth * 1.3f, depth * 0.42f);
        marks?.Invoke();
        P.Stroke(shape, ramp.Last.Darker(0.4f).Alpha(0.55f), depth * 0.4f, depth * 0.16f);
    }

    /// <summary>A flat part with an outline.</summary>
    protected void Piece(Shape shape, Ramp ramp)
    {
        P.Stroke(shape, ramp.Last.Darker(0.6f), Pen * 1.6f);
        P.Fill(shape, ramp);
    }

    /// <summary>A thin, ribbed fin that fans out from a point.</summary>
    protected void Fan((float X, float Y) root, float angle, float reach, float spread, int ribs = 5)
    {
        (float, float)[] tips =
        [
            .. Enumerable.Range(0, ribs).Select(i => (float)i / (ribs - 1))
                .Select(share => Shape.Polar(root.X, root.Y, reach * (1 - 0.3f * share * share), angle + spread * (share - 0.5f))),
        ];
        Membrane(Shape.Polygon([root, .. tips]).Softened(reach * 0.18f), root, reach, tips.Select(tip => Shape.Line(root, tip)));
    }

    /// <summary>A fin's skin, darkest at its root, with ribs.</summary>
    protected void Membrane(Shape shape, (float X, float Y) root, float reach, IEnumerable<Shape> ribs)
    {
        P.Stroke(shape, Fins.Last.Darker(0.5f).Alpha(0.9f), Pen * 1.4f);
        using var inside = P.Clip(shape);
        P.Fill(shape, Fins.First);
        P.Fill(Shape.Circle(root.X, root.Y, reach), Fins.Reversed.Radial);
        foreach (var rib in ribs)
            P.Stroke(rib, Fins.Last.Darker(0.25f).Alpha(0.45f), Pen * 0.6f);
    }

    /// <summary>A stiff, swept-back blade. The side is 1 on the left of the body and -1 on the right.</summary>
    protected void Blade((float X, float Y) root, float angle, float reach, float breadth, int side, Ramp? ramp = null)
    {
        using var place = P.Moved(root.X, root.Y, angle: angle);
        var blade = Shape.Blob(
            (-reach * 0.1f, -side * breadth * 0.45f), (reach * 0.45f, -side * breadth * 0.5f), (reach, side * breadth * 0.3f),
            (reach * 0.96f, side * breadth * 0.38f), (reach * 0.45f, side * breadth * 0.26f), (-reach * 0.1f, side * breadth * 0.5f));
        Flesh(blade, ramp ?? Fins, breadth * 0.3f);
    }

    /// <summary>A tapering limb through points.</summary>
    protected static Shape Limb(IReadOnlyList<(float X, float Y)> points, Func<float, float> half)
    {
        (float, float) Edge(int i, int side)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Count - 1)]);
            float heading = float.RadiansToDegrees(MathF.Atan2(after.Y - before.Y, after.X - before.X));
            return Shape.Polar(points[i].X, points[i].Y, half(i / (points.Count - 1f)), heading + 90 * side);
        }

        var order = Enumerable.Range(0, points.Count).ToList();
        return Shape.Polygon([.. order.Select(i => Edge(i, 1)), .. Enumerable.Reverse(order).Select(i => Edge(i, -1))]);
    }

    /// <summary>The points of a line that starts at a root and turns as it goes.</summary>
    /// <param name="heading">Degrees, from the share of the line that lies behind.</param>
    protected static List<(float X, float Y)> Trail((float X, float Y) root, float reach, Func<float, float> heading, int steps = 24)
    {
        List<(float X, float Y)> points = [root];
        for (int i = 0; i < steps; i++)
            points.Add(Shape.Polar(points[i].X, points[i].Y, reach / steps, heading((float)i / steps)));
        return points;
    }

    /// <param name="iris">Gives it a beast's slit pupil.</param>
    protected void Eye((float X, float Y) at, float radius, Ramp? iris = null)
    {
        P.Fill(Shape.Circle(at.X, at.Y, radius + Pen * 0.7f), "e0140c1c");
        P.Fill(Shape.Circle(at.X, at.Y, radius), (iris ?? "ffffff ffffff d0dce8").Radial);
        var pupil = iris == null
            ? new Box(at.X + radius * 0.2f, at.Y, radius * 1.3f, radius * 1.3f)
            : new Box(at.X, at.Y, radius * 1.6f, radius * 0.6f);
        P.Fill(Shape.Oval(pupil), "100818");
        P.Fill(Shape.Circle(at.X + radius * 0.3f, at.Y + radius * 0.3f, radius * 0.26f), Ramp.White);
    }

    protected void Sheen(Box box) => P.Fill(Shape.Oval(box), Ramp.Parse("90ffffff 30ffffff 00ffffff").Radial);

    /// <summary>Round marks at the same random places in every frame.</summary>
    /// <param name="place">From two shares, each -1 to 1.</param>
    protected void Freckles(int count, float radius, Ramp color, Func<float, float, (float X, float Y)> place)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            var (x, y) = place(2f * i / count - 1, random.NextSingle() * 2 - 1);
            P.Fill(Shape.Circle(x, y, radius * (0.55f + 0.6f * random.NextSingle())), color);
        }
    }

    /// <summary>The badge of the weapon that a special fish grants.</summary>
    protected void Badge(float x, float y, float size)
    {
        if (!Kind.IsSpecial)
            return;

        using var place = P.Moved(x, y);
        WeaponArt.Emblem(P, Kind.Grants, Kind.Cyclone, size, Phase);
    }

    /// <summary>A smooth line through keys, for a body's half width.</summary>
    protected static Func<float, float> Profile(float scale, params (float Along, float Share)[] keys)
    {
        var curve = new Curve(keys);
        return along => scale * curve.Evaluate(along);
    }
}

/// <param name="Phase">The share of a stroke that has passed.</param>
/// <param name="IsActing">A puffer is blown up, a crocodile bites.</param>
internal sealed record Pose(Painter Painter, FishKind Kind, float Phase, bool IsActing = false);
