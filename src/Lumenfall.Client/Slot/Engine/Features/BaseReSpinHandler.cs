namespace Lumenfall;

/// <summary>
/// Counts and resumes a short series of free respins, usually with some reels held. A title decides what starts one.
/// </summary>
public abstract class BaseReSpinHandler : PipelineStep
{
    public int reSpinPriority = 9;

    /// <summary>The respins whose result has arrived.</summary>
    protected int currentReSpins;

    protected int maxReSpins;

    public override int GetPriority() => reSpinPriority;

    public override void Begin(ProcessGroup processGroup)
    {
        if (context == Context.ReSpin)
        {
            OnReelsStop();
        }
        else if (!context.PaysWins())
        {
            EndProcess();
        }
        else if (maxReSpins <= 0)
        {
            CheckReSpin();
        }
        else
        {
            // The last respin's result ended the series, so its grid arrives here in the outer context and must not retrigger.
            ResetReSpins();
            EndProcess();
        }
    }

    public void ResetReSpins() => currentReSpins = maxReSpins = 0;

    /// <summary>Decides the trigger: calls <see cref="StartReSpins"/> or not, and then ends the step.</summary>
    protected virtual void CheckReSpin() => EndProcess();

    /// <summary>Runs after each respin but the last, and must end the step.</summary>
    protected virtual void OnReelsStop() => EndProcess();

    protected virtual void EndReSpin() => Events.ReSpin.OnReSpinEnd.Dispatch();

    public virtual void StartReSpins(int spinCount, List<int>? reelsToBlock)
    {
        if (spinCount <= 0)
            return;

        maxReSpins += spinCount;
        Events.ReSpin.OnReSpinStart.Dispatch(spinCount);
        if (reelsToBlock != null)
            BlockReels(reelsToBlock, spinCount);
    }

    protected virtual void BlockReels(List<int>? reelsToBlock, int number)
    {
        foreach (int reel in reelsToBlock ?? [])
        {
            if (reel < slotManager.GetReelCount())
                Events.Reel.BlockReel.Dispatch(new ReelBlockData(reel, number));
        }
    }

    protected virtual void OnSpinResultList(int[][] grid, int reelCount, int[] rows)
    {
        if (context == Context.ReSpin && ++currentReSpins >= maxReSpins)
            EndReSpin();
    }

    protected virtual void OnGameStart()
    {
        if (context.IsFreeRound() && slotManager.GetPendingGame().pendingRespinCount is > 0 and var pending)
            OnRespinState(pending);
    }

    protected virtual void OnRespinState(int pendingCount) => ResumeRespinState(pendingCount, pendingCount, null);

    /// <summary>Resumes a series of <paramref name="maxSpins"/> with <paramref name="spinCount"/> still to play.</summary>
    protected void ResumeRespinState(int maxSpins, int spinCount, List<int>? reelsToBlock)
    {
        currentReSpins = maxSpins - spinCount;
        maxReSpins = maxSpins;
        BlockReels(reelsToBlock, spinCount);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultList.AddListener(OnSpinResultList);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultList.RemoveListener(OnSpinResultList);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }
}
