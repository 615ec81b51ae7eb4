/*
 * Paints one frame of a turtle from above, with its sizes given as shares of Length and Width.
 * Tail, flippers and head go down first, so that the shell painted after them hides where they
 * join the body. The dome is the shell's box drawn in a little, and PaintPlates lays its pattern
 * from that same box.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>A sea turtle that rows with its front flippers.</summary>
internal sealed class Turtle(Pose pose) : Creature(pose)
{
    protected override void Paint()
    {
        var shell = new Box(-Length * 0.06f, 0, Length * 0.62f, Width * 0.5f);
        Piece(Shape.Polygon((shell.Left + 8, 9), (shell.Left - Length * 0.07f, 5 * Beat()), (shell.Left + 8, -9)), Fins);
        foreach (int side in Sides)
        {
            // Both the place and the angle are multiplied by side, so the two flippers of a pair
            // mirror each other.
            Blade((shell.Left + Length * 0.12f, side * Width * 0.14f), side * (146 + 12 * Beat(0.3f)), Length * 0.22f, Length * 0.12f,
                side);
            Blade((Length * 0.14f, side * Width * 0.15f), side * (92 + 30 * Beat()), Width * 0.33f, Length * 0.15f, side);
        }

        using (P.Moved(Length * (0.2f + 0.012f * Beat(0.2f)), 0, angle: 4 * Beat(0.4f)))
        {
            // The head is laid out in hundredths of Length about its own origin, which the scope
            // above moves and turns.
            float unit = Length * 0.01f;
            var head = Shape.Blob((0, 6 * unit), (9 * unit, 6 * unit), (18 * unit, 8 * unit), (27 * unit, 0), (18 * unit, -8 * unit),
                (9 * unit, -6 * unit), (0, -6 * unit));
            Flesh(head, Fins, 4 * unit,
                () => Freckles(9, 1.3f * unit, Fins.Last.Alpha(0.7f), (along, aside) => ((14 + along * 8) * unit, aside * 3 * unit)));
            foreach (int side in Sides)
                Eye((20 * unit, side * 5.4f * unit), 2.4f * unit);
        }

        Piece(Shape.Oval(shell), Ramp.Of(Trim, Trim.Darker(0.35f)));
        // Each line runs a fifth of the way from the rim to the shell's middle; y * 0.8 does the
        // same as the Lerp, as the middle lies at y = 0. The dome then covers all but the rim.
        foreach (var (x, y) in Shape.Oval(shell).PointsEvery(Length * 0.085f))
            P.Stroke(Shape.Line((x, y), (float.Lerp(x, shell.X, 0.2f), y * 0.8f)), Body.Last.Alpha(0.7f), Pen * 0.7f);
        var dome = shell.Inset(Length * 0.035f);
        Flesh(Shape.Oval(dome), Body, Length * 0.07f, () => PaintPlates(dome));
        Sheen(new(dome.X + dome.Width * 0.12f, dome.Height * 0.16f, dome.Width * 0.6f, dome.Height * 0.45f));
    }

    private void PaintPlates(Box dome)
    {
        float radius = dome.Height * 0.2f;
        for (int row = -1; row <= 1; row++)
        {
            // The middle row has five plates, from -2 to 2, and the outer rows four, from -1.5 to
            // 1.5. The half step lets the rows interlock like a honeycomb.
            for (float column = row == 0 ? -2 : -1.5f; column <= 2; column++)
            {
                var (x, y) = (dome.X + column * radius * 1.73f, row * radius * 1.55f);
                P.Stroke(Shape.Regular(x, y, radius, 6), Body.Last.Darker(0.4f), Pen * 1.2f);
                P.Stroke(Shape.Regular(x, y, radius * 0.72f, 6), Trim.Alpha(0.4f), Pen * 0.7f);
                // Gems fall on the three inner plates of the middle row, in red, and on two in
                // each outer row, in blue: seven in all.
                if (Look.Marks == FishMarks.Spots && Math.Abs(column) <= 1)
                    P.Gem(x, y, radius * 0.56f, row == 0 ? Ramp.Red : Ramp.Blue);
            }
        }
    }
}
