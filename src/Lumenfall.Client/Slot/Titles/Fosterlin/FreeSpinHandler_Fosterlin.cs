namespace Lumenfall.Fosterlin;

/// <summary>Free games that each bring their own multiplier, and that may resume at the chooser.</summary>
public sealed class FreeSpinHandler_Fosterlin : FreeSpinHandler
{
    /// <summary>Stands for the games left in the login reply when they are over and a carried trigger is due.</summary>
    private const int BackendStaticValue = 9999;

    public Label multiplierText = null!;
    public MiniGameHandler_Fosterlin miniGameHandeler = null!;

    public readonly Signal<int> OnMultiplierDrawn = new();

    /// <summary>A choice made after a login has no spin behind it, so the step that starts the games is run by itself.</summary>
    public void RunAfterRelogin()
    {
        if (maxFreeSpins == 0)
            CurrentFreeSpinState = FreeSpinState.LastFreeSpin;
        slotManager.AddProcessToProcessManager(freeSpinCheckPriority, this);
        slotManager.processManager?.OnProcessStart();
    }

    protected override void OnGameStart()
    {
        if (!context.IsFreeRound())
            return;

        var pending = slotManager.GetPendingGame();
        if (pending is not { freeSpinCount: BackendStaticValue, minigame_count: > 0 })
        {
            miniGameHandeler.SetCarryForwardSpinOnStart(pending.minigame_count);
            base.OnGameStart();
            return;
        }

        // A ready slot would spin as soon as the chooser closed. The meters must hear of the start before the context changes.
        slotManager.SetSlotState(SlotState.Stopped);
        miniGameHandeler.freeGameMode = Fosterlin_FreeGame_Mode.RetrigerOnLastSpin;
        miniGameHandeler.SetCarryForwardSpinOnStart(pending.minigame_count - 1);
        this.DelayCall(0, () => miniGameHandeler.BeginMiniGame(afterRelogin: true));
    }

    protected override void OnShowResult(long win)
    {
        if (miniGameHandeler.GetCarryOnFreeSpinCount() <= 0)
        {
            miniGameHandeler.DeActivateBag();
            base.OnShowResult(win);
            return;
        }

        OnFreeSpinEnd.Invoke();
        ManageFreeSpinObjects(false);
    }

    private void OnSpinResultReceived(WebResponse response)
    {
        var reply = context == Context.FreeSpin ? SlotReply.Read<MultiplierHandler.MultiplierResponse>(response) : null;
        int multiplier = reply?.data?.multiplierIndex is [var first, ..] ? first : 1;
        multiplierText.Text = $"Multiplier x{multiplier}";
        multiplierText.Node.Active = multiplier > 1;
        OnMultiplierDrawn.Invoke(multiplier);
        Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(multiplier));
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
    }
}
