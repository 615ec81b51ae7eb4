/*
 * Keeps autoMode in step with the toggle and announces each change through OnAutoClick. When the
 * toggle's value changes, OnValueChanged stores the mode, swaps the face and dispatches. Low
 * funds, a jackpot win and an abandoned spin turn auto play off through TurnAutoPlayOff, while the
 * back events and the end of the gamble bring the toggle back into view. When isAutoModeDisabled
 * is set, Show still displays the toggle but doesn't enable it.
 */
namespace Lumenfall;

/// <summary>Switches auto play on and off.</summary>
public class AutoToggle : BaseToggle
{
    /// <summary>The title offers no auto play.</summary>
    public bool isAutoModeDisabled;

    protected AutoMode autoMode = AutoMode.Disabled;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        PlayToggleOffSound = SoundController.Sounds.AutoPlayOff;
        PlayToggleOnSound = SoundController.Sounds.AutoPlayOn;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnBackClick.AddListener(Show);
        Events.UI.Info.OnBackFromInfoClick.AddListener(Show);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.AddListener(Show);
        Events.Credits.OnInSufficientFunds.AddListener(OnInSufficientFunds);
        Events.Jackpot.OnJackpotWin.AddListener(OnJackpotWin);
        Events.Slot.OnSpinAbandoned.AddListener(TurnAutoPlayOff);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnBackClick.RemoveListener(Show);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(Show);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.RemoveListener(Show);
        Events.Credits.OnInSufficientFunds.RemoveListener(OnInSufficientFunds);
        Events.Jackpot.OnJackpotWin.RemoveListener(OnJackpotWin);
        Events.Slot.OnSpinAbandoned.RemoveListener(TurnAutoPlayOff);
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.autoSpriteBg, theme.autoSpriteSelected, theme.autoSpriteHighlighted,
            theme.autoSpritePressed, theme.autoSpriteDisabled);
        // Must follow SetSprites: Disable puts the theme's disabled sprite on the face, which
        // SetSprites would otherwise cover with the resting one.
        if (isAutoModeDisabled)
            Disable();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (context is Context.TakeAndDouble or Context.InfoGUI)
            Deactivate();
        else
            Show();
    }

    public override void OnValueChanged(bool isOn)
    {
        base.OnValueChanged(isOn);
        autoMode = isOn ? AutoMode.Enabled : AutoMode.Disabled;
        // On shows the highlighted sprite and off the selected one, so the face tells the mode
        // even when nobody touches it.
        if (toggle is { Image: { } face, Sprites: var sprites })
            face.Sprite = isOn ? sprites.Highlighted : sprites.Selected;

        Events.UI.OnAutoClick.Dispatch(autoMode);
    }

    public void TurnAutoPlayOff()
    {
        // The mode isn't written here; it follows when the toggle reports its new value to
        // OnValueChanged. If auto play is already off, nothing happens.
        if (autoMode == AutoMode.Enabled && toggle != null)
            toggle.IsOn = false;
    }

    private void Show()
    {
        Activate();
        if (!isAutoModeDisabled)
            Enable();
    }

    private void OnInSufficientFunds(AutoMode mode) => TurnAutoPlayOff();

    private void OnJackpotWin(JackpotManager.JackpotTypes type, double amount) => TurnAutoPlayOff();
}
