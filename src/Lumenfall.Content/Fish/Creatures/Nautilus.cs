/*
 * Paints a nautilus in two frames. The arms and the flesh behind the shell use the creature's
 * frame, offset by the shell's bobbing centre; then the origin moves to that centre, and shell,
 * hood and eye are drawn around it and rock together. The local Whorl function is the one source
 * of the spiral, so outline, stripes and inner line agree.
 */
namespace Lumenfall.Content.Fish;

/// <summary>A nautilus from the side: a striped spiral shell, a great eye and waving arms.</summary>
internal sealed class Nautilus(Pose pose) : Creature(pose)
{
    protected override void Paint()
    {
        float radius = Width * 0.43f;
        var (x, y) = (-Length * 0.15f, 8 + 5 * Beat());
        for (int arm = 0; arm < 9; arm++)
        {
            int lag = arm;
            // Across the nine arms the starting angle goes evenly from 26 to -26 degrees.
            var trail = Trail((x + radius * 1.05f, y - 30 - arm * 9), 150 + arm % 3 * 16,
                share => 26 - lag * 6.5f + 50 * share * Beat(share + lag * 0.17f));
            Flesh(Limb(trail, share => 11 * (1 - share) + 1.5f), Fins, 5);
        }
        Flesh(Shape.Oval(new(x + radius * 0.78f, y - 62, 170, 140)), Fins, 26);

        using var rock = P.Moved(x, y, angle: 3 * Beat(0.2f));
        (float X, float Y) Whorl(float turn, float share = 1) =>
        Shape.Polar(0, 0, radius * share * MathF.Exp(-turn / 430), -58 - turn);
        // Steps of 8 degrees up to 1192. Whorl shrinks the radius to about 43 percent with each
        // full turn.
        float[] turns = [.. Enumerable.Range(0, 150).Select(i => i * 8f)];
        // The outer shell takes the angles from 0 to 344, and the growing share softens the
        // shrinking, leaving about 0.6 of the radius at the end.
        Flesh(Shape.Polygon([(radius * 0.5f, 0), .. turns.Take(44).Select(turn => Whorl(turn, 1 + turn / 1000))]), Body, 40, () =>
        {
            for (float turn = 26; turn < 340; turn += 21)
            {
                float share = 1 + turn / 1000;
                P.Fill(Limb([Whorl(turn, share * 1.05f), Whorl(turn + 7, share * 0.8f), Whorl(turn + 2, share * 0.6f),
                    Whorl(turn + 12, 0.4f)], t => 12 * (1 - t)), Trim.Alpha(0.9f));
            }
            // Picks up at 336 degrees, just before the outline's last angle, and winds on inward.
            P.Stroke(Shape.Line([.. turns.Skip(42).Select(turn => Whorl(turn, 1.2f))]), Body.Last.Darker(0.5f), 5);
        });
        Sheen(new(-30, 46, 150, 90));
        Flesh(Shape.Blob((radius * 0.36f, 8), (radius * 0.8f, 34), (radius * 1.3f, -18), (radius * 0.8f, -24)),
            Ramp.Of(Trim.Lighter(0.3f), Trim.Darker(0.3f)), 12,
            () => Freckles(14, 4, "c0ffffff", (along, aside) => (radius * (0.84f + along * 0.36f), aside * 18)));
        Eye((radius * 0.86f, -58), 23);
    }
}
