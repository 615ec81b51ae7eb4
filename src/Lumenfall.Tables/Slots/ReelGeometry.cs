using System.Numerics;

namespace Lumenfall.Tables.Slots;

/// <summary>
/// Where the reels are on the canvas. The painter draws the cabinet round these rectangles and the client fills them.
/// </summary>
public sealed class ReelGeometry
{
    private const float WidestCell = 1.3f;

    private static readonly Vector2 LandscapeRoom = new(1230, 690);
    private static readonly Vector2 PortraitRoom = new(1000, 744);

    private readonly int[] heights;

    internal ReelGeometry(SlotTitle title, ReelLayout layout)
    {
        heights = title.ReelHeights;
        int[] shown = title.ShownRows?.ToWholeNumbers(title.Reels) ?? heights;
        var room = title.Portrait ? PortraitRoom : LandscapeRoom;
        float widest = MathF.Floor((room.X - layout.Gap * (title.Reels - 1)) / title.Reels);
        CellHeight = layout.CellHeight ?? MathF.Floor(Math.Min(room.Y / shown.Max(), widest * WidestCell));
        CellWidth = layout.CellWidth ?? Math.Min(widest, MathF.Floor(CellHeight * WidestCell));
        Pitch = CellWidth + layout.Gap;

        Area Place(int rows, int reel)
        {
            float x = layout.X + (reel - (title.Reels - 1) / 2f) * Pitch;
            float y = layout.Y - (layout.AlignBottom ? (shown.Max() - rows) * CellHeight / 2 : 0);
            return new Area(layout.Centres?[reel][0] ?? x, layout.Centres?[reel][1] ?? y, CellWidth, rows * CellHeight);
        }

        Reels = [.. shown.Select(Place)];
        Window = Area.Around(Reels);
        Screen = title.Portrait ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
        Logo = title.Portrait ? new Area(0, 790, 800, 220) : new Area(0, 456, 900, 140);
    }

    public Vector2 Screen { get; }

    public float CellWidth { get; }

    public float CellHeight { get; }

    /// <summary>From one reel's centre to the next.</summary>
    public float Pitch { get; }

    /// <summary>The part of each reel that is on show; its symbols are clipped to it.</summary>
    public IReadOnlyList<Area> Reels { get; }

    /// <summary>The rectangle round all reels. The frame lies outside it.</summary>
    public Area Window { get; }

    public Area Logo { get; }

    /// <summary>The centre of a cell; row 0 is the top one.</summary>
    public Vector2 Cell(int reel, int row) => new(Reels[reel].X, Reels[reel].Bottom + (heights[reel] - row - 0.5f) * CellHeight);
}
