using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>The wheel multiplies the win of the spin that started it by 1, 2, 4 or 8.</summary>
public sealed class VostrelleRules(SlotTitle title) : SlotRules(title)
{
    /// <summary>The win of the spin that started the wheel.</summary>
    public const string SpinWin = "spinWin";

    /// <summary>The slab that the last wheel climbed to: its multiplier is 2 to that power.</summary>
    public const string Slab = "slab";
    private static readonly string[] Slabs = ["wheel-x1", "wheel-x2", "wheel-x4", "wheel-x8"];

    private readonly WeightedChoice slabs = new(title.ExtraAs<Tables>().SlabWeights);

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), .. Slabs.Select(slab => new SlotFeature(slab, PlayKind.MiniGame, SlotFeature.MiniGame))];

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        play.State.Notes[SpinWin] = play.Pay;
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int slab = slabs.Pick(play.Random);
        int multiplier = 1 << slab;
        int spinWin = play.State.Note(SpinWin);
        play.Award(spinWin * (multiplier - 1));
        play.Saw(Slabs[slab]);
        play.State.Notes[Slab] = slab;
        play.Reply?["minigame_index"] = new JArray(multiplier);
        play.Reply?["win_amount"] = spinWin * multiplier;
    }

    private sealed record Tables(double[] SlabWeights);
}
