/*
 * Carries the board's multiplier through the free games: the bonus handler or a resumed state sets
 * it, the start popup shows it, and the end puts it back to 1.
 */
namespace Lumenfall.Dornessa;

/// <summary>Free games at the multiplier that was found on the board.</summary>
public sealed class FreespinHandler_Dornessa : FreeSpinHandler
{
    public int Multiplier = 1;

    public int GetMaxSpins() => maxFreeSpins;

    public void SetMultiplier(int mul) => Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(mul, [], -1));

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        // Set ahead of the base call, so that whatever reads Multiplier during the resume finds
        // the restored value.
        SetMultiplier(Multiplier = multiplier);
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
    }

    protected override void EndFreeSpins()
    {
        SetMultiplier(Multiplier = 1);
        Events.Wins.StopPlayingWins.Dispatch();
        base.EndFreeSpins();
    }

    protected override void OnStartFreeSpin(int amount)
    {
        freeSpinPopup?.SetLabel($"{Multiplier}X");
        base.OnStartFreeSpin(amount);
    }
}
