/*
 * Paints one pose of a crocodile seen from above, working from the lowest layer up. Paint builds a
 * bending spine and a width profile, and the legs, tail fringe, trunk and head take their places
 * from that same spine, so they sway together. The head is drawn last, over the front of the
 * trunk, in a frame entered at the neck. An acting pose opens the mouth by shortening the upper
 * jaw over the lower one.
 */
namespace Lumenfall.Content.Fish;

/// <summary>A crocodile that sculls with its tail, and gapes when it bites.</summary>
internal sealed class Crocodile(Pose pose) : Creature(pose)
{
    private const float Neck = 0.24f;

    protected override void Paint()
    {
        var spine = new Spine(Length * 0.48f, -Length * 0.48f, Width * 0.22f, 1.05f, Phase, HeadShare: 0.08f);
        var half = Profile(Width * 0.2f, (0.16f, 0.5f), (Neck, 0.66f), (0.4f, 1), (0.58f, 0.74f), (0.75f, 0.38f), (1, 0.02f));
        foreach (int side in Sides)
        {
            PaintLeg(spine, 0.31f, side, Beat(side * 0.25f));
            // With sides of -1 and 1, the front legs take beats at -0.25 and 0.25 and the hind
            // legs at 0.25 and 0.75. The front leg of side 1 thus shares its beat with the hind
            // leg of side -1.
            PaintLeg(spine, 0.56f, side, Beat(0.5f + side * 0.25f));
        }

        // The sine moves this edge between 1 inside and 11 outside the body's own, 22 times per
        // spine length. It must come before the body, which hides the inner part.
        Piece(spine.Outline(u => half(u) + 5 + 6 * float.SinPi(u * 44), 0.6f, 0.99f), Fins);
        Flesh(spine.Outline(half, 0.16f, 1), Body, Width * 0.1f, () =>
        {
            for (float along = Neck; along < 0.95f; along += 0.03f)
            {
                P.Stroke(Shape.Line(spine.At(along + 0.015f, Width), spine.At(along + 0.015f, -Width)), Body.Last.Alpha(0.45f), 2);
                foreach (float aside in along < 0.66f ? (float[])[-0.66f, -0.22f, 0.22f, 0.66f] : [-0.42f, 0.42f])
                {
                    using var scute = spine.Enter(P, along, aside * half(along));
                    Piece(new Box(14, Math.Min(13, half(along) * 0.4f)).Rounded(5), Ramp.Of(Trim, Body.Middle));
                }
            }
        });
        PaintHead(spine);
    }

    private void PaintLeg(Spine spine, float along, int side, float paddle)
    {
        using var hip = spine.Enter(P, along, side * Width * 0.12f);
        var leg = Trail((0, 0), Width * 0.3f, share => side * (84 + 26 * paddle + share * 56), 8);
        for (int toe = -1; toe <= 2; toe++)
        {
            var tip = Shape.Polar(leg[^1].X, leg[^1].Y, 30, side * (118 + 26 * paddle + toe * 26));
            Piece(Limb([leg[^2], tip], share => 8 * (1 - share) + 1), Ramp.Of(Trim, Fins.Last));
        }
        Flesh(Limb(leg, share => 23 - 11 * share), Fins, 10);
    }

    private void PaintHead(Spine spine)
    {
        using var neck = spine.Enter(P, Neck);
        float reach = Length * Neck * 0.96f;
        // Negative beats are cut to 0, so the mouth stays shut for that part of the cycle.
        float gape = IsActing ? Math.Max(0, Beat(times: 2)) : 0;

        // From above, the upper jaw looks shorter as it lifts, and the mouth shows beneath it.
        PaintJaw(reach, () => P.Fill(Jaw(reach * 0.9f).Scaled(1, 0.7f), Ramp.Parse("700818 f06070").Across));
        // At a gape of 0.5 the upper jaw keeps 79 percent of its reach, and at 1 it keeps 58. At 0
        // it matches the lower jaw and covers it.
        float upper = reach * (1 - 0.42f * gape);
        PaintJaw(upper,
            () => Freckles(16, 3.4f, Body.Last.Alpha(0.6f), (along, aside) => (upper * (0.52f + along * 0.36f), aside * 15)));
        foreach (int side in Sides)
        {
            P.Fill(Shape.Circle(upper - 16, side * 8, 4), Body.Last.Darker(0.6f));
            Piece(Shape.Oval(new(34, side * 25, 42, 27)), Body);
            Eye((38, side * 27), 9.5f, "ffff80 f08010");
        }
    }

    private void PaintJaw(float reach, Action inside)
    {
        foreach (int side in Sides)
        {
            // Teeth run back from the tip and stop before x falls to 58. Their roots at 14 lie
            // inside the jaw, which is painted over them.
            for (float x = reach - 14; x > 58; x -= 15)
                Piece(Shape.Polygon((x - 5, side * 14), (x - 2, side * (33 + (reach - x) * 0.09f)), (x + 6, side * 14)),
                    "ffffff e8e0c0");
        }
        Flesh(Jaw(reach), Body, 15, inside);
    }

    private static Shape Jaw(float reach) => Shape.Blob(
        (-12, 0), (-2, 40), (34, 44), (reach * 0.58f, 26), (reach - 18, 23), (reach, 0), (reach - 18, -23), (reach * 0.58f, -26),
        (34, -44), (-2, -40));
}
