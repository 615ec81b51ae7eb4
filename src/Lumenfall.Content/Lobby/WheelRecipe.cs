/*
 * Adds the two prize wheels to the lobby's bundle: a board, a highlight and a title for each, a
 * button for the daily one, and the shared sounds. AddWheel and PaintBoard both count segments as
 * prizes times PrizeWheels.Repeats, and the two must agree or the highlight would not fit the
 * board. The spinning and stopping sounds are both built by Ticks, which differs only in the
 * function that gives each tick its time.
 */
using System.Globalization;
using Lumenfall.Tables;

namespace Lumenfall.Content;

/// <summary>The boards, titles and sounds of the lobby's two prize wheels.</summary>
public sealed class WheelRecipe() : BundleRecipe(LobbyRecipe.Name)
{
    private const float Bleed = BundleBuilder.PlateBleed;
    private const float Diameter = 740;
    private const float LoopSeconds = 3.792f;
    private const float SlowDownSeconds = 8.208f;
    private const int TicksPerLoop = 64;

    public override void Fill(BundleBuilder bundle)
    {
        Ramp[] dailyColors = [Ramp.Amber, Ramp.Blue, Ramp.Pink, Ramp.Teal, Ramp.Violet, Ramp.Red];
        AddWheel(bundle, "daily", PrizeWheels.DailyPrizes, "", dailyColors);
        AddWheel(
            bundle, "cashback", PrizeWheels.CashbackPercentages, "%", [Ramp.Amber, Ramp.Teal, Ramp.Blue, Ramp.Green, Ramp.Violet]);
        bundle.Picture("daily/title", 700, 470, p => PaintTitle(p, "DAILY", "1f381", Ramp.Pink), Bleed);
        bundle.Picture("cashback/title", 700, 470, p => PaintTitle(p, "CASHBACK", "1f4b8", Ramp.Green), Bleed);
        bundle.Picture("daily/button", 200, 200, p => p.Wheel(12, dailyColors), Bleed);
        bundle.Sound("Ready", () => Sfx.Fanfare(2, 2.6f));
        // Ticks fall every 3.792 / 64 = 0.059 seconds. None is placed at the very end, where the
        // next round's first belongs, and the even count keeps the two alternating ticks in turn
        // across the seam.
        bundle.Sound("Spin", () => Ticks(new Recording(LoopSeconds), TicksPerLoop, share => share * LoopSeconds).Level(0.3f));
        bundle.Sound("Stop", SlowDown);
    }

    private static void AddWheel(BundleBuilder bundle, string name, IReadOnlyList<int> prizes, string unit, Ramp[] colors)
    {
        int segments = prizes.Count * PrizeWheels.Repeats;
        bundle.Picture($"{name}/board", Diameter, Diameter, p => PaintBoard(p, prizes, unit, colors), Bleed);

        // Darkens every segment but the one under the needle.
        bundle.Picture($"{name}/highlight", Diameter, Diameter, p =>
        {
            const float Radius = Diameter * 0.456f;
            float sweep = 360f / segments;
            // Angles are in degrees with 90 at the top, so the wedge is centred there: 24 segments
            // would give a sweep of 15, from 82.5 to 97.5.
            var wedge = Shape.Wedge(0, 0, Radius, 90 - sweep / 2, sweep);
            p.Fill(Shape.Circle(0, 0, Radius) - wedge, "a8080414");
            p.Neon(wedge, "ffe27a", 6);
        });
    }

    /// <summary>A wheel's board: its prizes clockwise from the top, each repeated round the wheel.</summary>
    public static void PaintBoard(Painter p, IReadOnlyList<int> prizes, string unit, Ramp[] colors) =>
        p.Wheel(prizes.Count * PrizeWheels.Repeats, [.. colors.Select(Deepened)], segment =>
        {
            int prize = prizes[segment % prizes.Count];
            // Sets the number about 255 units out and turns it to run along the spoke. The
            // distance comes from Diameter, not from the painter, so callers need a picture of 740
            // by 740.
            using var alongSpoke = p.Moved(0, Diameter * 0.345f, angle: 90);
            p.Title(prize.ToString(CultureInfo.InvariantCulture) + unit, 0, 0, unit == "" ? 46 : 58, ramp: Ramp.Ivory);
        });

    /// <summary>
    /// Leaves out the start of the ramp and keeps its later part, on which the ivory numbers are
    /// read.
    /// </summary>
    private static Ramp Deepened(Ramp color) => Ramp.Of(color.At(0.42f), color.At(0.6f), color.Last);

    private static void PaintTitle(Painter p, string title, string hero, Ramp rim)
    {
        p.Hoard(hero, 0, 120, 270);
        // The two boxes meet at y = -106, and both lines are drawn over the foot of the heap.
        p.Logo(title, new Box(0, -36, 680, 140), Face.Display, Ramp.Gold, rim.Last);
        p.Logo("WHEEL", new Box(0, -166, 680, 120), Face.Display, Ramp.Ivory, rim.Last);
    }

    private static Recording SlowDown()
    {
        const float ChimeSeconds = 2;
        var ticks =
            Ticks(new Recording(SlowDownSeconds + ChimeSeconds), 54, share => SlowDownSeconds * (1 - MathF.Pow(1 - share, 0.4f)));
        return ticks.Mix(Sfx.Chime(0, 5), SlowDownSeconds, 1.4f).Level(0.5f);
    }

    private static Recording Ticks(Recording track, int count, Func<float, float> timeOf)
    {
        // Mix writes into the track itself, as its result is dropped here. The share runs from 0
        // to just under 1.
        for (int i = 0; i < count; i++)
            track.Mix(Sfx.Tick(i % 2), timeOf((float)i / count));

        return track;
    }
}
