/*
 * Draws the scenery of the Plinko screen in layers from back to front, so the order of calls
 * decides what covers what. The backdrop holds the sky, fair, board and console in one picture,
 * placed by the constants of PlinkoLayout. The wheel, canopy and balloons are painted about their
 * own origin, because PlinkoArt adds them to the bundle as separate pictures. Coordinates have y
 * upwards, and the lamp colours are shared by the wheel, fireworks and bunting.
 */
using static Lumenfall.Tables.PlinkoLayout;

namespace Lumenfall.Content;

/// <summary>Paints the night fair around Plinko's board, and the board itself.</summary>
internal static class Fairground
{
    /// <summary>
    /// The feet of the beams, the skyline, the nearer ridge and the wheel stand follow this height;
    /// the fireworks and pictures have fixed positions and must be moved by hand.
    /// </summary>
    private const float Horizon = -250;

    /// <summary>
    /// Fireworks and spokes index this directly, up to 3, so it needs at least four entries; cars
    /// and flags wrap around its length.
    /// </summary>
    private static readonly Ramp[] Lamps = ["ff5ca0", "ffd24a", "4fe5c8", "6ab8ff"];

    public static void PaintBackdrop(Painter p)
    {
        p.Fill("050a30 10268a 2a62c8 c060b8 ff9a70");
        p.Stars(200, p.Bounds.TopPart(640));
        p.Beam(-700, Horizon, 70, 1100, "a0e0ff");
        p.Beam(420, Horizon, 104, 1100, "ffb0e0");
        PaintFirework(p, 130, 430, 80, Lamps[2]);
        PaintFirework(p, 350, 250, 92, Lamps[0]);
        PaintFirework(p, -730, 440, 52, Lamps[1]);
        p.Skyline(Horizon, 230, "2a2a88 18185c", "90ffd890", seed: 5);
        PaintWheelStand(p);
        p.Picture("1f3aa", -570, -62, 250);
        p.Picture("1f3aa", 420, -66, 230, hue: 60);
        p.Ridge(Horizon + 90, 14, 2, "1c1668 080620");
        p.Picture("1f3aa", 900, -310, 290);
        p.Ridge(-430, 10, 1, "140f48 060418");
        // The cord ends 30 left of the board's centre line, which is within the half-width of the
        // board's neck.
        PaintBunting(p, -980, 548, BoardX - 30, 544, 30);
        p.Motes("70ffcf70", 46, p.Bounds.BottomPart(520));
        p.Vignette(0.45f);
        // The board and console come after the vignette, so it does not darken them.
        PaintBoard(p);
        PaintConsole(p);
    }

    public static void PaintWheel(Painter p)
    {
        const int Cars = 12;
        // The inset leaves room for the cars: one of radius 18 reaches WheelRadius + 2, and its
        // glow of 38 reaches WheelRadius + 22, within the bleed of 24 that PlinkoArt gives the
        // picture.
        const float Rim = WheelRadius - 16;
        for (int car = 0; car < Cars; car++)
            p.Neon(Shape.Line((0, 0), Shape.Polar(0, 0, Rim, 360f * car / Cars)), car % 2 == 0 ? Lamps[0] : Lamps[3], 3);

        p.Neon(Shape.Circle(0, 0, Rim * 0.6f), Lamps[2], 3);
        p.Frame(Shape.Circle(0, 0, Rim), 6);
        p.Bulbs(Shape.Circle(0, 0, Rim), Cars * 3, 4);
        // A second pass, so that the cars lie over the spoke ends, the rim and its bulbs.
        for (int car = 0; car < Cars; car++)
        {
            var (x, y) = Shape.Polar(0, 0, Rim, 360f * car / Cars);
            // Twelve cars are a multiple of the four lamps, so the colours go round without two
            // equal neighbours where the circle closes.
            var lamp = Lamps[car % Lamps.Length];
            p.Glow(x, y, 38, lamp.Alpha(0.7f));
            p.Fill(Shape.Circle(x, y, 18), Ramp.Of(Ramp.White, lamp, lamp.Darker(0.25f)).Radial);
            p.Frame(Shape.Circle(x, y, 18), 3);
        }
        p.Gild(Shape.Star(0, 0, 42, 8, 0.6f), Ramp.Gold, 4);
    }

