/*
 * Replaces a win's usual amount with a fixed jackpot, both in Price for a dealt grid and in
 * TablePay for a pay set, with JackpotAt as their common source. SetTerms chooses each spin's pay
 * sets.
 */
using System.Numerics;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The one-line nudge titles: five jackpot symbols pay a fixed prize, and the bonus symbol scatters in free spins.</summary>
public abstract class NudgeRules(SlotTitle title) : SlotRules(title)
{
    private const string Jackpot = "jackpot-line";

    /// <summary>
    /// The with expression copies the bonus set, so title.Sets keeps its own scatter kind for spins
    /// outside the series.
    /// </summary>
    private readonly PaySet[] freeSpinSets =
        [.. title.Sets.Select((set, index) => index == NudgeTables.BonusSet ? set with { Scatter = ScatterKind.Anywhere } : set)];

    public override int Price(SlotPlay play, Win win)
    {
        int first = play.Grid.Cells[BitOperations.TrailingZeroCount(win.Cells)];
        if (win.Matches < NudgeTables.JackpotCount || first != NudgeTables.JackpotSymbol)
            return win.Amount;

        play.Saw(Jackpot);
        return JackpotAt(play.State.Bet);
    }

    public override decimal TablePay(PaySet set, int matches, float bet, int lines) =>
        matches >= NudgeTables.JackpotCount && set.Symbols is [NudgeTables.JackpotSymbol]
            ? JackpotAt(bet)
            : base.TablePay(set, matches, bet, lines);

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(Jackpot)];

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        play.Terms.Sets = play.InFreeSpins ? freeSpinSets : Title.Sets;
    }

    /// <summary>
    /// The payouts run parallel to Title.Bets, so the bet must equal one of its entries exactly;
    /// otherwise IndexOf gives -1 and the lookup throws.
    /// </summary>
    private int JackpotAt(float bet) => NudgeTables.JackpotPayouts[Array.IndexOf(Title.Bets, bet)];
}
