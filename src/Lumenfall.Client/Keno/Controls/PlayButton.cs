/*
 * Starts a round by dispatching OnPlayClick, once login and the number of picks allow it.
 * OnGameStateUpdated decides who presses: the player, or a delayed call to the same OnClick. That
 * choice rests on the context, the auto mode last reported and isFirstFreeSpin. The button hides
 * when the request goes out, and StopButton shows on the same event.
 */
namespace Lumenfall.Keno;

/// <summary>Starts a round, and presses itself during auto play and free picks.</summary>
public class PlayButton : BaseButton
{
    public const string InsufficientFunds = "INSUFFICIENT FUNDS";

    private const float SelfClickDelay = 0.5f;

    private AutoMode AutoMode = AutoMode.Disabled;

    /// <summary>The next free pick waits for the player.</summary>
    private bool isFirstFreeSpin;

    /// <summary>At most one is pending, and whatever changes the reason for it withdraws it.</summary>
    private Routine? selfClick;

    public override void OnClick()
    {
        // A press by hand overtakes the pending one, which would otherwise start a second round.
        this.CancelDelayedCall(selfClick);
        if (!IsLoggedIn)
        {
            Events.Status.SetStatusMessage.Dispatch(InsufficientFunds);
            return;
        }

        if (!manager.AreEnoughCellsPicked())
        {
            Events.Keno.OnNotEnoughCellsPicked.Dispatch();
            return;
        }

        // Disabled ahead of the dispatch, so a second press cannot slip in; the refusals above
        // leave the button usable.
        Disable();
        // Only a free pick uses up the wait. A round played in Main leaves it set.
        if (context == KenoContext.FreeSpin)
            isFirstFreeSpin = false;

        Events.Keno.UI.OnPlayClick.Dispatch();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnAutoModeChanged, OnAutoModeChanged);
        Listen(Events.Keno.Game.OnFreeSpinsWon, (_, _) => WaitForPlayer());
        Listen(Events.Keno.Game.OnKenoFreeSpinStateResumed, WaitForPlayer);
        Listen(Events.Keno.Game.OnPlayAbandoned, WaitForPlayer);
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, _ => Deactivate());
        Listen(Events.Keno.UI.OnStopClick, Deactivate);
        Listen(Events.Keno.UI.OnTakeActivatedOnWin, Deactivate);
        Listen(Events.Keno.Credits.OnInSufficientFunds, _ => Show(usable: true));
    }

    protected override void OnGameStateUpdated()
    {
        this.CancelDelayedCall(selfClick);
        if (context is not (KenoContext.Main or KenoContext.FreeSpin))
        {
            Show(usable: false);
            return;
        }

        if (!IsReady)
            return;

        // In Main with auto on, the button clicks itself after 0.5 seconds. In FreeSpin the first
        // pick waits, the player's press clears the flag, and the later ones run by themselves.
        bool playsItself = context == KenoContext.Main ? AutoMode == AutoMode.Enabled : !isFirstFreeSpin;
        Show(usable: !playsItself);
        if (playsItself)
            selfClick = this.DelayCall(SelfClickDelay, OnClick);
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        if (state != WinState.None)
            Show(usable: false);
    }

    private void WaitForPlayer()
    {
        // A click already scheduled would defeat the wait.
        this.CancelDelayedCall(selfClick);
        isFirstFreeSpin = true;
    }

    /// <summary>Free picks play themselves whatever the auto mode, so their pending click stays.</summary>
    private void OnAutoModeChanged(AutoMode mode)
    {
        AutoMode = mode;
        // The mode is only stored here; the next state update applies it.
        if (!IsReadyInMain)
            return;

        this.CancelDelayedCall(selfClick);
        Show(usable: mode == AutoMode.Disabled);
        // Switching auto on plays at once, without the delay used between rounds.
        if (mode == AutoMode.Enabled)
            OnClick();
    }
}
