/*
 * Runs the queen reels: it finds them, draws the queens, holds their reels and awards the spins.
 * CheckForFreeSpin does this after a spin, starting the series or adding to it, while
 * OnFreeSpinStateResume rebuilds an interrupted series from the previous spin's grid.
 * InstantiatedQueenIndexes is the shared record of reels that are already queens;
 * GetQueenReelIndex adds to it and skips what it holds. The counted rows, forty lines and bet
 * settings stay changed until OnFreeSpinsEnd leads to ResetAfterFreeSpin, which puts them back.
 */
using System.Numerics;

namespace Lumenfall.Mirrowen;

/// <summary>
/// Turns a reel with enough queen symbols in the rows that count into a queen reel. The first one starts five free spins at
/// forty lines; every later spin that adds one gives one more. Queens stay until the series ends.
/// </summary>
public sealed class FreeSpinHandler_Mirrowen : FreeSpinHandler
{
    public const int FirstAward = 5;
    public const int FreeSpinLines = 40;
    public const int BaseLines = 20;

    public List<int> QueenIndexToInstantiate = [];
    public List<int> InstantiatedQueenIndexes = [];
    public Func<Node>? MirrowenTemplate;
    public Node? MirrowenTemplateParent;
    public Vector3[] Reelpositions = [];
    /// <summary>
    /// The end row is not included: 1 and 4 count the three rows 1 to 3, and during free spins 0
    /// and 5 count rows 0 to 4.
    /// </summary>
    public int SymbolCheckStartVal = 1;
    public int SymbolCheckEndVal = 4;
    public int[] TriggerSymbolsIndex = [];
    /// <summary>
    /// Must be set above zero, because with zero the first counted row would make any reel a queen.
    /// </summary>
    public int SymbolCount;
    public FreeSpinQueenHandler? freeSpinQueenHandler;
    public Dictionary<int, int[]> PriviousSpinresult = [];
    public List<int> WildIndexs = [];
    public int ResumeSymbolCount;
    public int ScatterIndex = 8;

    /// <summary>The reels, not yet queens, whose counted rows hold enough trigger symbols. Each becomes a queen reel.</summary>
    public List<int> GetQueenReelIndex()
    {
        List<int> found = [];
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            if (InstantiatedQueenIndexes.Contains(reel))
                continue;

            var symbols = slotManager.GetVisibleSymbols(reel);
            int count = 0;
            for (int row = SymbolCheckStartVal; row < SymbolCheckEndVal && row < symbols.Count; row++)
            {
                count += TriggerSymbolsIndex.Contains(symbols[row].SymbolIndex) ? 1 : 0;
                if (count < SymbolCount)
                    continue;

                InstantiatedQueenIndexes.Add(reel);
                found.Add(reel);
                break;
            }
        }

