/*
 * Turns the scatter wild when a free-spin series starts or is resumed, and normal again when its
 * result is shown. Each override runs the base step first and then goes through SetScatterType,
 * which does nothing when the slot has no symbol data at that index.
 */
namespace Lumenfall;

/// <summary>Makes the scatter wild for the length of the series.</summary>
public sealed class FreeSpin_Quillomere : FreeSpinHandler
{
    public const int Scatter_Index = 9;

    protected override void OnStartFreeSpin(int amount)
    {
        base.OnStartFreeSpin(amount);
        SetScatterType(SymbolType.Wild);
    }

    protected override void OnShowResult(long win)
    {
        base.OnShowResult(win);
        SetScatterType(SymbolType.Normal);
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        SetScatterType(SymbolType.Wild);
    }

    private void SetScatterType(SymbolType type) => slotManager.GetSymbolData(Scatter_Index)?.SetSymbolType(type);
}
