/*
 * Opens the rules after a socket login when the shop type is Sweepstakes, and closes them on OK,
 * on logout or when a bonus wheel appears. OnStart closes the panel, so it stays out of sight
 * until a login calls for it. OK closes it first and then dispatches the event that tells
 * listeners to go on.
 */
namespace Lumenfall;

/// <summary>The rules that a sweepstakes player accepts before the session goes on.</summary>
public sealed class SweepstakesRulesPanel : MainMenuUIController
{
    public void OnOkSweepstakeClick()
    {
        Deactivate();
        Events.Menu.OnOkSweepstakeClick.Dispatch();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Deactivate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Socket.Response.OnSocketLogin.AddListener(OnSocketLogin);
        Events.Application.OnLogout.AddListener(Deactivate);
        Events.Bonus.OnBonusWheelStateChanged.AddListener(OnBonusWheelStateChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Socket.Response.OnSocketLogin.RemoveListener(OnSocketLogin);
        Events.Application.OnLogout.RemoveListener(Deactivate);
        Events.Bonus.OnBonusWheelStateChanged.RemoveListener(OnBonusWheelStateChanged);
    }

    private void OnSocketLogin(SocketModels.SocketLoginData data)
    {
        if (SlotSingleton.Instance.DataManager.GetShopType() == ShopType.Sweepstakes)
            Activate();
    }

    private void OnBonusWheelStateChanged(BonusWheelController.BonusType wheel, BonusWheelController.WheelState state)
    {
        // A wheel that changes to Hidden leaves the rules open, and a panel that is not activated
        // is not closed a second time.
        if (GetControllerState() == ControllerState.Activated && state != BonusWheelController.WheelState.Hidden)
            Deactivate();
    }
}
