/*
 * Paints one frame of a diving boat in units of its own, which a single scale fits to Length.
 * Later pieces cover earlier ones, so bubbles and screw come first, the hull goes over the roots
 * of the fins, and the windows and badge come last.
 */
namespace Lumenfall.Content.Fish;

/// <summary>A riveted diving boat from the side, with a turning screw.</summary>
internal sealed class Submarine(Pose pose) : Creature(pose)
{
    protected override void Paint()
    {
        // Painted 280 units long.
        using var fit = P.Moved(0, -12 + 3 * Beat(), Length / 280);
        for (int bubble = 0; bubble < 4; bubble++)
        {
            // Ages lie a quarter apart, so while Phase runs from 0 to 1 each bubble moves to where
            // the next began: bubble 1 goes from 0.25 to 0.5. The last fades out at age 1, and the
            // loop shows no jump.
            float age = (bubble + Phase) / 4;
            P.Stroke(Shape.Circle(-118 - age * 14, age * 62 - 6, 3 + age * 5), Ramp.White.Alpha(0.8f * (1 - age)), 1.6f);
        }
        // Math.Abs keeps a blade's height at 8 or more, whichever way the beat swings.
        foreach (float lag in (float[])[0, 0.25f])
            Piece(Shape.Oval(new(-114, 0, 11, 8 + 56 * Math.Abs(Beat(lag)))), Ramp.Bronze);
        Piece(Shape.Polygon((-58, 20), (-92, 52), (-104, 50), (-100, 0), (-104, -50), (-92, -52), (-58, -20)).Softened(6), Fins);
        Piece(Shape.Line((14, 56), (14, 82), (32, 82)).Thickened(9), Ramp.Steel);
        Piece(new Box(6, 48, 70, 38).Rounded(12), Fins);

        var hull = Shape.Blob((124, 0), (96, 34), (10, 46), (-70, 28), (-110, 0), (-70, -28), (10, -46), (96, -34));
        Piece(hull, Body);
        using (P.Clip(hull))
        {
            foreach (float x in (float[])[-62, -18, 30, 76])
            {
                P.Stroke(Shape.Curve((x, 50), (x + 7, 0), (x, -50)), Body.Last.Alpha(0.7f), 2);
                // The rivets bend with the rib: y * y / 330 is 0 in the middle and about 3.9 at
                // either end.
                for (float y = -36; y <= 36; y += 12)
                    P.Fill(Shape.Circle(x + 12 - y * y / 330, y, 1.6f), Body.Last);
            }
            Sheen(new(20, 26, 190, 26));
            P.Orb(116, 0, 26, Ramp.Of(Ramp.White, Trim, Trim.Darker(0.5f)));
        }

        // A special boat keeps the window at -36 alone, since those at 12 and 58 lie close about
        // the badge's centre at 34.
        foreach (float x in Kind.IsSpecial ? (float[])[-36] : [-36, 12, 58])
        {
            Piece(Shape.Circle(x, 0, 15), Ramp.Gold);
            P.Orb(x, 0, 10.5f, Ramp.Of(Ramp.White, Trim, Trim.Darker(0.5f)));
        }
        Badge(34, 0, 84);
    }
}
