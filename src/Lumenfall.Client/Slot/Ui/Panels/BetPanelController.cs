/*
 * Shows the bet on the bar and owns the two buttons that change it. SetupController moves the
 * labels, background and buttons from a template twin into this panel, binds the buttons to the
 * slot manager and then destroys the twin. From then on the value arrives in two ways: Activate
 * reads it from the slot manager, and OnBetUpdated writes it after each bet event. Game state
 * updates decide when the buttons can be used.
 */
namespace Lumenfall;

/// <summary>The bar's total bet with its plus and minus buttons.</summary>
public class BetPanelController : UIController
{
    public DecrementBetButton? DecreaseBetButton;
    public Image? DecreaseBetButtonBackground;
    public IncrementBetButton? IncreaseBetButton;
    public Image? IncreaseBetButtonBackground;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Bets.OnBetUpdated.AddListener(OnBetUpdated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Bets.OnBetUpdated.RemoveListener(OnBetUpdated);
    }

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin is not BetPanelController panel)
            return;

        // Everything is read from the twin before it is destroyed at the end, and the buttons are
        // bound only once they are stored here.
        this.TakeOver(panel, theme, theme?.BgTotalBet);
        DecreaseBetButtonBackground = panel.DecreaseBetButtonBackground;
        IncreaseBetButtonBackground = panel.IncreaseBetButtonBackground;
        DecreaseBetButton = panel.DecreaseBetButton;
        IncreaseBetButton = panel.IncreaseBetButton;
        DecreaseBetButton?.BindTo(slotManager, theme);
        IncreaseBetButton?.BindTo(slotManager, theme);
        panel.Destroy();
    }

    public override void Activate()
    {
        base.Activate();
        // Bet events report changes only, so the value is read here to have a figure on show
        // before the first one.
        SetValue(slotManager.GetCurrentBet());
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // During a spin in the main game the buttons keep the state they had. Main with
        // ReadyToSpin passes true, while any other context passes false whatever the slot state.
        if (context == Context.Main && slotState != SlotState.ReadyToSpin)
            return;

        DecreaseBetButton?.ToggleEnable(context == Context.Main);
        IncreaseBetButton?.ToggleEnable(context == Context.Main);
    }

    public void SetupButtonBackgrounds(Sprite? increase, Sprite? decrease)
    {
        if (increase != null && IncreaseBetButtonBackground != null)
            IncreaseBetButtonBackground.Sprite = increase;

        if (DecreaseBetButtonBackground != null)
            DecreaseBetButtonBackground.Sprite = decrease;
    }

    public void SetupButtonSprites(Sprite? selected, Sprite? highlighted, Sprite? pressed, Sprite? disabled)
    {
        DecreaseBetButton?.SetSprites(selected, highlighted, pressed, disabled);
        IncreaseBetButton?.SetSprites(selected, highlighted, pressed, disabled);
    }

    private void OnBetUpdated(IBetData bet) => SetValue(bet.GetCurrentBetValue());
}