    /// <summary>The striped roof from under which the balls fall.</summary>
    public static void PaintCanopy(Painter p)
    {
        // An odd count gives both outer stripes the same cloth.
        const int Stripes = 7;
        const float Eaves = -26;
        float width = p.Width / Stripes;
        var roof = Shape.Polygon((-p.Width / 2, Eaves), (-70, 44), (70, 44), (p.Width / 2, Eaves));
        p.Shadow(roof.Moved(0, -22));
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            float left = p.Bounds.Left + stripe * width;
            // Scales an x at the eaves to the matching x at the top. At a width of 380 it is 70 /
            // 190, so the left eave at -190 goes to -70, the corner of the roof.
            float taper = 70 / (p.Width / 2);
            Ramp cloth = stripe % 2 == 0 ? "ff80b8 e01c70" : "ffffff ffe6d0";
            // Half a turn from nine o'clock through six gives a scallop hanging below the eaves;
            // the 1 taken off its radius leaves a gap of 2 between neighbours.
            p.Gild(Shape.Wedge(left + width / 2, Eaves, width / 2 - 1, 180, 180), cloth.Darker(0.12f), 2);
            p.Fill(Shape.Polygon((left, Eaves), (left * taper, 44), ((left + width) * taper, 44), (left + width, Eaves)), cloth);
        }
        p.Frame(roof, 5);
        // The line runs one stripe beyond the right eave, so that eight bulbs share eight stripe
        // widths and the step matches the seams.
        p.Bulbs(Shape.Line((-p.Width / 2, Eaves), (p.Width / 2 + width, Eaves)), Stripes + 1, 5);
        p.Gild(Shape.Star(0, 24, 34).Softened(3), Ramp.Gold, 4);
    }

    public static void PaintBalloons(Painter p)
    {
        // The middle balloon is last and so hangs in front of the other two.
        foreach (var (x, y, ramp) in ((float, float, Ramp)[])[(-38, 50, Ramp.Teal), (40, 44, Ramp.Orange), (0, 80, Ramp.Pink)])
        {
            p.Stroke(Shape.Curve((x, y - 38), (x * 0.3f, -50), (4, -118)), "c0ffffff", 1.5f);
            // The tip of the knot lies inside the orb's radius of 39, and the orb painted next
            // hides it.
            p.Fill(Shape.Polygon((x, y - 34), (x - 6, y - 45), (x + 6, y - 45)), ramp.Middle);
            using (p.Moved(x, y, squeeze: 0.86f))
                p.Orb(0, 0, 39, ramp);
        }
    }

    private static void PaintBoard(Painter p)
    {
        const float Neck = 136;
        // The shoulders fall 2 for each 1 they widen, so a board 50 wider on both sides has its
        // hips 100 lower; they must stay above BoardBottom.
        const float HipY = BoardTop - 2 * (BoardHalfWidth - Neck);
        // Holds until the method ends, so everything below is drawn about x = 0.
        using var centred = p.Moved(BoardX, 0);
        var outline = Shape.Polygon(
            (-Neck, BoardTop), (Neck, BoardTop), (BoardHalfWidth, HipY), (BoardHalfWidth, BoardBottom),
            (-BoardHalfWidth, BoardBottom), (-BoardHalfWidth, HipY)).Softened(30);

        // Painted before the plate, which then covers the inner half and leaves a glow outside.
        p.Stroke(outline, "a0ff50a8", 50, 26);
        p.Plate(outline, "122a8c 0a1658 060c34", rim: 0, inside: () =>
        {
            p.Rays(0, BoardTop + 40, 1150, "3a4a90ff", 44);
            p.Glow(0, BoardTop - 60, 420, "5040b0ff");
            p.Fill(Box.Between(-BoardHalfWidth, BoardBottom, BoardHalfWidth, BoardBottom + 190), "00ff50a8 50ff50a8");
            p.InnerShadow(outline, 26);
        });
        // Three strokes on one line, each narrower than the last: widths of 34, 25 and 22 leave
        // margins of 4.5 and 1.5 on either side. Another order would bury the thinner ones.
        p.Frame(outline, 34);
        p.Stroke(outline, Painter.Ink, 25);
        p.Stroke(outline, "ff5ca8 d01868 8c0c48", 22);
        p.Bulbs(outline, 68, 6.5f);
    }

    private static void PaintConsole(Painter p)
    {
        var box = new Box(ConsoleX, ConsoleY, ConsoleWidth, ConsoleHeight);
        p.Plate(box, 34, "1c3cb4 10227c 0a1450", rim: 7, inside: () =>
        {
            p.Pattern(Weave.Diamonds, "10ffffff", 48, box);
            p.Rays(box.X, box.Bottom + 126, 230, "a070d0ff", 16);
            p.InnerShadow(box.Rounded(34), 12);
        });
    }

    private static void PaintWheelStand(Painter p)
    {
        p.Glow(WheelX, WheelY, WheelRadius * 1.5f, "50ff70c0");
        // The legs meet at the wheel's centre. The wheel is a separate picture, so it has to be
        // placed at this same point.
        p.Frame(Shape.Line((WheelX - 130, Horizon), (WheelX, WheelY), (WheelX + 130, Horizon)), 9, Ramp.Ice);
    }

    private static void PaintFirework(Painter p, float x, float y, float radius, Ramp color)
    {
        const int Sparks = 20;
        p.Glow(x, y, radius * 1.2f, color.Alpha(0.3f));
        for (int spark = 0; spark < Sparks; spark++)
        {
            float angle = 360f * spark / Sparks;
            // Long and short sparks alternate, which needs an even count to close. With a radius
            // of 80 the tips lie at 80 and 56, and the streaks begin at 28 and 19.6.
            float length = radius * (spark % 2 == 0 ? 1 : 0.7f);
            var tip = Shape.Polar(x, y, length, angle);
            p.Stroke(Shape.Line(Shape.Polar(x, y, length * 0.35f, angle), tip), color.Alpha(0.7f), 2);
            p.Sparkle(tip.X, tip.Y, 7, color);
        }
    }

    private static void PaintBunting(Painter p, float fromX, float fromY, float toX, float toY, float sag)
    {
        // The curve passes through its middle point, so the cord hangs exactly sag below the
        // midpoint of its ends there.
        var cord = Shape.Curve((fromX, fromY), ((fromX + toX) / 2, (fromY + toY) / 2 - sag), (toX, toY));
        p.Stroke(cord, "c0d8e0ff", 2);
        // The count is rounded down, so flags stand 46 or a little more apart: a cord of 1000 gets
        // 21, about 47.6 apart. The first is at the start and none is at the far end.
        foreach (var (flag, (x, y)) in cord.PointsEvery(46).Index())
        {
            var cloth = Lamps[flag % Lamps.Length];
            p.Fill(Shape.Polygon((x - 17, y), (x + 17, y), (x, y - 38)), Ramp.Of(cloth, cloth.Darker(0.3f)));
        }
    }
}
