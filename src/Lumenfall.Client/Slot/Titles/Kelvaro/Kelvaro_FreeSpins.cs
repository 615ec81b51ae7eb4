namespace Lumenfall.Kelvaro;

/// <summary>Drops an award whole when it would take the series past its cap. Without a positive cap, that is every award.</summary>
public sealed class Kelvaro_FreeSpins : FreeSpinHandler
{
    public override void GiveFreeSpins(int count)
    {
        if (maxFreeSpinsAllowed >= count + maxFreeSpins)
            base.GiveFreeSpins(count);
    }
}
