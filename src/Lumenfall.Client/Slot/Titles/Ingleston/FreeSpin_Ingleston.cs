/*
 * Shows the lastSpin node when a spin is requested in the LastFreeSpin state and hides it when the
 * series ends.
 */
namespace Lumenfall.Ingleston;

/// <summary>Marks the last free spin of a series.</summary>
public sealed class FreeSpin_Ingleston : FreeSpinHandler
{
    public Node? lastSpin;

    protected override void OnSpinRequestSent()
    {
        base.OnSpinRequestSent();
        if (CurrentFreeSpinState == FreeSpinState.LastFreeSpin)
            lastSpin?.Active = true;
    }

    protected override void EndFreeSpins()
    {
        base.EndFreeSpins();
        lastSpin?.Active = false;
    }
}
