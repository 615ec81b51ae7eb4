/*
 * Resolves two wheel bonuses, which StartMiniGame tells apart by symbol. Scatter wheels are drawn,
 * paid and reported within the spin by TurnScatterWheels. Any other symbol goes through the base's
 * StartMiniGame and is settled by later requests: ExtraSpin reveals the mini slot's reels, then
 * MiniGame draws a value and multiplier for each wheel and pays the sum. These requests share the
 * state's notes, where MiniSlot keeps the drawn reels and StartMiniGame leaves the spin's win.
 */
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>Scatter wheels, which are paid with their spin, and the ultra wheel, which takes two further requests.</summary>
public sealed class KestolaneRules(SlotTitle title) : SlotRules(title)
{
    private const string ScatterWheels = "scatter-wheels";
    private const string UltraWheel = "ultra-wheel";
    private const string UltraPlain = "ultra-plain";
    private const string UltraMultiplied = "ultra-multiplied";
    private const string InSeries = "free-";

    /// <summary>The note of the cents that the latest scatter wheels won.</summary>
    public const string ScatterWheelsWin = "scatterWheelsWin";

    private const string UltraSpinType = "UltraWheel";
    private const string SpinWinNote = "spin-win";

    /// <summary>What a reel of the mini slot can show for its wheel.</summary>
    private const int Blank = 0, Plain = 1, Multiplied = 2;

    private const int LeastValue = 60, MostValue = 500, ValueStep = 5;

    private static readonly string[] ReelNotes = ["green", "red", "blue"];
    private static readonly WeightedChoice ReelStops = new([35, 45, 20]);
    /// <summary>
    /// Picks an index into KestolaneTables.Multipliers, so the weights must stay in step with that
    /// table's entries.
    /// </summary>
    private static readonly WeightedChoice Multipliers = new([40, 28, 15, 12, 5]);

    private readonly int scatter = title.IndexOf("Wheel");

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        new(ScatterWheels),
        new(UltraWheel),
        new(UltraPlain, PlayKind.Extra, UltraWheel),
        new(UltraMultiplied, PlayKind.Extra, UltraWheel),
        .. base.ListFeatures(),
        InFreeSpins(InSeries + ScatterWheels),
        InFreeSpins(InSeries + UltraWheel),
    ];

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        play.Saw((play.InFreeSpins ? InSeries : "") + (symbol == scatter ? ScatterWheels : UltraWheel));
        if (symbol == scatter)
        {
            TurnScatterWheels(play);
            return;
        }

        base.StartMiniGame(play, symbol);
        // Clearing drops the reels of an earlier bonus, which MiniSlot would otherwise return
        // again; the spin's win must be noted after it.
        play.State.Notes.Clear();
        play.State.Notes[SpinWinNote] = play.Pay;
    }

    protected override void ExtraSpin(SlotPlay play, string type)
    {
        Refusal.Unless(type == UltraSpinType && play.State.MiniGameSymbol != null, "No ultra wheel is due.");
        int[] stops = MiniSlot(play);
        play.Saw(stops.Contains(Multiplied) ? UltraMultiplied : UltraPlain);

        // Each reel numbers its two symbols on from those of the reel before.
        play.Reply?["spinResultValue"] = new JArray(stops.Select((stop, reel) => stop == Blank ? Blank : 2 * reel + stop));
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int[] stops = MiniSlot(play);
        int[] values = [.. stops.Select(stop => stop == Blank ? 0 : WheelValue(play.Random))];
        int[] times = [.. stops.Select(stop => stop == Multiplied ? KestolaneTables.Multipliers[Multipliers.Pick(play.Random)] : 1)];
        // A blank reel has value 0 and so adds nothing: values 100, 0, 60 with times of, say, 3,
        // 1, 1 make 360 line bets.
        play.Award(Cents(play, values.Zip(times, (value, multiplier) => value * multiplier).Sum()));
        play.Reply?["win_amount"] = play.State.Note(SpinWinNote) + play.Pay;
        play.Reply?["miniGameData"] = new JObject
        {
            ["wheelArrayResult"] = new JArray(values),
            ["ultraWheelMultiplier"] = new JArray(times),
        };
    }

    /// <summary>
    /// Math.Round takes an exact half to the even neighbour: 65 line bets at 0.5 are 32.5 and give
    /// 32.
    /// </summary>
    private static int Cents(SlotPlay play, int lineBets) => (int)Math.Round(lineBets * play.State.Bet);

    /// <summary>
    /// Next excludes its upper bound, hence the + 1: it draws 12 to 100, which times 5 gives 60 to
    /// 500.
    /// </summary>
    private static int WheelValue(Random random) => random.Next(LeastValue / ValueStep, MostValue / ValueStep + 1) * ValueStep;

    /// <summary>Drawn once for a bonus, so that asking again changes nothing. At least one wheel is in play.</summary>
    private static int[] MiniSlot(SlotPlay play)
    {
        // Three blanks, which is also how cleared notes read, force a draw; a stored result with a
        // wheel skips the loop.
        while (ReelNotes.All(reel => play.State.Note(reel) == Blank))
        {
            foreach (string reel in ReelNotes)
                play.State.Notes[reel] = ReelStops.Pick(play.Random);
        }

        return [.. ReelNotes.Select(play.State.Note)];
    }

    private void TurnScatterWheels(SlotPlay play)
    {
        var table = KestolaneTables.ScatterWheels;
        // One entry per scatter symbol: two on reel 0 and one on reel 2 give 0, 0, 2, hence three
        // wheels.
        int[] reels =
            [.. Enumerable.Range(0, Title.Reels).SelectMany(reel => Enumerable.Repeat(reel, play.Grid.CountOn(reel, scatter)))];
        int[] stops = [.. reels.Select(_ => play.Random.Next(table.GetLength(1)))];
        int win = Cents(play, reels.Zip(stops, (reel, stop) => table[reel, stop]).Sum());

        // The client checks its own price of the grid against these two.
        play.Reply?["testPay"] = play.Pay;
        if (!play.InFreeSpins)
            play.Reply?["pay"] = play.Pay;

        // Awarded only after the replies above have read play.Pay, which must still exclude the
        // wheels.
        play.Award(play.State.Notes[ScatterWheelsWin] = win);
        play.Reply?["scatterWheelRandomValueIndex"] = new JArray(stops);
        play.Reply?["scatterWheelResult"] = win;
    }
}
