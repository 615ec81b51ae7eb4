namespace Lumenfall.Vellacourt;

/// <summary>Free spins given when the workshop bonus ends, with the multiplier of the battery.</summary>
public sealed class FreeSpinHandler_Vellacourt : FreeSpinHandler
{
    public SpinData? spinData;

    protected override void OnStartFreeSpin(int amount) => base.OnStartFreeSpin(amount);

    // A resumed series shows the battery's multiplier that it is paid with.
    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        if (multiplier > 1)
            freeSpinMultiplier = multiplier;
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
    }

    protected override void OnShowResult(long win) => base.OnShowResult(win);

    private void OnSpinResultReceived(WebResponse response) => spinData = SlotReply.Read<SpinData>(response);

    // The multiplier takes effect where a series starts; a retrigger keeps the one the series has.
    private void OnMinigameEnd(int symbolIndex)
    {
        if (spinData?.data is not { minigameCount: > 0 } outcome)
            return;

        if (outcome.freeSpinMultiplier > 0)
            freeSpinMultiplier = outcome.freeSpinMultiplier;
        GiveFreeSpins(outcome.minigameCount);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Minigame.OnMinigameEnd.AddListener(OnMinigameEnd);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Minigame.OnMinigameEnd.RemoveListener(OnMinigameEnd);
    }
}
