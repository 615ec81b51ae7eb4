/*
 * Switches the machine between its one-line layout and the twenty-line layout of free spins.
 * ToggleFreeSpin does the whole change in both directions; starting or resuming a series turns it
 * on, and showing the result turns it off.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>Free spins on twenty lines instead of one, with the reels moved apart and the bonus symbol counting anywhere.</summary>
public sealed class FreeSpins_Nudge : FreeSpinHandler
{
    private const int BaseLines = 1;
    private const int FreeSpinLines = 20;

    public int bonusSet = NudgeTables.BonusSet;
    public List<float> baseReelHandlerXPositions = [];
    public List<float> freeSpinReelHandlerXPositions = [];

    public void ToggleFreeSpin(bool active)
    {
        // Only this set changes its type, and it has to be set back to Normal afterwards, or the
        // bonus symbol would go on counting as a scatter in the base game.
        slotManager.GetSymbolSets()[bonusSet].setsType = active ? SetsType.Scatter : SetsType.Normal;
        Events.Wins.StopPlayingWins.Dispatch();
        Events.Paylines.SetCurrentLinesPlayed.Dispatch(active ? FreeSpinLines : BaseLines);

        // Both lists are indexed by reel and need an entry for each one; a shorter list throws
        // partway through the move.
        var places = active ? freeSpinReelHandlerXPositions : baseReelHandlerXPositions;
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
            slotManager.GetReel(reel)!.Node.X = places[reel];
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        ToggleFreeSpin(true);
    }

    protected override void OnShowResult(long win)
    {
        base.OnShowResult(win);
        ToggleFreeSpin(false);
    }

    protected override void OnStartFreeSpin(int amount)
    {
        base.OnStartFreeSpin(amount);
        ToggleFreeSpin(true);
    }
}
