namespace Lumenfall.Tables.Fish;

/// <summary>
/// How the frames of a kind's stroke lie on the one picture that holds them all: a grid of equal cells, row by row from the top
/// left. A frame is its picture's size with a bleed round it, and a gap round that which stays clear, so that filtering at a
/// frame's edge never picks up its neighbour. Lengths are pixels.
/// </summary>
public static class FishSheet
{
    public const float Gap = 2;

    private const int SmallStroke = 12, LargeStroke = 18;

    public static int Frames(FishKind kind) => kind.Look.Stroke >= 1 ? LargeStroke : SmallStroke;

    public static int Columns(int frames) => (int)Math.Ceiling(Math.Sqrt(frames));

    public static int Rows(int frames) => (frames + Columns(frames) - 1) / Columns(frames);

    /// <summary>How far a frame's painting may reach beyond its box.</summary>
    public static float Bleed(FishKind kind) => MathF.Ceiling(kind.Width * 0.05f);

    /// <summary>The size of one cell: the frame's box, its bleed and the gap.</summary>
    public static (float Width, float Height) Cell(FishKind kind)
    {
        float margin = 2 * (Bleed(kind) + Gap);
        return (kind.Length + margin, kind.Width + margin);
    }
}
