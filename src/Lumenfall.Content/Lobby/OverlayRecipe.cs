using System.Numerics;

namespace Lumenfall.Content;

/// <summary>The art of what follows the player from the lobby into games. It is built in, so no scene has to list it.</summary>
public sealed class OverlayRecipe() : BundleRecipe(KitRecipe.Name)
{
    private const float Bleed = BundleBuilder.PlateBleed;

    /// <summary>The win's picture, the size of its panel inside the rim, and the middle of its stones above the panel's.</summary>
    private static readonly Vector2 WinSize = new(880, 640);

    private const float StonesY = 190;
    private const float WinCorner = 30;

    public override void Fill(BundleBuilder bundle)
    {
        bundle.JackpotPlates("overlay/jackpot-", 236, 88);
        foreach (var (name, color, sides) in JackpotArt.Tiers)
            bundle.Picture($"overlay/win-{name}", WinSize.X, WinSize.Y, p => PaintWin(p, name, color, sides), Bleed);

        bundle.Picture("overlay/close", 88, 88, PaintClose, Bleed);
        bundle.Picture("overlay/bonus", 260, 260, p => p.Hoard("1f4b0", 0, 0, 230), Bleed);
        bundle.Picture("overlay/tab", 26, 64, p => p.Gild(Shape.Polygon((13, 30), (-11, 0), (13, -30)).Softened(5), Ramp.Gold, 4), 10);
        bundle.Emoji("overlay/hourglass", "23f3", 160);
    }

    /// <summary>
    /// The whole of the win's panel inside the rim that a game's theme gives it: it lights the panel, whatever its colour, from
    /// behind the stones, and draws a rim of the jackpot's colour inside the theme's.
    /// </summary>
    private static void PaintWin(Painter p, string name, Ramp color, int sides)
    {
        var box = p.Bounds;
        using (p.Clip(box.Rounded(WinCorner)))
        {
            p.Rays(0, StonesY, 760, color.Middle.Alpha(0.22f), 20);
            p.Glow(0, StonesY, 430, color.Lighter(0.3f).Middle.Alpha(0.45f));
            p.Motes("70ffffff", 46, box, seed: 9);
            p.Fill(box.BottomPart(220), "00000000 60000000");
        }

        p.Stroke(box.Inset(3).Rounded(WinCorner), color.Lighter(0.2f).Alpha(0.8f), 4);
        p.Stroke(box.Inset(12).Rounded(WinCorner - 8), Ramp.Gold.Alpha(0.45f), 2);
        p.Bulbs(box.Inset(12).Rounded(WinCorner - 8), 48, 4);
        using var stones = p.Moved(0, StonesY - 20);
        p.Glow(0, 20, 210, color.Middle.Alpha(0.8f));
        foreach (int side in (int[])[-1, 1])
        {
            p.Scatter(
                9, new Box(side * 240, 60, 220, 120), 4 + side, (x, y, share) => p.Coin(x, y, 24 + share * 18, turn: share * 60));
            p.Gem(side * 160, 62, 52, color, sides);
        }

        p.Gem(0, 88, 108, color, sides);
        p.Sparkle(-52, 138, 36);
        p.Logo(name.ToUpperInvariant(), new Box(0, -26, 460, 92), Face.Display, color.Lighter(0.25f), Ramp.Ivory);
        p.Logo("JACKPOT", new Box(0, -132, 720, 130), Face.Serif, Ramp.Gold, color.Last);
    }

    private static void PaintClose(Painter p)
    {
        p.Button("", p.Bounds, Ramp.Red);
        p.Gild(Shape.Line((-16, -16), (16, 16)).Thickened(11) + Shape.Line((-16, 16), (16, -16)).Thickened(11), Ramp.Ivory, 4);
    }
}
