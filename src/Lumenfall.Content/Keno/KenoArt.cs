using System.Numerics;
using Lumenfall.Tables;

namespace Lumenfall.Content.Keno;

/// <summary>What every keno bundle holds. A title gives the look, the scenery and the machinery of its draw.</summary>
public abstract class KenoArt(string name) : BundleRecipe(name)
{
    protected const float BallSize = 64;

    protected static readonly Ramp Hit = "ffd84a ff9a18 e85c10";

    private const float CellBleed = 4;

    protected abstract KenoLook Look { get; }

    /// <summary>
    /// Whether the backdrop has the card's faces at rest, so that only a cell that shows another face draws one. The faces then
    /// leave their shadow to the face at rest under them. Only for a title where nothing moves behind the cells.
    /// </summary>
    protected virtual bool FacesOnBackdrop => false;

    protected KenoLayout Layout => KenoTitle.Get(Bundles[0]).Layout;

    protected Box Rack => Slots.SlotStyle.BoxOf(Layout.Rack);

    public override void Fill(BundleBuilder bundle)
    {
        var look = Look;
        bundle.Backdrop("backdrop", p =>
        {
            PaintScenery(p);
            p.Vignette(0.25f);
            PaintMachine(p);
            PaintFurniture(p);
            PaintOverFurniture(p);
            if (FacesOnBackdrop)
                PaintRestingFaces(p);
        });
        bundle.Picture("logo", 880, 140, PaintLogo, bleed: 14);
        bundle.Picture(
            "meter", 120, 92, p => p.Plate(p.Bounds, 18, look.Board.Reversed.Darker(0.65f), 3, metal: look.Metal), 14, [26]);
        bundle.Picture(
            "panel", 200, 140, p => p.Plate(p.Bounds, 38, look.Board, 9, metal: look.Metal), BundleBuilder.PlateBleed, [50]);
        bundle.Picture("ribbon", 680, 124, p => p.Ribbon(p.Bounds, look.Accent), BundleBuilder.PlateBleed);
        bundle.Picture("info", KenoLayout.InfoSize.X, KenoLayout.InfoSize.Y, PaintInfoBoard, BundleBuilder.PlateBleed);
        bundle.Emoji("hero", bundle.Game.Tile.Hero, 320);

        AddCell(bundle, "normal", look.Cell);
        AddCell(bundle, "picked", look.Picked);
        AddCell(bundle, "drawn", look.Drawn);
        AddCell(bundle, "hit", Hit, p => p.Rays(0, 0, 60, "70ffe060", 12));
        AddMarkers(bundle);
        AddProps(bundle);
        KenoSounds.Add(bundle, MusicTheme.For(bundle.Name, look.Mood), DropSound);
    }

    protected abstract void PaintScenery(Painter p);

    /// <summary>Paints into the backdrop whatever of the draw's machinery does not move.</summary>
    protected abstract void PaintMachine(Painter p);

    /// <summary>Paints into the backdrop what lies still over the card and the pay table.</summary>
    protected virtual void PaintOverFurniture(Painter p) { }

    /// <summary>Adds the pictures that only this title's scene uses.</summary>
    protected abstract void AddProps(BundleBuilder bundle);

    /// <summary>One number landing.</summary>
    protected abstract Recording DropSound(float pitch);

    /// <summary>A ball with a pale spot for its number.</summary>
    protected static void AddBall(BundleBuilder bundle, string asset, Ramp ramp, Ramp? spot = null) =>
        bundle.Picture(asset, BallSize, BallSize, bleed: 3, resolution: 1.5f, paint: p =>
        {
            p.Fill(Shape.Circle(0, 0, BallSize / 2 + 1), "a0000000");
            p.Orb(0, 0, BallSize / 2, ramp);
            if (spot != null)
                p.Fill(Shape.Circle(0, 0, 21), spot);
        });

    /// <summary>The middle of the card's cell for a number, counted from 0, as the card's grid places it.</summary>
    public static Vector2 CellPlace(KenoLayout layout, int index)
    {
        var (row, column) = Math.DivRem(index, KenoLayout.Columns);
        int rows = (KenoTitle.CardSize + KenoLayout.Columns - 1) / KenoLayout.Columns;
        float top = (rows * KenoLayout.CellPitch.Y - (KenoLayout.CellPitch.Y - KenoLayout.CellSize.Y)) / 2;
        float x = (column - (KenoLayout.Columns - 1) / 2f) * KenoLayout.CellPitch.X;
        return layout.Card.Centre + new Vector2(x, top - KenoLayout.CellSize.Y / 2 - row * KenoLayout.CellPitch.Y);
    }

    /// <summary>A cell's face, and the same under the pointer.</summary>
    protected void AddCell(BundleBuilder bundle, string state, Ramp ramp, Action<Painter>? inside = null)
    {
        foreach (var (suffix, fill) in ((string, Ramp)[])[("", ramp), ("-lit", ramp.Lighter(0.25f))])
        {
            bundle.Picture($"cell-{state}{suffix}", KenoLayout.CellSize.X, KenoLayout.CellSize.Y, bleed: CellBleed,
                paint: p => PaintFace(p, state, fill, inside, shadow: !FacesOnBackdrop));
        }
    }

    /// <summary>Paints the faces at rest where the card's cells are, each with its shadow.</summary>
    protected void PaintRestingFaces(Painter p)
    {
        for (int i = 0; i < KenoTitle.CardSize; i++)
        {
            var place = CellPlace(Layout, i);
            using (p.Moved(place.X, place.Y))
                PaintFace(p, "normal", Look.Cell, inside: null, shadow: true);
        }
    }

