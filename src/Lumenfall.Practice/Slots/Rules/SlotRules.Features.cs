/*
 * Derives from a title's tables the list of features it can deal, and tags a finished spin with
 * those that showed. Each list entry names the kind of play that deals the feature and the feature
 * that has to come first. Spin calls NoteFeatures last, after Settle, so it sees the final pay and
 * state; features such as big wins and respins are reported earlier, by the steps that cause them.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

// What a title can do, by name, for bots and for the odds.
public partial class SlotRules
{
    private readonly ulong multiplyingSymbols;

    public IReadOnlyList<SlotFeature> Features => field ??= [.. ListFeatures()];

    /// <summary>A title adds its own here, and reports each with <see cref="SlotPlay.Saw"/> when it happens.</summary>
    protected virtual IEnumerable<SlotFeature> ListFeatures()
    {
        yield return new(SlotFeature.Loss);
        yield return new(SlotFeature.Win);
        foreach (var tier in SlotFeature.Tiers)
            yield return new(tier.Name);
        if (Title.Sets.Any(set => set.Anticipation != null))
            yield return new(SlotFeature.Anticipation);
        if (multiplyingSymbols != 0)
            yield return new(SlotFeature.WildMultiplier);
        if (Title.Sets.Any(set => set.GivesFreeSpins))
            yield return new(SlotFeature.FreeSpins);
        if (Title.Sets.Any(set => set.Retrigger.Any(spins => spins > 0)))
            yield return InFreeSpins(SlotFeature.Retrigger);
        if (Title.Sticky != null)
            yield return InFreeSpins(SlotFeature.Sticky);
        // Chosen symbols expand only inside free spins, as ExpandingSymbols returns none
        // elsewhere.
        if (Title.Expanding is { Kind: var kind })
            yield return kind == ExpansionKind.Chosen ? InFreeSpins(SlotFeature.Expansion) : new(SlotFeature.Expansion);
        if (Title.Multiplier is { When: var scope })
            yield return scope == SpinScope.FreeSpin ? InFreeSpins(SlotFeature.Multiplier) : new(SlotFeature.Multiplier);
        if (Title.MiniGames.Length > 0)
            yield return new(SlotFeature.MiniGame);
        if (Title.Nudge)
        {
            yield return new(SlotFeature.NudgeChance);
            yield return new(SlotFeature.NudgeWin, PlayKind.Nudge, SlotFeature.NudgeChance);
        }

        if (Title.Gamble != GambleKind.None)
        {
            yield return new(SlotFeature.GambleWin, PlayKind.Gamble, SlotFeature.Win);
            yield return new(SlotFeature.GambleLoss, PlayKind.Gamble, SlotFeature.Win);
        }
    }

    protected static SlotFeature InFreeSpins(string name) => new(name, PlayKind.Free, SlotFeature.FreeSpins);

    private void NoteFeatures(SlotPlay play)
    {
        // With a stake of 100 cents, a pay of 999 is a plain win and 1000 is not. The cast to long
        // keeps the product from overflowing.
        if (play.Kind == PlayKind.Paid && play.State.IsRoundOver() && play.Pay < (long)play.State.Stake * SlotFeature.Tiers[0].Bets)
            play.Saw(play.Pay > 0 ? SlotFeature.Win : SlotFeature.Loss);

        // The rest changes no figure, so a simulation does without it.
        if (play.Reply == null)
            return;

        if ((play.Grid.CellsHolding(multiplyingSymbols) & WinningCells(play)) != 0)
            play.Saw(SlotFeature.WildMultiplier);
        if (Title.Sets.Any(set => BuildsSuspense(play.Landed, set)))
            play.Saw(SlotFeature.Anticipation);
        // This stays last because BestNudge overwrites the grid and the wins that the checks above
        // read.
        if (BestNudge(play) != null)
            play.Saw(SlotFeature.NudgeChance);
    }

    private static bool BuildsSuspense(SlotGrid grid, PaySet set)
    {
        if (set.Anticipation is not { } range)
            return false;

        // EndReel is exclusive: 0 and 3 cover reels 0 to 2.
        var counts = Enumerable.Range(range.StartReel, range.EndReel - range.StartReel).Select(reel =>
            grid.CountOn(reel, set.Symbols[0]));
        // Counts of 1, 0, 2 make 3 for a scatter that pays anywhere, else 1, as the run stops at
        // the first empty reel.
        int landed = set.Scatter == ScatterKind.Anywhere ? counts.Sum() : counts.TakeWhile(count => count > 0).Count();
        return landed >= range.MinMatchCount - 1;
    }
}
