/*
 * Decides from the landed grid whether free spins are won, labels the start popup, and blocks
 * reels 0 to 3 for the length of the series. CheckForFreeSpin gathers the single cells and the
 * chest count, Decide turns them into an award, and GiveFreeSpins grants it and blocks the reels.
 * The award in FreeSpinInfo and the symbol in firstSymbolIndex are also read by
 * MiniGameHandler_Yallomir2.
 */
namespace Lumenfall.Yallomir2;

/// <summary>
/// Awards free spins from the landed grid in three ways, and holds the four single reels still through the series.
/// </summary>
public sealed class FreeSpin_Yallomir2 : FreeSpinHandler
{
    public const string Scatter = "Scatter";
    public const int wildSymbolIndex = 0;
    public const int elephantSymbolIndex = 1;
    public const string FreeGameText_Normal = "FREE SPINS\n AWARDED!";
    public const string FreeGameText_PickemGame = "FREE SPINS WITH \n PICK'EM GAME \nAWARDED!";
    public const string AddtionalFreeGameText_Normal = "ADDITIONAL\nFREE SPINS\n AWARDED!";

    private const int SingleReels = 4;

    public Yallomir2_FreeSpinInfo FreeSpinInfo = new(FreeSpinTypeYallomir2.None, 0, false);
    public int firstSymbolIndex = -1;

    public int GetFirstSymbolIndex() => firstSymbolIndex;

    /// <summary>The award for single cells and a count of reels with a chest, in or out of free spins.</summary>
    public static Yallomir2_FreeSpinInfo Decide(IReadOnlyList<int> singles, int reelsWithChest, bool inFreeSpins, out int first)
    {
        // Four wilds fall back to the default 0, the wild's own index, and so count as alike.
        // Singles 0, 3, 0, 3 give first 3 and a count of 4; singles 0, 3, 4, 3 give a count of
        // only 3.
        first = singles.FirstOrDefault(symbol => symbol != wildSymbolIndex);
        // A lambda cannot capture an out parameter, hence the local copy.
        int alike = first;
        bool sameFour = singles.Count(symbol => symbol == alike || symbol == wildSymbolIndex) == SingleReels;
        bool chests = reelsWithChest == 3;
        return (inFreeSpins, sameFour, chests) switch
        {
            (true, _, true) => new(FreeSpinTypeYallomir2.AdditionalFreeSpin, 5, false),
            (false, true, true) => new(FreeSpinTypeYallomir2.Method1, 20, first > elephantSymbolIndex),
            (false, false, true) => new(FreeSpinTypeYallomir2.Method2, 5, true),
            (false, true, false) => new(FreeSpinTypeYallomir2.Method3, 5, false),
            _ => new(FreeSpinTypeYallomir2.None, 0, false),
        };
    }

    public override void GiveFreeSpins(int count)
    {
        base.GiveFreeSpins(count);
        HoldSingles(count);
    }

    protected override void CheckForFreeSpin()
    {
        List<int> singles = [.. Enumerable.Range(0, SingleReels).Select(reel => slotManager.GetVisibleSymbols(reel).FirstOrDefault()?.SymbolIndex ?? -1)];
        // Any counts a reel once, however many chests it shows.
        int chests = Enumerable.Range(SingleReels, slotManager.GetReelCount() - SingleReels)
            .Count(reel => slotManager.GetVisibleSymbols(reel).Any(symbol => symbol.Data.symbolName == Scatter));
        var award = Decide(singles, chests, context == Context.FreeSpin, out firstSymbolIndex);
        if (award.miniGameType != FreeSpinTypeYallomir2.None)
        {
            FreeSpinInfo = award;
            freeSpinPopup?.SetLabel(
                award.ShowPickemGame ? FreeGameText_PickemGame
                : award.miniGameType == FreeSpinTypeYallomir2.AdditionalFreeSpin ? AddtionalFreeGameText_Normal
                : FreeGameText_Normal);
        }

        if (FreeSpinInfo.miniGameType != FreeSpinTypeYallomir2.None)
            GiveFreeSpins(FreeSpinInfo.FreeSpinCount);
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        // A series of 20 resumed after 8 played holds the reels for the 12 left.
        HoldSingles(maxFreeSpins - playedFreeSpins);
    }

    protected override void OnSpinRequestSent()
    {
        base.OnSpinRequestSent();
        // CheckForFreeSpin overwrites the award only when it finds a new one, so without this
        // reset an old award would be given again on the next spin.
        FreeSpinInfo = new(FreeSpinTypeYallomir2.None, 0, false);
    }

    private static void HoldSingles(int spins)
    {
        for (int reel = 0; reel < SingleReels; reel++)
            Events.Reel.BlockReel.Dispatch(new ReelBlockData(reel, spins));
    }
}
