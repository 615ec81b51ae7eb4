/*
 * Splits the bonus by trigger symbol: the safe is drawn and awarded inside StartMiniGame, while
 * any other symbol goes through the base class and is paid by MiniGame. Both prizes are a drawn
 * multiplier times the stake, noted in the state. Price and AfterWins share IsFiveWilds, which
 * picks out the wins that lose the spin's multiplier.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The chase's total multiplier, a safe that is paid with its spin, and five wilds that are never multiplied.</summary>
public sealed class ZalbrechtRules(SlotTitle title) : SlotRules(title)
{
    private const string Chase = "chase";
    private const string SafePick = "safe-pick";
    private const string FiveWilds = "five-wilds";
    private const int Safe = 11;

    /// <summary>The multiplier of the last safe pick.</summary>
    public const string SafeMultiplier = "safeMultiplier";

    /// <summary>The total multiplier of the last chase.</summary>
    public const string ChaseMultiplier = "chaseMultiplier";

    private readonly ZalbrechtTables tables = title.ExtraAs<ZalbrechtTables>();
    private readonly int wild = title.IndexOf("Wild");

    /// <summary>
    /// Divides the multiplier back out of the amount: 3000 at a multiplier of 3 is priced at 1000.
    /// </summary>
    public override int Price(SlotPlay play, Win win) => IsFiveWilds(win) ? win.Amount / play.Terms.Multiplier : win.Amount;

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(Chase), new(SafePick), InFreeSpins(FiveWilds)];

    protected override void AfterWins(SlotPlay play)
    {
        if (play.InFreeSpins && play.Wins.Exists(IsFiveWilds))
            play.Saw(FiveWilds);
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        play.Saw(symbol == Safe ? SafePick : Chase);
        // The safe skips the base call because its prize is settled here, with the spin.
        if (symbol != Safe)
        {
            base.StartMiniGame(play, symbol);
            return;
        }

        int multiplier = tables.SafePrizes[play.Random.Next(tables.SafePrizes.Length)];
        int pay = multiplier * play.State.Stake;
        play.State.Notes[SafeMultiplier] = multiplier;
        // Read before Award runs, so the safe's prize is reported apart from it, in
        // safeSymbolMultiplierResult.
        play.Reply?["pay"] = play.Pay;
        play.Reply?["safeSymbolMultiplier"] = multiplier;
        play.Reply?["safeSymbolMultiplierResult"] = pay;
        play.Award(pay);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int multiplier = tables.ChasePrizes[play.Random.Next(tables.ChasePrizes.Length)];
        play.Award(multiplier * play.State.Stake);
        play.State.Notes[ChaseMultiplier] = multiplier;
        play.Reply?["minigame_index"] = multiplier;
    }

    /// <summary>
    /// Looks at the win's symbol set, not at the cells: wilds that complete five of another symbol
    /// do not count unless that set lists the wild.
    /// </summary>
    private bool IsFiveWilds(Win win) => win.Matches == 5 && win.Set.Symbols.Contains(wild);
}
