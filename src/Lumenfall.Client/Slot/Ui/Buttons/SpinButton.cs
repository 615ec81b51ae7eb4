/*
 * Decides at each state update whether the spin control is enabled, disabled or hidden, and
 * whether the next spin starts without a press. OnClick is the one way to ask for a spin, for the
 * player as well as for auto play, free spins and respins. Events set autoMode, freeSpinPanel and
 * hasSpinFailed, and a later ready state reads them. Once a request is sent, the failure is
 * cleared and the button hides.
 */
namespace Lumenfall;

/// <summary>Starts a spin, and clicks itself to carry on auto play, free spins and respins.</summary>
public class SpinButton : BaseButton
{
    /// <summary>
    /// When enabled, free spins follow one another without a press, even with auto play off.
    /// </summary>
    public AutoMode freeSpinAutoMode = AutoMode.Disabled;

    protected AutoMode autoMode = AutoMode.Disabled;

    /// <summary>Free spins have just been awarded, so the next ready state starts the first one.</summary>
    protected bool freeSpinPanel;

    /// <summary>
    /// Set by the game start event and not cleared here; before that, OnClick dispatches no spin.
    /// </summary>
    protected bool hasGameStarted;

    /// <summary>A failed spin is never sent again unasked, so free spins and respins then wait for a press.</summary>
    private bool hasSpinFailed;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.UI.OnAutoClick.AddListener(OnAutoClick);
        Events.UI.OnBackClick.AddListener(OnBackButtonClick);
        Events.UI.Info.OnBackFromInfoClick.AddListener(OnBackButtonClick);
        Events.Process.OnProcessGroupFinished.AddListener(OnProcessGroupFinished);
        Events.Wins.OnWinTextBalanceTake.AddListener(OnWinTextBalanceTake);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Minigame.OnMinigameEnd.AddListener(OnMinigameEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(OnTakeDoubleStart);
        Events.Slot.OnSpinAbandoned.AddListener(OnSpinAbandoned);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.UI.OnAutoClick.RemoveListener(OnAutoClick);
        Events.UI.OnBackClick.RemoveListener(OnBackButtonClick);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(OnBackButtonClick);
        Events.Process.OnProcessGroupFinished.RemoveListener(OnProcessGroupFinished);
        Events.Wins.OnWinTextBalanceTake.RemoveListener(OnWinTextBalanceTake);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnAdditionalFreeSpins.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Minigame.OnMinigameEnd.RemoveListener(OnMinigameEnd);
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(OnTakeDoubleStart);
        Events.Slot.OnSpinAbandoned.RemoveListener(OnSpinAbandoned);
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.spinSpriteSelected, theme.spinSpriteHighlighted, theme.spinSpritePressed, theme.spinSpriteDisabled);
    }

    public override void OnClick()
    {
        // Spins that the button starts itself pass this check too, so they also stop when the
        // player is no longer logged in.
        if (hasGameStarted && slotManager.GetDataManager().loginState == LoginState.LoggedIn)
            Events.UI.OnSpinClick.Dispatch();
        else
            Events.Status.SetStatusMessage.Dispatch("INSUFFICIENT FUNDS");
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        switch (context)
        {
            // Must stay ahead of the ready cases. Below them, a failed respin would match its own
            // ready case and be sent again at once.
            case Context.FreeSpin or Context.ReSpin when IsReady && hasSpinFailed:
                ShowEnabled();
                break;
            case Context.Main or Context.FreeSpin when IsReady:
                ShowEnabled();
                SpinByItselfIfDue();
                break;
            // A respin needs no auto mode: each ready state starts it, with the button shown but
            // disabled.
            case Context.ReSpin when IsReady:
                ShowDisabled();
                OnClick();
                break;
            // The ready states of the first three contexts are taken by the cases above, so they
            // arrive here only while busy. The gamble hides the button whether ready or not.
            case Context.Main or Context.FreeSpin or Context.ReSpin or Context.TakeAndDouble:
                HideDisabled();
                break;
            case Context.MiniGame:
                OnMinigameState();
                break;
            case Context.InfoGUI:
                Deactivate();
                break;
        }
    }

    protected virtual void OnGameStart()
    {
        hasGameStarted = true;
        if (context != Context.TakeAndDouble)
            ShowEnabled();
    }

    protected virtual void OnTakeDoubleStart() => HideDisabled();

    protected virtual void OnWinTextBalanceTake() => HideDisabled();

    protected virtual void OnMinigameEnd(int symbolIndex) => ShowDisabled();

    protected virtual void OnFreeSpinsEnd(long win) => HideDisabled();

    protected virtual void OnFreeSpinsStart(int count)
    {
        // Additional free spins come through here as well, so an award in the middle of free spins
        // also starts the next one by itself.
        freeSpinPanel = true;
        ShowEnabled();
    }

    protected virtual void OnAutoClick(AutoMode mode)
    {
        autoMode = mode;
        // If the slot is already ready, waiting for the next state update could leave auto play
        // idle, so the first spin is asked for here.
        if (mode == AutoMode.Enabled && context.PaysWins() && IsReady)
            OnClick();
    }

    protected virtual void OnMinigameState() => ShowEnabled();

    protected virtual void OnBackButtonClick() => ShowEnabled();

    protected virtual void OnSpinRequestSent()
    {
        // A new request settles the earlier failure, so free spins and respins may start by
        // themselves again.
        hasSpinFailed = false;
        HideDisabled();
    }

    protected virtual void OnProcessGroupFinished(ProcessGroup group)
    {
        if (IsWinsGroup(group))
            OnWinTextTweenCompleted();
    }

    protected virtual void OnWinTextTweenCompleted()
    {
        if (context.PaysWins())
            Deactivate();
    }

    private void OnSpinAbandoned() => hasSpinFailed = true;

    private void SpinByItselfIfDue()
    {
        bool freeSpinsRunOn = context == Context.FreeSpin && freeSpinAutoMode == AutoMode.Enabled;
        // Any one of the three reasons is enough. With both auto modes disabled, an award starts
        // the first free spin through freeSpinPanel; at the next ready state the flag is false,
        // and the second spin waits for a press.
        if (autoMode != AutoMode.Enabled && !freeSpinPanel && !freeSpinsRunOn)
            return;

        // Cleared before the click, so one award starts one spin and a state update raised during
        // the dispatch cannot use the flag again.
        freeSpinPanel = false;
        OnClick();
    }
}
