namespace Lumenfall;

/// <summary>Doubles a spin whose every cell shows the same one of the four doubling symbols, and has it priced again.</summary>
public sealed class TwoXBonusManager_Kessarin : ProcessComponent
{
    public enum multiplierState { ready, activated }

    public const float PopupDelay = 2;
    public const float PopupTime = 2;

    private static readonly int[] DoublingSymbols = [3, 4, 6, 7];

    public BasePopup? TwoXPopup;
    public Node? winBg;
    public multiplierState multiplierstate;

    public readonly Signal OnDoubled = new();

    private Routine? popupRoutine;
    private bool announcing;

    public override void Begin(ProcessGroup processGroup)
    {
        // Priced again and announcing: the restarted pipeline waits here, so the celebration of the doubled win
        // and the win display follow the popup instead of playing beneath it. The popup routine reports for it.
        if (multiplierstate == multiplierState.activated && announcing)
            return;

        if (multiplierstate == multiplierState.activated || !IsFullScreen())
        {
            EndProcess();
            return;
        }

        multiplierstate = multiplierState.activated;
        announcing = true;
        Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(2, [], -1));
        Events.Process.RestartSlotProcess.Dispatch();
        OnDoubled.Invoke();
        popupRoutine = StartRoutine(ShowPopup());
        Log.Info("2X Bonus");
    }

    private bool IsFullScreen()
    {
        bool full;
        try
        {
            int symbol = slotManager.GetReel(0)!.GetReelSymbols()[1].SymbolIndex;
            full = DoublingSymbols.Contains(symbol)
                && Enumerable.Range(0, slotManager.GetReelCount()).All(reel =>
                    slotManager.GetVisibleSymbols(reel).All(view => view.SymbolIndex == symbol));
        }
        catch (Exception error) when (error is NullReferenceException or ArgumentOutOfRangeException)
        {
            Log.Info(error.Message);
            full = false;
        }

        Log.Info(full ? "Returning true" : "Returning false");
        return full;
    }

    private IEnumerator<Wait> ShowPopup()
    {
        winBg?.Active = false;
        yield return Wait.Seconds(PopupDelay);
        if (TwoXPopup != null)
        {
            TwoXPopup.ActivatePopup();
            yield return Wait.Seconds(PopupTime);
            TwoXPopup.DeactivatePopup();
        }

        popupRoutine = null;
        announcing = false;
        Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(1, [], -1));
        EndProcess();
    }

    // A spin pressed while the popup still shows must not be doubled too.
    private void OnSpinRequestSent()
    {
        if (popupRoutine != null)
        {
            StopRoutine(popupRoutine);
            popupRoutine = null;
            TwoXPopup?.DeactivatePopup();
        }

        announcing = false;
        if (multiplierstate == multiplierState.activated)
            Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(1, [], -1));
        multiplierstate = multiplierState.ready;
        winBg?.Active = true;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
    }
}
