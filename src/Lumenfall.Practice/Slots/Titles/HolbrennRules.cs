using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>Two or three flowers turn wheels of 1 to 6; their sum times the total bet is paid with the spin.</summary>
public sealed class HolbrennRules(SlotTitle title) : SlotRules(title)
{
    private const int Faces = 6;
    private const int MostFlowers = 3;

    /// <summary>The note of the cents that the flower wheels won.</summary>
    public const string FlowerWin = "flowerWin";

    private readonly int flower = title.IndexOf("Flower");

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(Wheels(2)), new(Wheels(3))];

    // The result comes with the spin, so no request is awaited.
    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        int flowers = play.Grid.Count(flower);
        if (flowers is < 2 or > MostFlowers)
            return;

        var values = new int[flowers];
        for (int wheel = 0; wheel < flowers; wheel++)
            values[wheel] = 1 + play.Random.Next(Faces);
        int win = play.State.Notes[FlowerWin] = values.Sum() * play.State.Stake;
        for (int wheel = 0; wheel < MostFlowers; wheel++)
            play.State.Notes[FlowerWheel(wheel)] = values.ElementAtOrDefault(wheel);
        play.Award(win);
        play.Saw(Wheels(flowers));
        play.Reply?["randomWheelIndexValue"] = new JArray(values);
        play.Reply?["wheelSpinResult"] = win;
    }

    /// <summary>The note of the value that a flower wheel stops on; nothing for a wheel that the last flowers left.</summary>
    public static string FlowerWheel(int wheel) => $"flowerWheel{wheel}";

    private static string Wheels(int count) => $"flower-wheels-{count}";
}
