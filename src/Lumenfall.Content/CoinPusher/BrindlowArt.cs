using Lumenfall.Tables;

namespace Lumenfall.Content;

/// <summary>The coin pusher's pier arcade: a teal and brass cabinet under pink neon, its coins, prizes and sounds.</summary>
public sealed class BrindlowArt() : BundleRecipe(GameKind.Pusher)
{
    public const string Teal = "3fe0d0 129c9a 07504e";
    public const string Brass = "fff2c4 e8b85a 9a6a1c f2cc70";
    public const string Neon = "ffd0f0 ff4fb8 a01468";
    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>The look of each bet's coins, from the smallest bet up, with the mark on its face.</summary>
    public static readonly (string Metal, string Mark)[] Coins =
    [
        ("ffe6c4 e0a060 8a4a1a f0b070", "5"), ("ffffff d8e2f0 8a98b0 e8f0fc", "10"), ("fffbe0 ffe27a f5b62e b86e0c", "25"),
        ("ffd0d8 f04868 8a1030 ff8098", "50"), ("d8ffe0 40d070 0e6a34 80f0a0", "$1"), ("d8ecff 4a90f0 143c9a 90c0ff", "$2"),
    ];

    /// <summary>The picture on each kind of prize, in the order of the kinds.</summary>
    public static readonly string[] PrizePictures = ["icon:gold-bar tint=gold", "1f451", "1f3c6", "1f3b2", "1f48e", "1f48d", "icon:open-treasure-chest tint=gold"];

    private static readonly string[] PrizeRims = ["ffe6c4 d08a40 7a4010", "e8f0ff a0b0c8 586880", "fffbe0 f5c030 a06808", "ffd0f0 f05cb0 981060", "d0f4ff 50b8f0 1a5a9e"];

    public override void Fill(BundleBuilder bundle)
    {
        bundle.Backdrop("backdrop", Backdrop);
        bundle.Picture("logo", 1100, 260, p => p.Logo("BRINDLOW", p.Bounds, Face.Display, Ramp.Gold, Neon, arch: 0.12f), Bleed);
        BrindlowCabinet.Fill(bundle);
        Coinage(bundle);
        Prizes(bundle);
        Furniture(bundle);
        BrindlowPages.Fill(bundle);
        Sounds(bundle);
    }

    private static void Backdrop(Painter p)
    {
        p.Fill("1a0c3c 2a1458 4a1a6a");
        p.Stars(120, new Box(0, 300, 1920, 480));
        p.Rays(0, 620, 1500, "30ff4fb8");
        p.Skyline(-250, 260, "120a2e 1a0f3c", "ffd86a", seed: 7);
        p.Waves(-380, 60, 240, "0c4a5e 07303e");
        p.Waves(-450, 70, 300, "0a3a4c 052430", phase: 0.5f);
        p.Bar(new(0, -500, 1920, 90), edgeOnTop: true, fill: Teal, metal: Brass);
        p.Bulbs(Shape.Line((-940, -462), (940, -462)), 32, 8, "fff6c0 ffd04a");
        p.Vignette(0.5f);
    }

    private static void Coinage(BundleBuilder bundle)
    {
        foreach (var (i, (metal, mark)) in Coins.Index())
        {
            bundle.Picture($"coin{i}", 256, 256, p =>
            {
                p.Fill(Shape.Circle(0, 0, 128), Ramp.Parse(metal).At(0.7f));
                p.Coin(0, 0, 124, metal, mark: mark);
                Milling(p, metal);
            });
            bundle.Picture($"pot{i}", 300, 260, p => Pot(p, metal, mark), Bleed);
        }
    }

    /// <summary>A ring of stars struck round a coin's rim, which shows how each coin on the table lies turned.</summary>
    internal static void Milling(Painter p, Ramp metal)
    {
        const int Stars = 10;
        const float Ring = 107, Size = 9;
        for (int i = 0; i < Stars; i++)
        {
            float angle = MathF.Tau * i / Stars;
            var star = Shape.Star(Ring * MathF.Sin(angle), Ring * MathF.Cos(angle), i == 0 ? Size * 1.6f : Size);
            p.Fill(star.Moved(1.5f, -2), metal.At(0.75f).Darker(0.4f));
            p.Fill(star, Ramp.Of(metal.First, metal.At(0.3f)));
        }
    }

