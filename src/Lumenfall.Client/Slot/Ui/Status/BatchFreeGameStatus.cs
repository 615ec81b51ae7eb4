namespace Lumenfall;

/// <summary>
/// A status line that counts the free games of each batch from one to the batch's own size, for titles whose free games come
/// in batches that a bonus chooses. A resumed series counts on from the spins it had played.
/// </summary>
public abstract class BatchFreeGameStatus : StatusTextController
{
    public int totalFreeSpins;
    public int currentFreeSpins;

    /// <summary>A new batch of <paramref name="total"/> games, none of them played.</summary>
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
