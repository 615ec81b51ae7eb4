namespace Lumenfall.Content;

/// <summary>The pages that tell how the table plays.</summary>
public static class BrindlowPages
{
    /// <summary>The size of a page, which the scene lays out to match.</summary>
    public const float Width = 960, Height = 640;

    /// <summary>Stands for a coin of the table's smallest stake, painted as the table's own are.</summary>
    private const string TableCoin = "coin";

    /// <summary>The picture and heading of each page; the scene writes the words in the room left under the heading.</summary>
    public static readonly (string Picture, string Heading)[] Pages =
    [
        (TableCoin, "DROP A COIN"),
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

        // The picture in a spotlight on a heap of the table's coins, with glints about it.
        p.Glow(StageX, StageY, 210, "70ffe08a");
        Heap(p);
        if (picture == TableCoin)
            TheCoin(p);
        else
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

    /// <summary>Coins lying in rows of five, four and three, as the front of the table holds them.</summary>
    private static void Heap(Painter p)
    {
        const float HeapY = -150, Radius = 34, Pitch = 60, RowRise = 26, Lean = 70, LaidDown = 90;
        var (metal, _) = BrindlowArt.Coins[0];
        p.Fill(Shape.Oval(new Box(StageX, HeapY - 22, 340, 40)), "70000000", 10);
        for (int row = 0; row < 3; row++)
        {
            int count = 5 - row;
            for (int i = 0; i < count; i++)
            {
                // Turned a quarter round, a coin's turn about its upright axis lays it down with its rim towards the player.
                using (p.Moved(StageX + (i - (count - 1) / 2f) * Pitch, HeapY + row * RowRise, angle: LaidDown))
                    p.Coin(0, 0, Radius, metal, turn: Lean, mark: "");
            }
        }
    }

    /// <summary>The coin that the player drops, falling face on, with the streaks of its fall above it.</summary>
    private static void TheCoin(Painter p)
    {
        const float Radius = 110;
        var (metal, mark) = BrindlowArt.Coins[0];
        foreach (int streak in (int[])[-1, 0, 1])
            p.Fill(new Box(StageX + streak * 50, StageY + Radius + 40 - Math.Abs(streak) * 14, 8, 60).Rounded(4), "80fff0d0");
        using (p.Moved(StageX, StageY))
        {
            p.Fill(Shape.Circle(0, 0, Radius + 4), Ramp.Parse(metal).At(0.7f));
            p.Coin(0, 0, Radius, metal, mark: mark);
            using (p.Moved(0, 0, scale: Radius / 128))
                BrindlowArt.Milling(p, metal);
        }
    }
}
