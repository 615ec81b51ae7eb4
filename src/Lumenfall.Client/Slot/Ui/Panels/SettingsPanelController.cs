/*
 * Shows the current bet and lines played with the buttons that change them. Initialize leaves the
 * panel closed, and SetupController then adopts the readouts, buttons and labels of a template
 * twin. The settings click and the SettingsUI context open it; the back click and every other
 * context close it. Opening reads fresh figures from the slot manager, and bet and line events
 * keep them current afterwards.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>The bet and lines settings, open exactly while the context is <see cref="Context.SettingsUI"/>.</summary>
public class SettingsPanelController : UIController
{
    public BetInCashController? betInCashController;
    public BetInCoinController? betInCoinController;
    public DecrementBetSettingsButton? decrementBetButton;
    public DecrementCoinValueButton? decrementCoinValueButton;
    public DecrementLinesButton? decrementLinesButton;
    public IncrementBetSettingsButton? incrementBetButton;
    public IncrementCoinValueButton? incrementCoinValueButton;
    public IncrementLinesButton? incrementLinesButton;
    public Label? TextBetValue;
    public Label? TextCoinValue;
    public Label? TextLabelBet;
    public Label? TextLabelCoins;
    public Label? TextLabelLines;
    public Label? TextLinesPlayed;

    private LineType lineType = LineType.Manual;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.Settings.OnSettingsOpenClick.AddListener(Activate);
        Events.UI.OnBackClick.AddListener(Deactivate);
        Events.Bets.OnBetUpdated.AddListener(OnBetUpdated);
        Events.Paylines.OnLinesUpdated.AddListener(OnLinesUpdated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Settings.OnSettingsOpenClick.RemoveListener(Activate);
        Events.UI.OnBackClick.RemoveListener(Deactivate);
        Events.Bets.OnBetUpdated.RemoveListener(OnBetUpdated);
        Events.Paylines.OnLinesUpdated.RemoveListener(OnLinesUpdated);
    }

    public override void SetupController(UIController? twin, SlotUITheme? theme)
    {
        if (twin is not SettingsPanelController panel)
            return;

        // The readouts are bound and dressed while the twin still exists, and the twin is
        // destroyed only after all its references have been copied.
        betInCashController = BindReadout(panel.betInCashController, theme);
        betInCoinController = BindReadout(panel.betInCoinController, theme);
        TakeButtons(panel, theme);
        TextBetValue = panel.TextBetValue;
        TextCoinValue = panel.TextCoinValue;
        TextLabelBet = panel.TextLabelBet;
        TextLabelCoins = panel.TextLabelCoins;
        TextLabelLines = panel.TextLabelLines;
        TextLinesPlayed = panel.TextLinesPlayed;
        componentObject = panel.componentObject;
        // Kept from setup on, so that OnLinesUpdated can tell ways mode from line play.
        lineType = slotManager.GetLineType();
        panel.Destroy();
    }

    /// <summary>
    /// Rewrites both figures on each opening, so they are right even if no bet or line event has
    /// been raised yet.
    /// </summary>
    public override void Activate()
    {
        base.Activate();
        Write(TextLinesPlayed, slotManager.GetCurrentLinesPlayed());
        Write(TextBetValue, slotManager.GetCurrentBet());
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        // Each context update sets the panel's state again, so one opened by the click closes at
        // the next update to a context other than SettingsUI.
        if (context == Context.SettingsUI)
            Activate();
        else
            Deactivate();
    }

    /// <summary>
    /// Formats with the invariant culture, so a bet of 0.5 reads "0.5" in every locale. A label
    /// missing from the template is skipped.
    /// </summary>
    private static void Write(Label? label, float value)
    {
        if (label != null)
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Binds first, then applies the theme with the readout's own background as the plate's holder.
    /// A null readout passes through as null, and a null theme leaves the template's look. The
    /// generic return keeps the concrete type for the field it is assigned to.
    /// </summary>
    private T? BindReadout<T>(T? readout, SlotUITheme? theme)
        where T : UIController
    {
        readout?.BindTo(slotManager);
        readout?.Dress(readout.Background, theme, theme?.settingsBetBg);
        return readout;
    }

    /// <summary>The two bet buttons are only themed here: the mediator's own buttons take over their clicks.</summary>
    private void TakeButtons(SettingsPanelController panel, SlotUITheme? theme)
    {
        // The initialiser fills the fields as well as the array, so the buttons are adopted even
        // when the method returns early for lack of a theme.
        BaseButton?[] buttons =
        [
            incrementBetButton = panel.incrementBetButton,
            decrementBetButton = panel.decrementBetButton,
            incrementLinesButton = panel.incrementLinesButton,
            decrementLinesButton = panel.decrementLinesButton,
            incrementCoinValueButton = panel.incrementCoinValueButton,
            decrementCoinValueButton = panel.decrementCoinValueButton,
        ];
        // Of the six buttons only the two for lines are bound to the slot manager here, and that
        // does not depend on a theme.
        incrementLinesButton?.BindTo(slotManager);
        decrementLinesButton?.BindTo(slotManager);
        if (theme == null)
            return;

        foreach (var button in buttons)
            button?.ApplyTheme(theme);
    }

    private void OnBetUpdated(IBetData bet) => Write(TextBetValue, bet.GetCurrentBet());

    private void OnLinesUpdated(int lines, int index)
    {
        // In ways mode the event is ignored, and the label keeps the figure that Activate wrote.
        if (lineType != LineType.WaysMode)
            Write(TextLinesPlayed, lines);
    }
}
