/*
 * Lays out the bar from the spots of the chosen layout. AddBar places the backdrop first, because
 * later siblings are drawn over earlier ones, then the home button, the meters and the status
 * line. AddPlayButtons follows with the buttons that take turns on the left, right and spin spots.
 * What the player sees goes on the surface, while its component goes on a twin. A twin passed
 * through Listed is offered to the mediator; the others here are handed to a field of the panel
 * that owns them.
 */
using static Lumenfall.SoundController;
using static Lumenfall.TemplateLayout;

namespace Lumenfall;

// The bar: its meters, its status line and the buttons that play.
public sealed partial class SlotUiTemplate
{
    private const float StepperSize = 70;

    private void AddBar()
    {
        // The backdrop takes the pointer itself, so a press between two buttons doesn't reach what
        // lies beneath the bar.
        Listed(Plate<MiddlePanelBackgroundController>(surface, layout.Bar)).Background!.BlocksPointer = true;
        Listed(Control<ChangeGameButton>(surface, layout.Home, Sounds.Home));
        AddMoneyMeters();
        AddLines();
        AddBet();
        AddCoinValue();
        AddStatus();
    }

    private void AddMoneyMeters()
    {
        // One listed component owns the four money panels below. They reach it through its fields
        // and stay unlisted.
        var meters = Listed(Twin<WinTextController>());
        meters.entriesPanel = Meter<EntriesPanel>(surface, layout.Entries, "CREDITS");
        meters.winPanel = Meter<WinPanel>(surface, layout.Win, "WIN", Styles.Gold(50));

        const float CurrencyWidth = 44;
        var total = meters.totalWinPanel = Meter<TotalWinPanel>(surface, layout.TotalWin, "TOTAL WIN");
        var value = total.textValue!.Node;
        // Splits the value's row in two. In landscape the row is 244 - 32 = 212 wide, so the
        // currency is centred at 84 and covers 62 to 106. The amount then moves to -22 with a
        // width of 164 and ends at 60. The currency has to be placed first, since its position is
        // worked out from the amount's full width.
        total.textUSD = value.Parent!.Text("", SlotUiStyle.Caption(17), (value.Size.X - CurrencyWidth) / 2, -20, CurrencyWidth);
        value.At(-CurrencyWidth / 2, value.Y).Sized(value.Size.X - CurrencyWidth - 4, 0);

        var reveal = meters.PreRevealPanel = Plate<PreRevealPanel>(surface, layout.PreReveal);
        var plate = reveal.componentObject!.Hidden();
        reveal.textLabel = plate.Text("PAYS", SlotUiStyle.Caption(20), -72, 0, 64);
        reveal.textValue = plate.Text("", Styles.Gold(38), 34, 0, 136).Named("Value");
    }

    private void AddLines()
    {
        var panel = Listed(Meter<LinesPanel>(surface, layout.Lines, "LINES"));
        // The button covers its whole meter. Its spot is relative to the meter's node, hence the
        // zeroed X and Y. The meter has already drawn a plate, so the button's own image is
        // switched off.
        var lines = panel.LinesButton = Control<LinesButton>(panel.componentObject!, layout.Lines with { X = 0, Y = 0 }, Sounds.Lines);
        lines.image!.Enabled = false;

        // The arrow starts hidden and follows the button's enabled and disabled events, so it
        // shows when the lines can be changed.
        var arrow = lines.componentObject!.Picture($"{bundle}/lines", layout.Lines.Width / 2 - 24, -14).Node.Hidden();
        lines.buttonEvents.OnButtonEnabled.Add(() => arrow.Active = true);
        lines.buttonEvents.OnButtonDisabled.Add(() => arrow.Active = false);
    }

    private void AddBet()
    {
        // The steppers are centred on the meter's left and right edges and reach 35 pixels
        // inwards. A margin of 41 keeps the text 6 pixels clear of them, which leaves 142 of the
        // 224 pixels in landscape.
        var panel = Listed(Meter<BetPanelController>(surface, layout.Bet, "BET", margin: StepperSize / 2 + 6));
        var plus = new Spot(layout.Bet.Width / 2, 0, StepperSize, StepperSize);
        panel.DecreaseBetButton = Control<DecrementBetButton>(panel.componentObject!, plus with { X = -plus.X }, Sounds.BetMinus);
        panel.IncreaseBetButton = Control<IncrementBetButton>(panel.componentObject!, plus, Sounds.BetPlus);
    }

