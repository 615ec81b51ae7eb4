/*
 * Passes a win on as OnTakeClick, by two routes. In Main a win leads to EnableTake, at once or
 * after the manager's delay, and that clicks by itself; the free spin result popup instead makes
 * the button usable and waits for a press. Both routes dispatch OnTakeActivatedOnWin, on which
 * PlayButton hides, and OnTakeCompleted hides this button.
 */
namespace Lumenfall.Keno;

/// <summary>Takes a win: by itself in the main game, and at the player's press after free picks.</summary>
public class TakeButton : BaseButton
{
    private Routine? delayedTake;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }

    public override void OnClick()
    {
        Disable();
        Events.Keno.UI.OnTakeClick.Dispatch();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnPopupStateChanged, OnPopupStateChanged);
        Listen(Events.Keno.Game.OnTakeCompleted, Deactivate);
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        if (state != WinState.Win || context != KenoContext.Main)
            return;

        // A second win state must not leave two takes pending.
        this.CancelDelayedCall(delayedTake);
        if (manager.GetPostWinDelay() == 0)
            EnableTake();
        else
            delayedTake = this.DelayCall(manager.GetPostWinDelay(), EnableTake);
    }

    private void EnableTake()
    {
        Events.Keno.UI.OnTakeActivatedOnWin.Dispatch();
        // Shown but not pressable, since the take follows on the next line.
        Show(usable: false);
        OnClick();
    }

    private void OnPopupStateChanged(KenoPopupState state, KenoBasePopup popup)
    {
        if (state != KenoPopupState.Activated || popup is not KenoFreeSpinResultPopup)
            return;

        Show(usable: true);
        Events.Keno.UI.OnTakeActivatedOnWin.Dispatch();
    }
}
