using System.Runtime.CompilerServices;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// A line's first win that a wine glass helps to make is doubled; a later, higher win of the line replaces it undoubled, and a run
/// of three or more glasses always replaces it. Exactly two reels with a glass are held for one respin.
/// </summary>
public sealed class RossavinRules(SlotTitle title) : SlotRules(title)
{
    private const string WildSet = "Set - Wild";
    private const int WildMultiplier = 2;
    private const int TwinReels = 2;
    private const int MostMatchesOfSmallWild = 2;

    private readonly int wild = title.IndexOf("Wild");
    private readonly ConditionalWeakTable<SlotPlay, LinePass> passes = [];

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(SlotFeature.Respin)];

    protected override void PayWins(SlotPlay play)
    {
        var pass = passes.GetValue(play, _ => new LinePass(Title.Paylines.Length));
        pass.Begin(play.Grid.CellsHolding(Bits.Of(wild)));
        play.Evaluator.Evaluate();
        int total = pass.Total;
        foreach (var win in play.Wins)
            total += win.Line == Win.NoLine ? win.Amount : 0;
        pass.End();
        Bank(play, total);
    }

    public override int Price(SlotPlay play, Win win)
    {
        if (win.Line != Win.NoLine && passes.TryGetValue(play, out var pass) && pass.IsOpen)
            pass.Offer(win);
        return win.Amount;
    }

    protected override void CheckRespins(SlotPlay play)
    {
        int[] reels = [.. Enumerable.Range(0, play.Grid.Reels).Where(reel => play.Grid.CountOn(reel, wild) > 0)];
        if (reels.Length == TwinReels)
            StartRespins(play, 1, Bits.Of(reels));
    }

    /// <summary>The wins of each line in the order in which the client lists them.</summary>
    private sealed class LinePass(int lines)
    {
        private readonly int[] recorded = new int[lines];
        private ulong wildCells;

        public bool IsOpen { get; private set; }

        public int Total => recorded.Where(amount => amount > 0).Sum();

        public void Begin(ulong wilds)
        {
            Array.Fill(recorded, -1);
            wildCells = wilds;
            IsOpen = true;
        }

        public void End() => IsOpen = false;

        public void Offer(Win win)
        {
            bool isWildSet = win.Set.Name == WildSet;
            bool bigWild = isWildSet && win.Matches > MostMatchesOfSmallWild;
            int amount = win.Amount;
            if (recorded[win.Line] < 0)
                recorded[win.Line] = (win.Cells & wildCells) != 0 && !isWildSet ? amount * WildMultiplier : amount;
            else if (bigWild || amount > recorded[win.Line])
                recorded[win.Line] = amount;
        }
    }
}
