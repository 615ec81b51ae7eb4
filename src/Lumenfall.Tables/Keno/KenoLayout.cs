using System.Numerics;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tables;

/// <summary>Where the parts of a keno screen are, in canvas pixels. The backdrop is painted to the same numbers.</summary>
public sealed record KenoLayout(bool DrawOnLeft)
{
    public const int Columns = 10;
    public const float PayRowPitch = 62;
    public const float BarTop = -404;

    /// <summary>The rack on which drawn numbers come to rest, in the titles that have one.</summary>
    public const int RackColumns = 4;
    public const float RackPitch = 74;

    public static readonly Vector2 CellPitch = new(88, 76);
    public static readonly Vector2 CellSize = new(82, 70);
    public static readonly Vector2 PayRowSize = new(232, 56);

    /// <summary>The board of the info pages.</summary>
    public static readonly Vector2 InfoSize = new(1480, 830);

    public Area Card => new(DrawOnLeft ? 166 : 84, 62, 908, 636);

    public Area Pays => new(DrawOnLeft ? 790 : -526, 8, 262, 744);

    public Area Rack => new(DrawOnLeft ? -486 : 750, -150, 320, 394);

    /// <param name="row">From 0 at the top.</param>
    public Vector2 PayRow(int row) => new(Pays.X, Pays.Top - 138 - row * PayRowPitch);

    /// <summary>The middle of a drawn number's place on the rack, which fills from the top left.</summary>
    public Vector2 RackPlace(int index) =>
        Rack.Centre + new Vector2(index % RackColumns - 1.5f, 2 - index / RackColumns) * RackPitch;
}
