/*
 * Paints five tomb doors that differ only in guardian and colour, and composes the sounds of the
 * choice. Fill walks the Doors table and lets Door draw each one in layers: slab, lintel, guardian
 * and an empty well at the foot.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The five tomb doors of the free-game choice.</summary>
public sealed class JorvannetArt() : SlotTitleArt("Jorvannet")
{
    /// <summary>
    /// The position gives the name, from door-0 to door-4, so the order must match the order of the
    /// choices.
    /// </summary>
    private static readonly (string Guardian, Ramp Color)[] Doors =
    [
        ("egyptian-bird", "18a898 053840"), ("cobra", "48a030 0c3810"), ("horus", "2860d8 0c1858"), ("anubis", "c83028 480810"),
        ("egyptian-sphinx", "9038d0 280850"),
    ];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        foreach (var (index, (guardian, color)) in Doors.Index())
            bundle.Picture($"door-{index}", 256, 490, p => Door(p, guardian, color), BundleBuilder.PlateBleed);

        int key = style.Music.Root;
        bundle.Sound("DoorsOpen", () => Sfx.Fanfare(key, 1.6f).Mix(Sfx.Thud(key - 12)));
        bundle.Sound("DoorChosen", () => Sfx.Chime(key + 7, 4, style.Music.Voice).Mix(Sfx.Thud(key - 5)));
    }

    private static void Door(Painter p, string guardian, Ramp color)
    {
        var box = p.Bounds;
        // The slab tapers by 16 on each side, from 256 at the foot to 224 at the top.
        var door = Shape.Polygon((box.Left, box.Bottom), (box.Left + 16, box.Top), (box.Right - 16, box.Top), (box.Right, box.Bottom));
        p.Plate(door.Softened(10), color, 7, inside: () =>
        {
            p.Pattern(Weave.Bricks, "14ffffff", 80);
            p.Rays(0, 120, 220, "50ffffff");
            p.InnerShadow(door, 14);
        });
        // The lintel spans the full width and comes after the slab, so it covers the slab's
        // narrower top edge.
        p.Plate(box.TopPart(26), 6, Ramp.Gold, 3, inside: () => p.Pattern(Weave.Zigzag, "1838a0", 22, box.TopPart(26)));
        p.Icon(guardian, 0, 122, 160, Ramp.Gold);
        p.Well(new Box(0, -190, 216, 60));
    }
}
