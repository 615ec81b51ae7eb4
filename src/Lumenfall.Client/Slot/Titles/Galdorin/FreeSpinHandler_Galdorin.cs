/*
 * Swaps the weights of the reel symbols when a free-spin series starts or resumes, and swaps them
 * again when it ends; ToggleFreeSpinReelSymbols does both. In those three steps the base handler
 * runs first. For the result the order is the other way round: the popup gets its amount before
 * the base handler goes on.
 */
namespace Lumenfall.Galdorin;

/// <summary>Free spins fill the spinning reels with Galdorin, the starfish and the shell alone.</summary>
public sealed class FreeSpinHandler_Galdorin : FreeSpinHandler
{
    public enum FreeSpinReelSymbols { Galdorin = 1, Starfish = 10, Shell = 11 }

    private const int Weight = 4;
    private const int ReelCount = 5;

    public void ToggleFreeSpinReelSymbols(bool enable)
    {
        for (int index = 0; index < slotManager.GetSymbolCount(); index++)
        {
            if (slotManager.GetSymbolData(index) is not { } data)
                continue;
            bool kept = Enum.IsDefined((FreeSpinReelSymbols)index);
            // Comparing the two flags gives both directions. With enable true, index 10 gets 4 and
            // index 2 gets 0; with enable false, index 10 gets 0 and index 2 gets 4.
            int weight = kept == enable ? Weight : 0;
            data.symbolFrequency = weight;
            data.symbolReelFrequency = [.. Enumerable.Repeat(weight, ReelCount)];
        }
    }

    protected override void OnStartFreeSpin(int amount)
    {
        base.OnStartFreeSpin(amount);
        ToggleFreeSpinReelSymbols(true);
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        ToggleFreeSpinReelSymbols(true);
    }

    protected override void OnShowResult(long win)
    {
        (resultPopup as GaldorinResultPopup)?.SetWinAmount(win);
        base.OnShowResult(win);
    }

    protected override void EndFreeSpins()
    {
        base.EndFreeSpins();
        ToggleFreeSpinReelSymbols(false);
        Events.Wins.StopPlayingWins.Dispatch();
    }
}
