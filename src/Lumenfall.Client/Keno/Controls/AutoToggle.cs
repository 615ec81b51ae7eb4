/*
 * Holds the auto mode and reports each switch through OnAutoClick. Player and code both switch
 * through OnValueChanged, and lack of funds, a jackpot or an abandoned play lead there by
 * SwitchOff. The lamp follows the mode except during free picks.
 */
namespace Lumenfall.Keno;

/// <summary>Switches auto play. Its lamp is also lit during free picks, which play themselves.</summary>
public class AutoToggle : BaseToggle
{
    public Node? AutoOnImage;
    public Label? autoText;

    private AutoMode autoMode = AutoMode.Disabled;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        ShowLamp(false);
        SetUsable(IsLoggedIn);
    }

    public override void OnValueChanged(bool isOn)
    {
        base.OnValueChanged(isOn);
        // Set without notifying, so that a switch made by code does not come back in here.
        toggle?.SetWithoutNotify(isOn);
        ShowLamp(isOn);
        // Stored before the dispatch, so a listener that leads to SwitchOff meanwhile finds
        // Enabled and takes effect.
        autoMode = isOn ? AutoMode.Enabled : AutoMode.Disabled;
        Events.Keno.UI.OnAutoClick.Dispatch(autoMode);
        // With too few picks it turns itself off again: listeners get Enabled and then Disabled.
        // The second call passes false, which ends the recursion.
        if (isOn && !manager.AreEnoughCellsPicked())
            OnValueChanged(false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Credits.OnInSufficientFunds, _ => SwitchOff());
        Listen(Events.Jackpot.OnJackpotWin, (_, _) => SwitchOff());
        Listen(Events.Keno.Game.OnPlayAbandoned, SwitchOff);
        Listen(Events.Keno.Game.OnFreeSpinsWon, (_, _) => ShowLamp(true));
        Listen(Events.Keno.Game.OnKenoFreeSpinStateResumed, () => ShowLamp(true));
        Listen(Events.Keno.Game.OnFreeSpinsEnd, (_, _) => ShowLamp(autoMode == AutoMode.Enabled));
    }

    protected override void OnGameStateUpdated()
    {
        // In Main but not ready, neither branch runs, so the toggle keeps its state through a
        // round.
        if (IsReadyInMain)
            Show(usable: true);
        else if (context != KenoContext.Main)
            Disable();
    }

    private void SwitchOff()
    {
        if (autoMode == AutoMode.Enabled)
            OnValueChanged(false);
    }

    private void ShowLamp(bool lit)
    {
        AutoOnImage?.Active = lit;
        autoText?.Node.Active = lit;
    }
}
