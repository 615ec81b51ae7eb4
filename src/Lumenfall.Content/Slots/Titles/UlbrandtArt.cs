/*
 * Replaces the title's two backgrounds and its Zeus symbols, then adds the cabinet, the wild
 * reels, some props and three sound cues. Fill sets names, sizes and bleeds and leaves the drawing
 * to painters that work from the picture's centre, with y growing upwards. Piece and WildReel
 * build Zeus from the same Robe and Head, so a change to either of those shows in both.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>Zeus in pieces and at full height, and a cabinet that is apart from the scenery so that it can turn round.</summary>
public sealed class UlbrandtArt() : SlotTitleArt("Ulbrandt")
{
    private const float CabinetBleed = 60;

    /// <summary>The height of one piece's frame, which the scene scales down to a cell.</summary>
    private const float FrameHeight = 296;

    private static readonly Ramp Heaven = "2f8cf0";

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        var title = style.Title;
        var cell = style.Cell;
        string zeus = SlotAssets.Symbol(title.IndexOf("Zeus"));
        string wild = SlotAssets.Symbol(title.IndexOf("Zeus Wild"));
        // These four names are registered afresh below. The removal has to come first, or it would
        // delete the new pictures.
        foreach (string asset in (string[])[SlotAssets.Background, SlotAssets.FreeBackground, zeus, wild])
            bundle.Remove(asset);

        var window = title.Geometry.Window;
        // The cabinet pictures are only as large as the window, so the reels are made relative to
        // it: a reel at x 300 in a window at x 100 moves to 200.
        Box[] reels = [.. title.Geometry.Reels.Select(reel => SlotStyle.BoxOf(reel).Moved(-window.X, -window.Y))];
        bundle.Backdrop(SlotAssets.Background, p => Scenery.Paint(p, style.Look, free: false));
        bundle.Backdrop(SlotAssets.FreeBackground, p => Scenery.Paint(p, style.Look, free: true));
        bundle.Picture("cabinet", window.Width, window.Height, p => new Cabinet(p, style, reels, free: false).Paint(), CabinetBleed);
        bundle.Picture("cabinet-free", window.Width, window.Height, p => new Cabinet(p, style, reels, free: true).Paint(), CabinetBleed);

        bundle.Picture(zeus, cell.Width, cell.Height, p => Piece(p, hangsDown: false));
        // The robe lies a whole cell below the picture's bounds, so the bleed must be a full cell
        // or the robe is cut off.
        bundle.Picture("zeus-top", cell.Width, cell.Height, p => Piece(p, hangsDown: true), bleed: cell.Height);
        bundle.Picture(wild, cell.Width, cell.Height, p => WildReel(p, rows: 1));
        // Scaling the width by the same factor as the height keeps the cell's proportions: a cell
        // of 200 by 148 gives 400 by 296.
        bundle.Picture(
            "zeus-frame", cell.Width * FrameHeight / cell.Height, FrameHeight, p => p.Frame(p.Bounds.Inset(12).Rounded(22), 14),
            border: [60, 60, 60, 60]);
        // The cast drops any fraction. WildReel only asks whether the count is 1, so 3.5 cells are
        // drawn just like 3.
        foreach (var (index, reel) in reels.Index())
            bundle.Picture($"wild-reel-{index}", reel.Width, reel.Height, p => WildReel(p, (int)(reel.Height / cell.Height)));

        bundle.Picture("dot", 64, 64, Dot, bleed: 16);
        bundle.Picture("brazier", 140, 70, Brazier, bleed: 12);

        int key = style.Music.Root;
        bundle.Sound("ZeusWild", () => Sfx.Fanfare(key, 1.8f).Mix(Sfx.Blast(key - 7, 1.4f)).Mix(Sfx.Zap(key + 7)));
        bundle.Sound("BoardTurn", () => Sfx.Rise(key - 5, 4.6f).Mix(Sfx.Blast(key - 12, 1.8f), 2));
        bundle.Sound("HighRoller", () => Sfx.Zap(key + 5).Mix(Sfx.Click(key)));
    }

    private static void Piece(Painter p, bool hangsDown)
    {
        var box = p.Bounds with { Width = p.Width - 10 };
        if (hangsDown)
        {
            // Growing the lower box by half a unit makes it overlap the upper one, so no seam
            // shows between them.
            var below = box.Moved(0, -p.Height).Inset(-0.5f);
            p.Fill(below, Heaven);
            Robe(p, below);
        }
        p.Fill(box, Ramp.Of(Heaven.Lighter(0.3f), Heaven));
        // The clip lasts to the end of the method, which is why the robe below the cell has to be
        // drawn before it.
        using var inside = p.Clip(box);
        p.Rays(0, 0, p.Width, "70ffffff");
        p.Fill(Shape.Oval(new Box(0, box.Bottom - 10, box.Width * 0.86f, 80)), "ffffff d8dcf0");
        Head(p, 0, 8, p.Height * 0.86f);
    }

    private static void Robe(Painter p, Box box)
    {
        var cloth = box with { Width = box.Width * 0.84f };
        p.Fill(cloth, Ramp.Parse("a8b0d0 ffffff d8dcf0 ffffff d0d4ec ffffff a8b0d0").Across);
        foreach (float x in (float[])[cloth.Left + 7, cloth.Right - 7])
            p.Fill(cloth with { X = x, Width = 12 }, Ramp.Gold.Across);
        // Taking the smaller side keeps the emblem inside the cloth's box: 100 by 300 gives a size
        // of 72.
        p.Picture("26a1", 0, box.Y, Math.Min(box.Height, box.Width) * 0.72f);
    }

    private static void Head(Painter p, float x, float y, float size)
    {
        const int Leaves = 5;
        // The head is drawn in a space of 100 units and scaled to size, so the numbers below hold
        // for a cell and for a tall reel alike.
        using var placed = p.Moved(x, y, size / 100);
        foreach (int side in (int[])[-1, 1])
            p.Gild(Shape.Blob((side * 22, 36), (side * 46, 14), (side * 48, -26), (side * 26, -32)), "ffffff c0c8e0", 1, "8890b0");
        p.Picture("1f474", 0, 2, 92, shadow: false);
        var beard = Shape.Blob((-36, -6), (-18, -18), (0, -12), (18, -18), (36, -6), (30, -38), (0, -58), (-30, -38));
        p.Gild(beard, "ffffff ffffff b8c0dc", 1, "8890b0");
        p.Fill(Shape.Oval(new Box(0, -25, 16, 5)), "8a4038");
        for (int leaf = -Leaves; leaf <= Leaves; leaf++)
        {
            // Eleven leaves, 13 degrees apart, run from 25 to 155 degrees with the middle one
            // upright at 90. The sign mirrors the extra tilt of 35 degrees on the two sides.
            var (leafX, leafY) = Shape.Polar(0, 0, 38, 90 + leaf * 13);
            p.Gild(Shape.Oval(new Box(18, 8)).Turned(leaf * 13 - Math.Sign(leaf) * 35).Moved(leafX, leafY), Ramp.Gold, 1);
        }
    }

    private static void WildReel(Painter p, int rows)
    {
        const string Word = "WILD";
        var box = p.Bounds.Inset(6);
        float head = rows == 1 ? 84 : 140;
        p.Plate(box, 10, "fff0b0 f09020 a02818", 6, inside: () =>
        {
            p.Rays(0, box.Top - head / 2, p.Height, "80ffffff");
            // The robe starts 112 units below the top for a head of 140, and is drawn first so
            // that the beard falls over it.
            if (rows > 1)
                Robe(p, Box.Between(box.Left, box.Bottom, box.Right, box.Top - head * 0.8f));
            Head(p, 0, box.Top - head * 0.56f, head);
        });
        p.Title(Word, 0, box.Bottom + (rows == 1 ? 22 : 34), rows == 1 ? 38 : 54, Face.Display, Ramp.Gold, fit: box.Width - 10);
    }

    private static void Dot(Painter p)
    {
        p.Glow(0, 0, 46, "60c8ff");
        p.Orb(0, 0, 20, Ramp.Ice);
        p.Sparkle(0, 0, 34);
    }

    private static void Brazier(Painter p)
    {
        p.Gild(new Box(0, -26, 64, 16).Rounded(6), Ramp.Gold, 3);
        // The intersection keeps the lower half of the oval as a bowl, and the bar drawn next
        // covers its cut edge at y 26.
        p.Gild(Shape.Oval(new Box(0, 26, 130, 96)) & Shape.Rect(new Box(0, -4, 140, 60)), Ramp.Gold.Across, 3);
        p.Gild(new Box(0, 26, 138, 14).Rounded(7), Ramp.Gold, 3);
    }
}