        return found;
    }

    /// <summary>The reels whose column holds the three parts of the tall queen one under another.</summary>
    public static List<int> GetWildReelIndexes(IReadOnlyDictionary<int, int[]> columns, IReadOnlyList<int> wildIndexes)
    {
        if (wildIndexes.Count != 3)
            return [];

        return [.. columns.Where(column => HoldsQueen(column.Value, wildIndexes)).Select(column => column.Key).Order()];
    }

    public void InstantiateSceneObjects(Func<Node>? template, Node? parent, Vector3 position, bool playLoop)
    {
        if (template == null || parent == null)
            return;

        var queen = template();
        queen.Angle = 0;
        queen.SetParent(parent);
        queen.Position = new Vector2(position.X, position.Y);
        if (queen.Get<MirrowenAnimationEventScript>() is { } script)
        {
            script.freeSpinQueenHandler = freeSpinQueenHandler;
            script.BackReelObject?.Active = IsBonusRound;
        }

        var animator = queen.Get<Animator>();
        if (playLoop)
            animator?.Play("QueenLoopAnimation");
        freeSpinQueenHandler?.AddAnimator(animator);
    }

    public void ResetAfterFreeSpin()
    {
        // The list is copied first because destroying a queen can change the children being
        // walked.
        foreach (var queen in MirrowenTemplateParent?.Children.ToList() ?? [])
            queen.Destroy();
        InstantiatedQueenIndexes.Clear();
        (SymbolCheckStartVal, SymbolCheckEndVal) = (1, 4);
        Events.Paylines.SetCurrentLinesPlayed.Dispatch(BaseLines);
        Events.Bets.ToggleBetLineMultiplier.Dispatch(true);
        Events.Bets.SetBetMultiplier.Dispatch(1);
    }

    public void ToggleScatterMultiplier(bool on)
    {
    }

    public void ResetOnEverySpin()
    {
    }

    protected override void CheckForFreeSpin()
    {
        // A copy taken before the search, which adds the new reels to the same list; without it
        // the old queens could not be told from the new, and the new would be held twice.
        List<int> standing = [.. InstantiatedQueenIndexes];
        var found = GetQueenReelIndex();
        if (found.Count == 0)
            return;

        foreach (int reel in found.Where(reel => !QueenIndexToInstantiate.Contains(reel)))
            QueenIndexToInstantiate.Add(reel);
        foreach (int reel in QueenIndexToInstantiate)
            InstantiateSceneObjects(MirrowenTemplate, MirrowenTemplateParent, Reelpositions.ElementAtOrDefault(reel), false);
        QueenIndexToInstantiate.Clear();

        if (IsBonusRound)
        {
            freeSpinQueenHandler?.IsFreeSpinStart = true;
            // Standing queens already have a hold to the old end of the series and need one spin
            // more. New ones are held for what is left plus the added spin: with 2 of 5 played, 5
            // - 2 + 1 = 4.
            Hold(standing, 1);
            Hold(found, maxFreeSpins - freeSpinsPlayed + 1);
            GiveFreeSpins(1);
            return;
        }

        Hold(found, FirstAward);
        GiveFreeSpins(FirstAward);
        // The counted rows widen only after the search, so the spin that starts the series is
        // judged by rows 1 to 3 alone.
        PlayAtFortyLines();
        (SymbolCheckStartVal, SymbolCheckEndVal) = (0, 5);
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        PriviousSpinresult.Clear();
        var grid = slotManager.GetPendingGame().previousSpinResult ?? [];
        int height = slotManager.GetReelHeight(0);
        // The grid is one flat list, reel after reel, and each reel is cut at reel 0's height:
        // with 5 rows, reel 2 takes entries 10 to 14. Without a saved grid the columns are empty
        // and no queen is found.
        for (int reel = 0; reel < slotManager.GetTotalReelCount(); reel++)
            PriviousSpinresult[reel] = [.. grid.Skip(reel * height).Take(height)];

        freeSpinQueenHandler?.TriggerWoodenFrameAnimation(freeSpinQueenHandler.WoodenFrameHideTrigger);
        PlayAtFortyLines();
        foreach (int reel in GetWildReelIndexes(PriviousSpinresult, WildIndexs))
        {
            InstantiatedQueenIndexes.Add(reel);
            InstantiateSceneObjects(MirrowenTemplate, MirrowenTemplateParent, Reelpositions.ElementAtOrDefault(reel), true);
        }

        // No spin is being added here, so the hold is just what is left: 7 in all with 3 played
        // gives 4.
        Hold(InstantiatedQueenIndexes, maxFreeSpins - playedFreeSpins);

        // Every row counts for the rest of a resumed series, as it does in one that started normally.
        (SymbolCheckStartVal, SymbolCheckEndVal) = (0, 5);
    }

    protected override void OnDelayedAdditionalFreeSpinPanel(int count)
    {
        base.OnDelayedAdditionalFreeSpinPanel(count);
        HideFreeSpinPopup();
    }

    protected override void OnStartFreeSpin(int amount) => base.OnStartFreeSpin(amount);

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Reel.OnReelStop.AddListener(OnReelStop);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Reel.OnReelStop.RemoveListener(OnReelStop);
    }

    private static bool HoldsQueen(int[] column, IReadOnlyList<int> parts)
    {
        // The three parts must touch and keep their order. A column of five is tried from rows 0,
        // 1 and 2, and one shorter than three never matches.
        for (int row = 0; row + 2 < column.Length; row++)
        {
            if (column[row] == parts[0] && column[row + 1] == parts[1] && column[row + 2] == parts[2])
                return true;
        }

        return false;
    }

    /// <summary>A queen's reel stands still under her for the rest of the series, as the server keeps it.</summary>
    private static void Hold(IEnumerable<int> reels, int spins)
    {
        foreach (int reel in reels)
            Events.Reel.BlockReel.Dispatch(new ReelBlockData(reel, spins));
    }

    private static void PlayAtFortyLines()
    {
        // These three settings are undone together in ResetAfterFreeSpin, so a change in one place
        // needs its counterpart in the other.
        Events.Paylines.SetCurrentLinesPlayed.Dispatch(FreeSpinLines);
        Events.Bets.ToggleBetLineMultiplier.Dispatch(false);
        Events.Bets.SetBetMultiplier.Dispatch(FreeSpinLines);
    }

    private void OnFreeSpinsEnd(long win) => ResetAfterFreeSpin();

    private void OnReelStop(ReelHandler reel)
    {
    }
}
