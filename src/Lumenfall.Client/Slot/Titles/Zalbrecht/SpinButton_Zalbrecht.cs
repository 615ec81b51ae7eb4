/*
 * Keeps spins from being started while a safe is being picked. Disable runs when a SafePopUp
 * activates; Enable runs when that popup, a SafeResultPopUp or a JusticePopUp reports its job done
 * or is deactivated, and two events of MiniGameHandler_Zalbrecht switch the button directly.
 * AddListeners and RemoveListeners must stay paired.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>A spin button that follows the title's popups and the board's turns.</summary>
public sealed class SpinButton_Zalbrecht : SpinButton
{
    private readonly Subscriptions subscriptions = new();

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupActivated, OnPopupActivated);
        subscriptions.Add(Events.UI.Popup.OnPopupJobDone, OnPopupJobDone);
        // Shares the handler with OnPopupJobDone, so one popup can call Enable twice.
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupJobDone);
        subscriptions.Add(MiniGameHandler_Zalbrecht.EnableSpinButton, Enable);
        subscriptions.Add(MiniGameHandler_Zalbrecht.DisableSpinButton, Disable);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private void OnPopupActivated(BasePopup basePopup)
    {
        if (basePopup is SafePopUp)
            Disable();
    }

    private void OnPopupJobDone(BasePopup basePopup)
    {
        if (basePopup is SafePopUp or SafeResultPopUp or JusticePopUp)
            Enable();
    }
}
