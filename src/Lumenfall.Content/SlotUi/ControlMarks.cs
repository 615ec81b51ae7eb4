/*
 * Builds the marks on button faces as deferred paint actions: nothing is drawn until a face passes
 * in its painter and the ink for its state. Words are sized from that painter's height and held to
 * a share of its width. Signs are plain shapes in fixed units, so they can be joined, turned and
 * mirrored before a painter exists, and Sign scales them to the face.
 */
namespace Lumenfall.Content;

/// <summary>The words and signs on the slot controls.</summary>
internal static class ControlMarks
{
    private const float Outline = 3.5f;

    /// <summary>
    /// On a face of 164 by 86 the default share gives a text size of about 40, to fit a width of
    /// about 125.
    /// </summary>
    public static Action<Painter, Ramp> Word(string word, float share = 0.46f) =>
        (p, ink) => p.Title(word, 0, 0, p.Height * share, ramp: ink, fit: p.Width * 0.76f);

    public static Action<Painter, Ramp> Words(string word, string below) => (p, ink) =>
    {
        p.Title(word, 0, p.Height * 0.05f, p.Height * 0.34f, ramp: ink, fit: p.Width * 0.74f);
        p.Title(below, 0, p.Height * -0.2f, p.Height * 0.125f, ramp: ink, fit: p.Width * 0.6f);
    };

    /// <summary>A sign that is drawn for a face 100 pixels high.</summary>
    public static Action<Painter, Ramp> Sign(Shape shape) => (p, ink) =>
    {
        using var scaled = p.Moved(0, 0, p.Height / 100);
        p.Gild(shape, ink, Outline);
    };

    public static Action<Painter, Ramp> Icon(string name) => Sign(Shape.Icon(name, 0, 0, 58));

    public static Shape Minus => new Box(44, 13).Rounded(5);

    public static Shape Plus => Minus + Minus.Turned(90);

    public static Shape Cross => Plus.Scaled(1.1f).Turned(45);

    public static Shape Menu => MenuBar(-16) + MenuBar(0) + MenuBar(16);

    public static Shape Info => Shape.Circle(0, 20, 7.5f) + new Box(0, -8, 13, 34).Rounded(4);

    public static Shape RightArrow => Shape.Polygon((-17, 24), (25, 0), (-17, -24)).Softened(5);

    public static Shape LeftArrow => RightArrow.Mirrored();

    public static Shape Return => Shape.Polygon((-28, 0), (-2, 25), (-2, 10), (26, 10), (26, -10), (-2, -10), (-2, -25)).Softened(3);

    public static Shape Expand => Corners((8, 21), (21, 21), (21, 8));

    public static Shape Contract => Corners((9, 22), (9, 9), (22, 9));

    public static Shape Muted => Cone + Cross.Scaled(0.55f).Moved(17, 0);

    /// <summary>
    /// Zero waves leave the bare cone. The arcs start at -42 and sweep 84 degrees, so they sit
    /// evenly about the axis, at radii 15, 25, 35 and so on.
    /// </summary>
    public static Shape Speaker(int waves) => Enumerable.Range(0, waves)
        .Aggregate(Cone, (shape, wave) => shape + Shape.Arc(-6, 0, 15 + wave * 10, -42, 84).Thickened(5));

    private static Shape Cone => Shape.Polygon((-29, 9), (-18, 9), (-2, 23), (-2, -23), (-18, -9), (-29, -9)).Softened(2);

    private static Shape MenuBar(float y) => new Box(0, y, 46, 9).Rounded(4);

    /// <summary>
    /// Turns one bracket through 0, 90, 180 and 270 degrees, so only one corner is given. An elbow
    /// far out at (21, 21) points outwards, one at (9, 9) inwards.
    /// </summary>
    private static Shape Corners(params (float X, float Y)[] corner) => Enumerable.Range(0, 4)
        .Select(turn => Shape.Line(corner).Thickened(8).TurnedAbout(0, 0, turn * 90))
        .Aggregate((all, one) => all + one);
}