    private void AddCoinValue()
    {
        var spot = layout.CoinValue;
        var panel = Listed(Plate<CoinValuePanel>(surface, spot));
        var plate = panel.componentObject!;
        // Sizes scale with the spot, as it differs between layouts. In landscape, 230 wide, the
        // caption ends near 37 and the value starts near 44.
        panel.textLabel = plate.Text("COIN VALUE", SlotUiStyle.Caption(spot.Height * 0.62f), -34, 0, spot.Width * 0.62f);
        panel.textValue = plate.Text("", Styles.Ivory(spot.Height * 0.8f), spot.Width * 0.32f, 0, spot.Width * 0.26f).Named("Value");
    }

    private void AddStatus()
    {
        var status = Listed(Twin<StatusTextController>());
        // Made by hand instead of through Plate, because the status line has no background image.
        var line = status.statusTextPanel = Twin<StatusTextPanel>();
        line.componentObject = Place(surface, nameof(StatusTextPanel), layout.Status);
        var style = Styles.Gold(layout.Status.Height * 0.82f) with { Tracking = 0.04f };
        line.textValue = line.componentObject.Text("", style, 0, 0, layout.Status.Width).Named("Value");

        var lastWin = status.lastWinPanel = Plate<FreeSpinLastWinPanel>(surface, layout.LastWin);
        var plate = lastWin.Background!;
        var amount = lastWin.textValue = plate.Node.Hidden().Text("", Styles.Gold(34), 0, 0, layout.LastWin.Width - 36).Named("Value");
        // The node's visibility and the image's Enabled flag are separate. This handler drops the
        // plate when the amount is empty, even while the node is shown.
        lastWin.controllerEvents.OnValueChanged.Add(() => plate.Enabled = amount.Text != "");
    }

    /// <summary>
    /// Buttons that share a spot belong to different moments of play, so one of them starts shown
    /// and the rest start hidden.
    /// </summary>
    private void AddPlayButtons()
    {
        Listed(Control<MaxBetButton>(surface, layout.Left, Sounds.LevelMax));
        AddAutoToggle();
        Listed(Control<DoubleLeftButton>(surface, layout.Left, Sounds.WinTakeButton, shown: false));
        Listed(Control<DoubleRightButton>(surface, layout.Right, Sounds.WinTakeButton, shown: false));
        Listed(Control<InfoPreviousButton>(surface, layout.Left, Sounds.InfoPrevious, shown: false));
        Listed(Control<InfoNextButton>(surface, layout.Right, Sounds.InfoNext, shown: false));

        var buyTime = Listed(Control<BuyTimeButton>(surface, layout.BuyTime, Sounds.BuyTime, shown: false));
        buyTime.text = buyTime.componentObject!.Text("BUY TIME", Styles.Ivory(36), 0, 0, layout.BuyTime.Width - 50);

        Listed(Control<DoubleButton>(surface, layout.Double, Sounds.WinTakeButton, shown: false)).componentObject!.Pulsing(0.05f, 0.9f);

        // Added before the stack, so the glow lies behind the spin button.
        surface.Glow(layout.Spin.X, layout.Spin.Y, layout.Spin.Width * 1.75f).Node.Shimmering(seconds: 2.4f);
        var stack = surface.Child("Play");
        // SharedSpot looks at the direct children of its own node and lifts a pressable one above
        // a disabled one. All the buttons of the spin spot must therefore be created inside this
        // stack.
        stack.Add<SharedSpot>();
        Listed(Control<SpinButton>(stack, layout.Spin, Sounds.Reveal));
        Listed(Control<TakeButton>(stack, layout.Spin, Sounds.TakeButton, shown: false));
        Listed(Control<StopButton>(stack, layout.Spin, Sounds.Stop, shown: false));
        Listed(Control<InfoBackToGameButton>(stack, layout.Spin, Sounds.Back, shown: false));
    }

    /// <summary>The theme's lit face doubles as the hover face, so a glowing ring says that auto play is on.</summary>
    private void AddAutoToggle()
    {
        // Assembled without Control, which would have registered a cue. The toggle's two cues are
        // in the cues set from the start instead.
        var auto = Listed(Twin<AutoToggle>());
        var node = auto.componentObject = Place(surface, nameof(AutoToggle), layout.Right);
        auto.toggleType = BaseToggle.ToggleType.Auto;
        auto.image = node.Add(new Image(Art("plate")));

        var mark = node.Group("On");
        mark.Picture(Art("lit"), 0, 0, layout.Right.Width - 6, layout.Right.Height - 6).Node.Shimmering(seconds: 0.9f);
        auto.toggle = node.Add(new Toggle { Mark = mark });
    }
}