    private static void Pot(Painter p, Ramp metal, string mark)
    {
        p.Glow(0, -10, 140, "70ffe08a");
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 4 - row; i++)
                p.Coin((i - (3 - row) / 2f) * 62, -70 + row * 44, 40, metal, turn: 64, mark: "");
        }
        p.Coin(0, 40, 70, metal, mark: mark);
    }

    private static void Prizes(BundleBuilder bundle)
    {
        for (int kind = 0; kind < PusherTables.PrizeKinds.Length; kind++)
        {
            for (int v = 0; v < PusherTables.PrizeValues[kind].Length; v++)
            {
                var (picture, rim, cents) = (PrizePictures[kind], PrizeRims[v], PusherTables.PrizeValues[kind][v]);
                bundle.Picture($"prize-{kind}-{v}", 256, 256, p => Medal(p, picture, rim, cents), resolution: 1);
            }
        }
    }

    /// <summary>A prize's face: its picture on a medal whose rim says how much it is worth.</summary>
    private static void Medal(Painter p, string picture, Ramp rim, int cents)
    {
        // Round to the picture's edge, so that a medal on the reels shows no square corners.
        p.Fill(Shape.Circle(0, 0, 128), rim.At(0.8f));
        p.Fill(Shape.Circle(0, 0, 126), rim.Diagonal);
        p.Fill(Shape.Circle(0, 0, 104), "2a1458 4a1a6a 1a0c3c");
        p.Stroke(Shape.Circle(0, 0, 104), Brass, 6);
        p.Picture(picture, 0, 16, 130);
        p.Label(Money(cents), 0, -70, 40, Ramp.Gold, Face.Display, fit: 150);
    }

    public static string Money(int cents) => cents % 100 == 0 ? $"${cents / 100}" : $"${cents / 100.0:0.00}";

    private static void Furniture(BundleBuilder bundle)
    {
        bundle.Picture("panel", 160, 160, p => p.Plate(p.Bounds, 28, "2a1458 1a0c3c 12082a", 5, metal: Brass), Bleed, [40]);
        bundle.Picture("tile", 160, 160, p => p.Plate(p.Bounds, 30, Teal, 5, gloss: true, metal: Brass), Bleed, [44]);
        bundle.Picture("tile-taken", 160, 160, p => p.Plate(p.Bounds, 30, "5a5a6a 3a3a4a 24242e", 5, metal: "c0c0c8 707080"), Bleed, [44]);
        bundle.Picture("meter", 640, 70, JackpotMeter, Bleed);
        bundle.Picture("meter-fill", 120, 40, p =>
        {
            p.Fill(p.Bounds.Rounded(18), "fff0a0 ffb020 ff4fb8");
            p.Gloss(p.Bounds, 18);
        }, 2, [20, 20, 20, 20]);
        bundle.Picture("machine", 1100, 440, Machine, Bleed);
        bundle.Picture("plaque", 280, 84, Plaque, Bleed);

        // The stake and room strips' scroll bar: a slot in the cabinet with a handle to slide, not a bar that fills.
        bundle.Picture("scroll-track", 120, 16, p =>
        {
            p.Fill(p.Bounds.Rounded(8), "0a0620 1a0c3c");
            p.Stroke(p.Bounds.Rounded(8), "80ff4fb8", 2);
        }, 2, [8, 0, 8, 0]);
        bundle.Picture("scroll-thumb", 110, 34, p =>
        {
            p.Plate(p.Bounds, 17, Neon, 3, gloss: true, metal: Brass);
            for (int notch = -1; notch <= 1; notch++)
                p.Fill(new Box(notch * 14, 0, 4, 16).Rounded(2), "a06a0a48");
        }, 6, resolution: 1.5f);
        // A drum that curves away at top and bottom, with the line its prize stops on marked at either side.
        bundle.Picture("reel-cell", 220, 300, p =>
        {
            const float Arrow = 16;
            p.Fill(p.Bounds, "8a7450 d8c8a8 fffaf0 fffaf0 d8c8a8 8a7450");
            foreach (int row in (int[])[-1, 1])
                p.Fill(new Box(0, row * 100, 220, 2), "30604018");
            foreach (int side in (int[])[-1, 1])
                p.Fill(Shape.Polygon((side * 110, Arrow), (side * (110 - Arrow), 0), (side * 110, -Arrow)), Neon);
            p.InnerShadow(Shape.Rect(p.Bounds), 14, "90301800");
            p.Stroke(Shape.Rect(p.Bounds), Brass, 4);
        });
        foreach (int level in Enumerable.Range(0, 6))
        {
            bundle.Picture($"volume{level}", 72, 56, p =>
            {
                p.Fill(Shape.Polygon((-30, -10), (-18, -10), (-4, -22), (-4, 22), (-18, 10), (-30, 10)), Ramp.Ivory);
                for (int bar = 0; bar < 5; bar++)
                    p.Fill(new Box(6 + bar * 7, 0, 4, 8 + bar * 7).Rounded(2), bar < level ? Ramp.Ivory : "60ffffff");
            }, resolution: 2);
        }
    }

    /// <summary>The pier's brass plaque, in the bottom bar where the wager bonus shows when there is one.</summary>
    private static void Plaque(Painter p)
    {
        p.Plate(p.Bounds, 24, "2a1458 1a0c3c 12082a", 4, metal: Brass);
        foreach (int side in (int[])[-1, 1])
            p.Coin(side * 114, 0, 18, Coins[0].Metal, mark: "");
        p.Label("PIER ARCADE", 0, 12, 30, Ramp.Gold, Face.Display, fit: 160);
        p.Label("COIN PUSHER", 0, -20, 17, Teal, Face.Plain, fit: 160);
    }

    /// <summary>The jackpot meter at its size on the top bar: a gauge of unlit segments that its fill lights from the left.</summary>
    private static void JackpotMeter(Painter p)
    {
        const int Segments = 12;
        const float GaugeWidth = 604, GaugeHeight = 42;
        p.Plate(p.Bounds, 20, "0a0620 1a0c3c", 4, metal: Neon);
        var gauge = new Box(GaugeWidth, GaugeHeight);
        p.Fill(gauge.Rounded(GaugeHeight / 2), "3a1a5e 1c0c3a 2a1250");
        p.InnerShadow(gauge.Rounded(GaugeHeight / 2), 8);
        float segment = GaugeWidth / Segments;
        for (int i = 0; i < Segments; i++)
        {
            float x = -GaugeWidth / 2 + segment * (i + 0.5f);
            if (i > 0)
                p.Fill(new Box(x - segment / 2, 0, 2, GaugeHeight - 12), "38ffd0f0");
            p.Fill(Shape.Circle(x, 0, 4), "50ffd866");
        }
        p.Stroke(gauge.Rounded(GaugeHeight / 2), "60ff4fb8", 2);
    }

    private static void Machine(Painter p)
    {
        p.Plate(p.Bounds.Inset(10), 60, "ff6ac8 c8208a 6a0a48", 10, gloss: true, metal: Brass);
        p.Bulbs(Shape.Rect(p.Bounds.Inset(34), 40), 44, 8, "fff6c0 ffd04a");
        p.Fill(new Box(0, -20, 990, 320).Rounded(24), "120a2e 0a0620");
        p.Ribbon(new Box(0, 190, 520, 90), Ramp.Gold, "JACKPOT", Face.Display, Ramp.Red);
    }

    private static void Sounds(BundleBuilder bundle)
    {
        var theme = MusicTheme.For(bundle.Name, MusicTheme.Moods.Playful);
        bundle.Music("Music0", theme);
        bundle.Sound("drop", () => Sfx.Coin(-2));
        bundle.Sound("collect", () => Sfx.Coin(5));
        bundle.Sound("prize", () => Sfx.Chime(theme.Root, 4));
        bundle.Sound("spawn", () => Sfx.Sparkle(2));
        bundle.Sound("reels", () => Sfx.WhirrLoop());
        bundle.Sound("select", () => Sfx.Click(theme.Root));
    }
}
