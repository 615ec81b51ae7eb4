/*
 * Draws the signs for buttons as plain shapes and gives them all one ivory finish. Signs builds
 * the shapes by name, and Fill turns each entry into a picture of its own, so a new sign needs
 * only a new entry. Drawn and Bar hold the stroke and bar that many signs are made of, which keeps
 * their weight even.
 */
namespace Lumenfall.Content;

/// <summary>The signs on the built-in bundle's buttons, each named icon-NAME.</summary>
public sealed class KitIcons() : BundleRecipe(KitRecipe.Name)
{
    private const float Size = 96;
    private const float Pen = 19;

    public override void Fill(BundleBuilder bundle)
    {
        // Each pass has its own name and shape, so the painter keeps the right shape even if it
        // runs later.
        foreach (var (name, shape) in Signs())
            bundle.Picture($"icon-{name}", Size, Size, p => p.Gild(shape, Ramp.Ivory, 6), bleed: 14);
    }

    /// <summary>
    /// Shapes lie round the origin with y upwards, in a square that reaches 48 each way. Setting
    /// the same name twice would silently keep the later shape, not fail.
    /// </summary>
    private static Dictionary<string, Shape> Signs()
    {
        // Points right; the other three directions are made from it, so a change here shows in all
        // four. Turns run anticlockwise, which is why up is 90 and down is -90.
        var chevron = Drawn((-13, 30), (17, 0), (-13, -30));
        // Turned by 45 it is also the cross of close and, at half size, of mute.
        var plus = Drawn((-31, 0), (31, 0)) + Drawn((0, -31), (0, 31));
        // The right edge is at x 4, the centre of the sound arcs. The cross of mute stands clear
        // of it at 31.
        var speaker = Shape.Polygon((-44, -16), (-44, 16), (-24, 16), (4, 40), (4, -40), (-24, -16)).Softened(5);
        // The top right corner only; fullscreen joins it with its three quarter turns.
        var corner = Shape.Line((14, 34), (34, 34), (34, 14)).Thickened(13);
        // Joining and cutting run from left to right, so a shape taken away last cuts all that
        // stands before it: the hole in settings goes through the disc and its four bars, whose
        // ends make eight teeth.
        return new()
        {
            ["right"] = chevron,
            ["left"] = chevron.Mirrored(),
            ["up"] = chevron.TurnedAbout(0, 0, 90),
            ["down"] = chevron.TurnedAbout(0, 0, -90),
            ["plus"] = plus,
            ["minus"] = Drawn((-31, 0), (31, 0)),
            ["close"] = plus.Turned(45).Scaled(1.1f),
            ["check"] = Drawn((-33, 0), (-10, -25), (34, 27)),
            ["menu"] = Bar(26) + Bar(0) + Bar(-26),
            ["play"] = Shape.Regular(0, 0, 48, 3).TurnedAbout(0, 0, -90).Moved(-4, 0).Softened(12),
            ["stop"] = new Box(66, 66).Rounded(12),
            ["home"] = (Shape.Polygon((-48, 2), (0, 44), (48, 2), (33, 2), (33, -38), (-33, -38), (-33, 2))
                - new Box(0, -26, 22, 38)).Softened(5),
            ["info"] = Shape.Circle(0, 32, 12) + Drawn((0, 4), (0, -33)),
            ["help"] = Shape.Text("?", 0, 0, 112),
            ["sound"] = speaker + Shape.Arc(4, 0, 19, -45, 90).Thickened(9) + Shape.Arc(4, 0, 37, -48, 96).Thickened(9),
            ["mute"] = speaker + plus.Turned(45).Scaled(0.5f).Moved(31, 0),
            ["music"] = Shape.Line((-15, -24), (-15, 28), (31, 38), (31, -14)).Thickened(11)
                + Shape.Circle(-26, -27, 16) + Shape.Circle(20, -17, 16),
            ["fullscreen"] = corner + corner.TurnedAbout(0, 0, 90) + corner.TurnedAbout(0, 0, 180) + corner.TurnedAbout(0, 0, 270),
            ["download"] = Shape.Polygon((-11, 42), (11, 42), (11, 14), (31, 14), (0, -20), (-31, 14), (-11, 14)).Softened(4) + Bar(-36),
            ["repeat"] = Shape.Arc(0, -2, 32, 60, 290).Thickened(15) + Shape.Regular(24, 23, 24, 3).TurnedAbout(24, 23, -130).Softened(4),
            ["user"] = Shape.Circle(0, 22, 21) + Shape.Wedge(0, -42, 38, 0, 180),
            ["clock"] = Shape.Circle(0, 0, 43) - Shape.Line((0, 26), (0, 0), (18, -12)).Thickened(11),
            ["star"] = Shape.Star(0, -3, 50).Softened(7),
            ["bolt"] = Shape.Polygon((12, 47), (-30, -8), (-4, -8), (-12, -47), (30, 10), (4, 10)).Softened(3),
            ["settings"] = Enumerable.Range(0, 4)
                .Aggregate(Shape.Circle(0, 0, 33), (cog, i) => cog + new Box(90, 19).Rounded(5).Turned(45 * i))
                - Shape.Circle(0, 0, 14),
            ["lock"] = new Box(0, -16, 68, 52).Rounded(10) + new Box(0, 12, 38, 56).Rounded(19).Thickened(11) - Shape.Circle(0, -16, 9),
            ["trophy"] = Shape.Icon("trophy-cup", 0, 0, Size),
            ["gift"] = Shape.Icon("present", 0, 0, Size),
            ["exit"] = Shape.Icon("exit-door", 0, 0, Size),
        };
    }

    private static Shape Drawn(params (float, float)[] points) => Shape.Line(points).Thickened(Pen);

    /// <summary>
    /// Rounding by 8 on a height of 15 makes the ends fully round. The bars of menu lie 26 apart,
    /// which leaves gaps of 11.
    /// </summary>
    private static Shape Bar(float y) => new Box(0, y, 76, 15).Rounded(8);
}