    /// <summary>A face round the origin, the size of a cell.</summary>
    private void PaintFace(Painter p, string state, Ramp fill, Action<Painter>? inside, bool shadow)
    {
        var shape = Look.CellShape(new Box(KenoLayout.CellSize.X, KenoLayout.CellSize.Y).Inset(1));
        if (shadow)
            p.Fill(shape.Moved(0, -3), "70000000");
        p.Fill(shape, fill);
        using (p.Clip(shape))
        {
            inside?.Invoke(p);
            p.Fill(Shape.Oval(new(0, 26, 110, 52)), "60ffffff 10ffffff");
        }

        if (state == "normal")
            p.Stroke(shape, Ramp.Of(fill.First.Lighter(0.4f), fill.Last.Darker(0.3f)), 2);
        else
            p.Frame(shape, 3, state == "drawn" ? Ramp.Silver : Ramp.Gold);
    }

    protected void PaintBoard(Painter p, Box box, Action? inside = null) =>
        p.Plate(box, 26, Look.Board, 10, metal: Look.Metal, inside: () =>
        {
            p.Pattern(Look.Weave, "12ffffff", 56, box);
            inside?.Invoke();
            p.InnerShadow(box.Rounded(26), 14);
        });

    /// <summary>The rack's board, with something painted at each of its places.</summary>
    protected void PaintRack(Painter p, Action<float, float> place)
    {
        PaintBoard(p, Rack);
        for (int i = 0; i < KenoTitle.DrawSize; i++)
            place(Layout.RackPlace(i).X, Layout.RackPlace(i).Y);
    }

    /// <summary>The board under the card's numbers.</summary>
    protected void PaintCardBoard(Painter p) => PaintBoard(p, Slots.SlotStyle.BoxOf(Layout.Card));

    private void PaintFurniture(Painter p)
    {
        var pays = Slots.SlotStyle.BoxOf(Layout.Pays);
        PaintCardBoard(p);
        PaintBoard(p, pays);
        p.Title("PAY TABLE", pays.X, pays.Top - 42, 44, fit: 220);
        p.Label("HITS", pays.X - 82, pays.Top - 90, 22, "ffe9b0");
        p.Label("WIN", pays.X + 76, pays.Top - 90, 22, "ffe9b0");
        for (int row = 0; row < KenoTitle.MaximumPicks; row++)
            p.Well(new(pays.X, Layout.PayRow(row).Y, KenoLayout.PayRowSize.X, KenoLayout.PayRowSize.Y), fill: "60000000");

        p.Plate(new Box(Layout.Card.X, -330, 360, 108), 30, Look.Board.Reversed.Darker(0.55f), 6, metal: Look.Metal);
        p.Bar(Box.Between(-960, -540, 960, KenoLayout.BarTop), edgeOnTop: true, Look.Board.Darker(0.45f), Look.Metal);
    }

    /// <summary>The board of the info pages: the table's board, lit from above where the ribbon hangs, with a rim inside the metal.</summary>
    private void PaintInfoBoard(Painter p)
    {
        var box = p.Bounds;
        p.Plate(box, 38, Look.Board, 12, metal: Look.Metal, inside: () =>
        {
            p.Pattern(Look.Weave, "14ffffff", 64, box);
            p.Rays(0, box.Top, 900, "14ffffff", 14);
            p.Glow(0, box.Top - 60, 620, "50ffffff 00ffffff");
            p.Motes("40ffffff", 40, box, seed: 7);
            p.InnerShadow(box.Rounded(38), 26);
        });
        p.Stroke(box.Inset(30).Rounded(24), Look.Metal.Alpha(0.55f), 3);
    }

    private void PaintLogo(Painter p)
    {
        p.Picture(Look.Emblems.Left, -384, -2, 112, angle: 8);
        p.Picture(Look.Emblems.Right, 384, -2, 112, angle: -8);
        p.Logo(Look.Logo, new(660, 138), Look.Face, Look.Letters, Look.Accent.Darker(0.3f));
    }

    private void AddMarkers(BundleBuilder bundle)
    {
        var (row, cell) = (KenoLayout.PayRowSize, KenoLayout.CellSize);
        bundle.Picture("pay-row", row.X, row.Y, bleed: 2, paint: p =>
        {
            p.Fill(p.Bounds.Rounded(14), Look.Cell.Darker(0.35f));
            using (p.Clip(p.Bounds.Rounded(14)))
                p.Fill(new Box(-84, 0, 68, row.Y), Look.Picked.Darker(0.15f));

            p.Stroke(p.Bounds.Rounded(14), Look.Metal.Alpha(0.6f), 2);
        });
        bundle.Picture("pay-marker", row.X, row.Y, bleed: 26, paint: p =>
        {
            p.Fill(p.Bounds.Rounded(14), "38fff0a0");
            p.Neon(p.Bounds.Rounded(14), "ffd24a", 5);
        });
        bundle.Picture("highlight", BallSize, BallSize, p => p.Neon(Shape.Circle(0, 0, BallSize / 2), Look.Highlight, 5), 24);
        bundle.Picture("last-faded", cell.X, cell.Y, p => p.Neon(Look.CellShape(p.Bounds), "ff4a5a", 4), 20);
        bundle.Picture("last-special", 104, 104, p => p.Gild(Shape.Star(0, 0, 52, 8, 0.68f), Ramp.Red, 7, Ramp.Gold), 10);
    }
}
