namespace Lumenfall.Yestrova;

/// <summary>The engine's free spins, given by the cheese match.</summary>
public sealed class FreeSpinHandler_Yestrova : FreeSpinHandler
{
    /// <summary>Set on the scene for reference; the pay table's wild multiplier is what pays.</summary>
    public int WildSymbolIndex;
    public int WildSymbolMultiplier = 2;
    public int WildSymbolMultiplierFreeSpins = 4;

    protected override void OnStartFreeSpin(int amount) => base.OnStartFreeSpin(amount);

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier) =>
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);

    protected override void OnShowResult(long win) => base.OnShowResult(win);
}
