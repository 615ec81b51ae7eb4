using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// The sixth reel doubles the stake. Without it the reply holds five reels and nothing on the sixth counts; a series keeps the
/// reels that it was won on.
/// </summary>
public sealed class ElvquistRules(SlotTitle title) : SlotRules(title)
{
    private const string SixthReel = "sixth-reel";
    private const string SixthReelFlag = "isUFOReelActive";
    private const int SixthReelIndex = 5;
    private const int BetMultiplier = 2;

    private readonly int saucer = title.IndexOf("Saucer");

    public override void BeginRound(SlotPlay play, float bet, int lines)
    {
        play.State.Notes[SixthReel] = play.Flag(SixthReelFlag) ? 1 : 0;
        base.BeginRound(play, bet, lines);
    }

    public override int StakeOf(SlotPlay play, float bet, int lines) =>
        base.StakeOf(play, bet, lines) * (HasSixthReel(play.State) ? BetMultiplier : 1);

    public override PendingGame? Pending(TitleState state)
    {
        if (base.Pending(state) is not { } pending)
            return null;
        if (HasSixthReel(state))
            return pending with { EnableFeature = true };

        int[] fiveReels = [.. state.Grid.Take(FiveReelCells)];
        return pending with { SpinResult = fiveReels, PreviousSpinResult = fiveReels };
    }

    protected override void DealExtras(SlotPlay play)
    {
        base.DealExtras(play);
        if (HasSixthReel(play.State))
            return;

        play.Reply?["col"] = SixthReelIndex;
        play.Reply?["reelDimensions"] = new JArray(Title.ReelHeights.Take(SixthReelIndex));
        play.Reply?["spinResult"] = new JArray(play.Landed.Cells.Take(FiveReelCells));

        // The hidden reel holds a symbol that never spreads, and no win may use it.
        play.Grid.Write(play.Grid.CellsOf(SixthReelIndex), saucer);
    }

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        if (HasSixthReel(play.State))
            return;
        play.Terms.Reels &= ~Bits.Of(SixthReelIndex);
        play.Terms.Cells &= ~play.Grid.CellsOf(SixthReelIndex);
    }

    private int FiveReelCells => Title.ReelHeights.Take(SixthReelIndex).Sum();

    private static bool HasSixthReel(TitleState state) => state.Note(SixthReel) == 1;
}
