/*
 * Switches a slot's spin and stop buttons for a bonus and listens, while enabled, for wheels that
 * finish, stop clicks and spin requests. Derived classes answer the first two through the abstract
 * handlers; the third sets the count of finished wheels back to zero, so that each spin counts
 * afresh. An override of OnEnable or OnDisable must call the base, or the subscriptions are not
 * made or not cleared.
 */
namespace Lumenfall.Kestolane;

/// <summary>What the two bonuses share: the slot's spin and stop buttons, and the count of the wheels that have stopped.</summary>
public abstract class WheelBonus : BaseBehaviour
{
    protected const string FeatureWon = "BONUS FEATURE WON";

    public BaseButton? spinButton;
    public BaseButton? stopButton;

    protected readonly Subscriptions subscriptions = new();
    protected int ultraWheelsDoneCount;

    public void ToggleSpinButton(bool enable) => spinButton?.ToggleEnable(enable);

    public void ToggleStopButton(bool enable) => stopButton?.ToggleEnable(enable);

    public void ToggleSpinActivation(bool show) => spinButton?.ToggleActivation(show);

    public void ToggleStopActivation(bool show) => stopButton?.ToggleActivation(show);

    /// <summary>Hears every wheel of the scene, the other bonus's too.</summary>
    protected abstract void OnWheelRotated(int wheelIndex);

    protected abstract void OnStopButtonClick();

    /// <summary>
    /// Puts the stop button in the spin button's place; with false it is shown but cannot be
    /// pressed yet.
    /// </summary>
    protected void ShowStopButton(bool enabled)
    {
        ToggleStopButton(enabled);
        ToggleStopActivation(true);
        ToggleSpinButton(false);
        ToggleSpinActivation(false);
    }

    protected void ShowDisabledSpinButton()
    {
        ToggleStopButton(false);
        ToggleStopActivation(false);
        ToggleSpinButton(false);
        ToggleSpinActivation(true);
    }

    protected override void OnEnable()
    {
        subscriptions.Add(WheelHandler.onWheelRotated, OnWheelRotated);
        subscriptions.Add(Events.UI.OnStopClick, OnStopButtonClick);
        subscriptions.Add(Events.API.Request.OnSpinRequestSent, OnSpinRequestSent);
    }

    protected override void OnDisable() => subscriptions.Clear();

    private void OnSpinRequestSent() => ultraWheelsDoneCount = 0;
}
