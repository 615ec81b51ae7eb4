namespace Lumenfall.Content;

/// <summary>The pages that tell how the table plays.</summary>
public static class BrindlowPages
{
    /// <summary>The size of a page, which the scene lays out to match.</summary>
    public const float Width = 960, Height = 640;

    /// <summary>The picture and heading of each page; the scene writes the words in the room left under the heading.</summary>
    public static readonly (string Picture, string Heading)[] Pages =
    [
        ("1fa99", "DROP A COIN"),
        ("1f4b0", "PUSH IT OFF"),
        ("1f3b0", "FILL THE METER"),
    ];

    private const float StageX = -250, StageY = 50, HeadingX = 190, HeadingY = 200, DotsY = -260;

    public static void Fill(BundleBuilder bundle)
    {
        foreach (var (i, (picture, heading)) in Pages.Index())
            bundle.Picture($"info{i}", Width, Height, p => Page(p, i, picture, heading), BundleBuilder.PlateBleed);
    }

    private static void Page(Painter p, int index, string picture, string heading)
    {
        var card = p.Bounds.Inset(6);
        p.Plate(card, 36, "2a1458 1a0c3c", 5, metal: BrindlowArt.Brass);
        using (p.Clip(card.Rounded(32)))
        {
            p.Rays(StageX, StageY, 560, "24ff4fb8", 14);
            p.Stars(40, card, seed: index + 3);
        }

        // The picture in a spotlight on a neon stand, with glints about it.
        p.Glow(StageX, StageY, 210, "70ffe08a");
        p.Fill(Shape.Oval(new Box(StageX, -128, 300, 44)), "70000000", 8);
        p.Plate(new Box(StageX, -150, 300, 40), 20, BrindlowArt.Neon, 3, gloss: true, metal: BrindlowArt.Brass);
        p.Picture(picture, StageX, StageY, 260);
        foreach (var (x, y, size) in ((float, float, float)[])[(-150, 150, 22), (140, 120, 16), (-130, -60, 14), (150, -40, 20)])
            p.Sparkle(StageX + x, StageY + y, size);

        p.Label(heading, HeadingX, HeadingY, 60, Ramp.Gold, Face.Display, fit: 470);
        p.Fill(new Box(HeadingX, HeadingY - 52, 420, 4).Rounded(2), BrindlowArt.Brass);
        p.Well(new Box(HeadingX, -10, 500, 260), 24, "70080418");

        // Which page of how many, between the arrows that the scene puts at either end of this line.
        for (int dot = 0; dot < Pages.Length; dot++)
        {
            float x = (dot - (Pages.Length - 1) / 2f) * 44;
            p.Fill(Shape.Circle(x, DotsY, 13), dot == index ? Ramp.Gold : "584a2a7a 3a1c52");
            p.Stroke(Shape.Circle(x, DotsY, 13), BrindlowArt.Brass, 2);
        }
    }
}
