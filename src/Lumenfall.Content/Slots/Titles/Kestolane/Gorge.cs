/*
 * Builds the gorge from back to front, so that each shape covers those painted before it. Paint
 * lays the general scenery, then rock and water through Cliff and Fall, and ends with a second
 * scenery pass for the river, fog and props. Sheet paints a separate picture of falling water and
 * shares Threads with the falls.
 */
namespace Lumenfall.Content.Slots;

/// <summary>Paints Kestolane's cliffs and falling water.</summary>
internal static class Gorge
{
    /// <summary>
    /// The foot of all three falls and the level of the river, fog and clouds, so they move
    /// together; y grows upward.
    /// </summary>
    private const float RiverY = -300;

    private static readonly Ramp Water = "58c8e8 a8ecff e8fcff";

    public static void Paint(Painter p, SlotStyle style, bool free)
    {
        Scenery.Paint(p, style.Look, free);
        Ramp rock = free ? "34406c 10142c" : "6c8490 24343e";
        // Each fall has to follow the cliff that it runs down, or the rock would cover it.
        Cliff(p, Shape.Blob((-700, -420), (-620, 180), (-360, 310), (0, 290), (380, 320), (640, 200), (700, -420)), rock.Darker(0.25f));
        Fall(p, Box.Between(-330, RiverY, 330, 300), 1);
        Cliff(p, Shape.Blob((560, -420), (620, 240), (720, 390), (1000, 430), (1120, 0), (1000, -460)), rock);
        Cliff(p, Shape.Blob((-560, -420), (-640, 200), (-760, 400), (-1000, 440), (-1120, 0), (-1000, -460)), rock);
        Fall(p, Box.Between(715, RiverY, 905, 404), 2);
        Fall(p, Box.Between(-880, RiverY, -750, 412), 3);

        Scenery.Paint(
            p,
            "prop 1f332 675 430 190 mirror=yes",
            "prop 1f332 945 480 170 mirror=yes",
            $"water {RiverY} {(free ? "3858b0,0c1440" : "48c8d8,0a4868")}",
            $"fog {RiverY} a0ffffff height=130",
            $"cloud 810 {RiverY} 300 ffffff,c8f0ff mirror=yes",
            $"cloud -170 {RiverY} 420 ffffff,c8f0ff mirror=yes",
            "prop 1faa8 690 -345 150",
            "prop 1f6f6 -810 -345 210",
            "vignette 0.25");
    }

    /// <summary>A curtain of water with soft sides and foam at both ends.</summary>
    public static void Sheet(Painter p)
    {
        var sheet = p.Bounds.Inset(40);
        p.Fill(sheet, "1890c8 40c0e8 1078b8", 12);
        Threads(p, sheet, 4);
        foreach (float y in (float[])[sheet.Top - 10, sheet.Bottom + 10])
        {
            // Foam centres lie within 20 of the sheet's edge and a circle at size 1 has a radius
            // of 36, so the foam spills into the margin left by the inset.
            p.Scatter(70, new Box(0, y, sheet.Width - 40, 20), 5, (x, height, size) =>
                p.Fill(Shape.Circle(x, height, 18 + 18 * size), "f0ffffff", 5));
        }
    }

    private static void Cliff(Painter p, Shape cliff, Ramp rock)
    {
        // This copy, raised by 16, lies under the rock, so only a green rim shows along the top.
        p.Fill(cliff.Moved(0, 16), "58b048 1c6030");
        p.Fill(cliff, rock);
        using var inside = p.Clip(cliff);
        p.Scatter(90, cliff.Bounds, 7, (x, y, size) =>
        {
            // The ledge's own x serves as its angle, which varies the turn without another random
            // number.
            var ledge = Shape.Regular(x, y, 40 + 60 * size, 5).Turned(x).Scaled(1.3f, 0.7f).Softened(12);
            p.Fill(ledge.Moved(4, -8), "38000010", 3);
            p.Fill(ledge, size > 0.8f ? "9058b048 001c6030" : "30ffffff 00ffffff");
        });
    }

    private static void Fall(Painter p, Box fall, int seed)
    {
        p.Fill(fall.Inset(-10).Rounded(30), "70002030", 12);
        p.Fill(fall.Rounded(26), Water, 2);
        Threads(p, fall, seed);
        p.Fill(fall.TopPart(26).Rounded(13), "f0ffffff 20ffffff", 3);
    }

    private static void Threads(Painter p, Box fall, int seed)
    {
        using var inside = p.Clip(fall);
        // The count follows the area to keep the density equal: the middle fall, 660 by 600, gets
        // 152 threads and the right one, 190 by 704, gets 51. Threads can be 420 tall, so the clip
        // has to hold them in.
        p.Scatter((int)(fall.Width * fall.Height / 2600), fall, seed, (x, y, size) =>
            p.Fill(Shape.Oval(new Box(x, y, 5 + 14 * size, 160 + 260 * size)), size < 0.45f ? "001070b0 701070b0" : "00ffffff b0ffffff"));
    }
}
