namespace Lumenfall.Jorvannet;

/// <summary>Counts the free games of each award from 1 to its own size.</summary>
public sealed class Jorvannet_Status_Handler : StatusTextController
{
    public int totalFreeSpins;
    public int currentFreeSpins;

    public void UpdateCount(int total) => (totalFreeSpins, currentFreeSpins) = (total, 0);

    protected override void OnGameStart()
    {
        base.OnGameStart();
        if (context.IsFreeRound())
            (totalFreeSpins, currentFreeSpins) = (freeSpinsMax, freeSpinsPlayed);
    }

    protected override void OnSpinRequestSent()
    {
        base.OnSpinRequestSent();
        if (context == Context.FreeSpin)
            Show($"FREE GAME {++currentFreeSpins} of {totalFreeSpins}");
    }

    protected override void OnSpinAbandoned()
    {
        base.OnSpinAbandoned();
        if (context == Context.FreeSpin)
            currentFreeSpins--;
    }
}
