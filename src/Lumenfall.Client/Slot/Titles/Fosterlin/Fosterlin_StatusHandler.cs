namespace Lumenfall.Fosterlin;

/// <summary>Counts the free games of each chosen batch from one.</summary>
public sealed class Fosterlin_StatusHandler : StatusTextController
{
    private int totalFreeSpins;
    private int currentFreeSpins;

    public void UpdateCount(int total)
    {
        totalFreeSpins = total;
        currentFreeSpins = 0;
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        if (!context.IsFreeRound())
            return;

        totalFreeSpins = freeSpinsMax;
        currentFreeSpins = freeSpinsPlayed;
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
