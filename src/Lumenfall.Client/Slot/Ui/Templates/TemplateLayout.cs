namespace Lumenfall;

/// <summary>Where a template puts its parts, in canvas pixels.</summary>
internal sealed record TemplateLayout
{
    public static readonly TemplateLayout Landscape = new()
    {
        Bar = new(0, -465, 1920, 150),
        Status = new(0, -413, 1000, 34),
        CoinValue = new(-825, -413, 230, 26),
        Home = new(-898, -486, 92, 92),
        Entries = new(-722, -486, 240, 96),
        TotalWin = new(-472, -486, 244, 96),
        Lines = new(-270, -486, 144, 96),
        Bet = new(-44, -486, 224, 96),
        Win = new(252, -486, 284, 96),
        Left = new(480, -486, 152, 84),
        Right = new(640, -486, 152, 84),
        Spin = new(838, -426, 208, 208),
        Double = new(830, -256, 224, 96),
        BuyTime = new(830, -150, 224, 80),
        LastWin = new(818, -250, 260, 76),
        PreReveal = new(252, -358, 240, 64),
        Options = new(888, 472, 92, 92),
        Settings = new(0, 50, 960, 680),
    };

    public static readonly TemplateLayout Portrait = new()
    {
        Bar = new(0, -740, 1080, 440),
        Status = new(0, -546, 1020, 38),
        CoinValue = new(340, -885, 260, 34),
        Home = new(-462, -884, 100, 100),
        Entries = new(-360, -630, 320, 96),
        TotalWin = new(360, -630, 320, 96),
        Lines = new(-272, -884, 220, 96),
        Bet = new(-336, -756, 284, 96),
        Win = new(0, -630, 372, 96),
        Left = new(248, -756, 176, 92),
        Right = new(436, -756, 176, 92),
        Spin = new(0, -820, 244, 244),
        Double = new(0, -466, 224, 96),
        BuyTime = new(340, -884, 300, 84),
        LastWin = new(0, -474, 340, 76),
        PreReveal = new(-360, -480, 240, 64),
        Options = new(472, 892, 92, 92),
        Settings = new(0, 60, 960, 680),
    };

    public Spot Bar { get; init; }
    public Spot Status { get; init; }
    public Spot CoinValue { get; init; }
    public Spot Home { get; init; }
    public Spot Entries { get; init; }
    public Spot TotalWin { get; init; }
    public Spot Lines { get; init; }
    public Spot Bet { get; init; }
    public Spot Win { get; init; }

    /// <summary>Max bet, the gamble's left side or the previous page, whichever the context shows.</summary>
    public Spot Left { get; init; }

    /// <summary>Auto play, the gamble's right side or the next page.</summary>
    public Spot Right { get; init; }

    /// <summary>Spin, stop, take or back to the game.</summary>
    public Spot Spin { get; init; }

    public Spot Double { get; init; }
    public Spot BuyTime { get; init; }
    public Spot LastWin { get; init; }
    public Spot PreReveal { get; init; }

    /// <summary>The drawer's open and close buttons and the back button. The drawer hangs from here.</summary>
    public Spot Options { get; init; }

    public Spot Settings { get; init; }

    public readonly record struct Spot(float X, float Y, float Width, float Height);
}
