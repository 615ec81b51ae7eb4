namespace Lumenfall.Ulbrandt;

/// <summary>The two larger awards of free spins also pay some total bets.</summary>
public sealed class Ulbrandt_FreeSpinHandler : FreeSpinHandler
{
    public int[] freeSpins = [10, 25, 50];
    public int[] freeSpinBetAward = [0, 10, 50];

    public override void GiveFreeSpins(int count)
    {
        int award = Array.IndexOf(freeSpins, count);
        if (award > 0)
            Events.Credits.AwardMiniGameWinnings.Dispatch((long)slotManager.GetTotalBet(false) * freeSpinBetAward[award]);
        base.GiveFreeSpins(count);
    }
}
