/*
 * Runs as a step that is passed twice in a spin with wild reels. The first Begin swaps the symbols
 * of each qualifying reel for wilds, shows the overlays and restarts the slot process instead of
 * ending the step. OnWinsComputed stores the latest wins, and the second Begin, seeing Finished,
 * plays the overlays that a winning line reaches and then ends. OnSpinRequestSent sets the state
 * back to Ready, without which the next spin would skip the check for wild reels.
 */
namespace Lumenfall.Ulbrandt;

/// <summary>Turns the reels of Zeus wild and has the wins counted again; on that second pass it celebrates those that won.</summary>
public sealed class Ulbrandt_WildHandler : ProcessComponent
{
    public enum WildState { Ready, Finished }

    public const string Won = "won";
    /// <summary>
    /// wildReels has this length and is indexed by both the reel loop and ShowOverlays, so neither
    /// the reels nor the overlays may outnumber it.
    /// </summary>
    private const int Reels = 6;

    /// <summary>One overlay for each reel. Its first child has the animator.</summary>
    public List<Node>? zeusReels;
    public int zeusIndex;
    public int zeusWildIndex = 12;
    public float zeusDealy = 2;
    public string ZeusWildSound = "ZeusWild";

    private List<AbstractWinData> lineResultData = [];
    private WildState wildState;
    private bool[] wildReels = new bool[Reels];

    public override void Begin(ProcessGroup processGroup)
    {
        if (wildState == WildState.Finished)
        {
            if (CheckForResultWildReel(wildReels) is (var marks, true))
                PlayWildZeusReels(marks);
            else
                EndProcess();
            return;
        }

        wildReels = CheckForWildReels(stateResume: false);
        ShowOverlays();
        if (zeusReels == null || !wildReels.Contains(true))
        {
            EndProcess();
            return;
        }
        wildState = WildState.Finished;
        Events.Process.RestartSlotProcess.Dispatch();
    }

    private bool[] CheckForWildReels(bool stateResume)
    {
        bool[] wild = new bool[Reels];
        bool inFreeSpins = context == Context.FreeSpin;
        for (int index = 0; index < slotManager.GetReelCount(); index++)
        {
            var reel = (Ulbrandt_Reel)slotManager.GetReel(index)!;
            var window = reel.GetActiveReelSymbolsUlbrandt();
            int pieces = window.Count(symbol => symbol.SymbolIndex == zeusIndex);
            // In the main game the whole visible window must be Zeus pieces, 4 of 4 on a reel of
            // height 4; in free spins one piece is enough.
            wild[index] = inFreeSpins ? pieces > 0 : pieces == window.Count;
            // A resumed free-spin game needs only the marks for the overlays; its symbols are left
            // as they are.
            if (!wild[index] || (inFreeSpins && stateResume))
                continue;
            // Found before the loop, since a replacement may take window[0] off the reel. It turns
            // a place in the window into a row of the reel's own list.
            int top = reel.GetActiveReelSymbols().IndexOf(window[0]);
            for (int row = top; row < top + window.Count; row++)
                reel.ReplaceSymbol(row, zeusWildIndex, SymbolReplaceType.Temporary);
        }
        return wild;
    }

    /// <summary>The wild reels that the longest winning line reaches.</summary>
    private (bool[] Marks, bool Any) CheckForResultWildReel(bool[] wild)
    {
        // The nullable cast makes Max give null, and so 0, when no line won. With wild reels 1 and
        // 4 and a longest match of 3, only reel 1 is marked, since 4 < 3 fails.
        int reach = lineResultData.Where(win => win.GetSetsType() != SetsType.Scatter).Max(win => (int?)win.symbolMatchCount) ?? 0;
        bool[] marks = [.. wild.Select((isWild, reel) => isWild && reel < reach)];
        return (marks, marks.Contains(true));
    }

    private void PlayWildZeusReels(bool[] marks)
    {
        foreach (var overlay in zeusReels!.Where((_, reel) => marks[reel]))
        {
            overlay.Active = true;
            overlay.Children[0].Get<Animator>()?.Play(Won);
        }
        SlotSingleton.Instance.AudioPlayer?.Play("ZeusWild");
        this.DelayCall(zeusDealy, EndProcess);
    }

    private void ShowOverlays()
    {
        for (int reel = 0; reel < zeusReels?.Count; reel++)
            zeusReels[reel].Active = wildReels[reel];
    }

    private void OnGameStart()
    {
        if (!context.IsFreeRound())
            return;
        wildReels = CheckForWildReels(stateResume: true);
        ShowOverlays();
    }

    private void OnSpinRequestSent()
    {
        wildState = WildState.Ready;
        zeusReels?.ForEach(overlay => overlay.Active = false);
    }

    private void OnWinsComputed(int total, List<AbstractWinData> wins) => lineResultData = wins;

    /// <summary>
    /// With six overlays, number 0 trades places with number 5, so that the list follows the reels
    /// when the board turns.
    /// </summary>
    private void OnReverseReels() => zeusReels?.Reverse();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Reel.ReverseReels.AddListener(OnReverseReels);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Reel.ReverseReels.RemoveListener(OnReverseReels);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }
}
