namespace Lumenfall.Jorvannet;

/// <summary>Resumes the free games with their carried triggers, or at the choice that was due.</summary>
public sealed class FreespinHandler_Jorvannet : FreeSpinHandler
{
    public MiniGameHandler_Jorvannet miniGameHandeler = null!;
    public CarryForwardFreeSpin carryForward = null!;

    /// <summary>Updates the state of the series as the pipeline's only step, after which the slot is ready to spin.</summary>
    public void RunAlone()
    {
        AddProcess();
        slotManager.processManager?.OnProcessStart();
    }

    protected override void OnGameStart()
    {
        if (!context.IsFreeRound())
            return;

        var pending = slotManager.GetPendingGame();
        if (pending.minigame_count <= 0 || pending.freeSpinCount != CarryForwardFreeSpin.BackendStaticValue)
        {
            carryForward.Set_C_F_CountFromBackend(pending.minigame_count);
            base.OnGameStart();
            return;
        }

        // A slot that is ready would spin by itself as the choice ends, before the series has begun to count.
        slotManager.SetSlotState(SlotState.Stopped);
        carryForward.Update_FreeSpin_Mode_Direct(CarryForwardFreeSpin.C_F_FreeSpinMode.RetrigerOnLastSpin);
        miniGameHandeler.BeginMiniGame(true);
        carryForward.Set_C_F_CountFromBackend(pending.minigame_count - 1);

        // The meter shows a resumed win only in free spins, and the choice has just left them.
        Events.Credits.AwardMiniGameWinnings.Dispatch(0);
    }
}
