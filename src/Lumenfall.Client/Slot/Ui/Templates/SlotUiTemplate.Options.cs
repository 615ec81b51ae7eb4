/*
 * Builds the settings screen, the options drawer and the volume popup, all of them hidden until
 * they are opened. Positions are tied together by arithmetic: the drawer hangs from the options
 * spot, its buttons are spaced by OptionPitch, and the popup repeats that sum to line up with the
 * third of them. In the settings, a row and its two steppers are separate children of the panel
 * and agree through the same y value. A change to one of these numbers has to be carried over to
 * its partners.
 */
using static Lumenfall.SoundController;
using static Lumenfall.TemplateLayout;

namespace Lumenfall;

// The options drawer and what it opens.
public sealed partial class SlotUiTemplate
{
    private const float OptionSize = 84;
    /// <summary>
    /// Measured from centre to centre, which leaves 10 pixels between two buttons of 84.
    /// </summary>
    private const float OptionPitch = 94;

    private void AddSettings()
    {
        var settings = Listed(Twin<SettingsPanelController>());
        var screen = settings.componentObject = surface.Child(nameof(SettingsPanelController)).Stretched().Hidden();
        screen.Blocker();
        var panel = Place(screen, "Panel", layout.Settings);
        panel.Add(new Image(Art("settings")));
        // The clip finds its target by the node name "Panel", so the two must match. The panel
        // grows from 0.7 to 1.04 of its size in 0.18 seconds and settles at 1 by 0.3.
        screen.Add(new Animator(new(new Clip("Open", 0.3f).Scale("Panel", (0, 0.7f), (0.18f, 1.04f), (0.3f, 1)))));

        (settings.TextLabelLines, settings.TextLinesPlayed) = SettingsRow(panel, "LINES", 140);
        settings.decrementLinesButton = Stepper<DecrementLinesButton>(panel, -1, 140);
        settings.incrementLinesButton = Stepper<IncrementLinesButton>(panel, 1, 140);

        (settings.TextLabelBet, settings.TextBetValue) = SettingsRow(panel, "BET PER LINE", 24);
        // These two are listed as well as assigned, unlike the steppers for lines and coin value,
        // so the mediator pairs with them directly.
        settings.decrementBetButton = Listed(Stepper<DecrementBetSettingsButton>(panel, -1, 24));
        settings.incrementBetButton = Listed(Stepper<IncrementBetSettingsButton>(panel, 1, 24));

        (settings.TextLabelCoins, settings.TextCoinValue) = SettingsRow(panel, "COIN VALUE", -92);
        settings.TextCoinValue.Text = "0.01";
        settings.decrementCoinValueButton = Stepper<DecrementCoinValueButton>(panel, -1, -92);
        settings.incrementCoinValueButton = Stepper<IncrementCoinValueButton>(panel, 1, -92);
        // The coin value's steppers are drawn like the others but can't be pressed, and the value
        // beside them reads 0.01.
        settings.decrementCoinValueButton.button!.Interactable = false;
        settings.incrementCoinValueButton.button!.Interactable = false;

        // Two meters of 380 centred at -205 and 205 leave a gap of 30 between them.
        settings.betInCoinController = Meter<BetInCoinController>(panel, new(-205, -234, 380, 100), "BET IN COINS", Styles.Gold(48));
        settings.betInCashController = Meter<BetInCashController>(panel, new(205, -234, 380, 100), "BET IN CASH", Styles.Gold(48));
    }

    /// <summary>
    /// The caption starts at -395, level with the left meter below. The value is 190 wide around x
    /// = 190, from 95 to 285, which fits between the steppers' inner edges at 76 and 304.
    /// </summary>
    private (Label Caption, Label Value) SettingsRow(Node panel, string caption, float y)
    {
        var row = panel.Child(caption).At(0, y);
        var label = row.Text(caption, Styles.Ivory(44), -225, 0, 340);
        label.Align = Align.Left;
        row.Picture($"{bundle}/plate", 190, 0, 300, 88);
        return (label, row.Text("", Styles.Ivory(50), 190, 0, 190).Named("Value"));
    }

    /// <summary>
    /// Direction is -1 or 1 and gives both the side and the cue: minus lands at x = 30, plus at x =
    /// 350, the two ends of the row's plate.
    /// </summary>
    private T Stepper<T>(Node panel, int direction, float y) where T : BaseButton, new() =>
        Control<T>(panel, new(190 + direction * 160, y, 92, 92), direction > 0 ? Sounds.OptionPlusButton : Sounds.OptionMinusButton);

    private void AddDrawer()
    {
        var drawer = Listed(Twin<ExtensionsPanelController>());
        var size = Art("drawer").Size;
        // Puts the tray's top edge half its width above the centre of the options spot, so the
        // open button sits in the tray's head. With art of 100 by 500, the tray's centre would lie
        // 200 below the spot and its top 50 above it.
        var tray = Place(surface, "Drawer", new(layout.Options.X, layout.Options.Y + (size.X - size.Y) / 2, size.X, size.Y)).Hidden();
        drawer.componentObject = tray;
        // Filled from the top and starting at nothing, so raising FillAmount unrolls the drawer
        // downwards.
        drawer.Background = tray.Add(new Image(Art("drawer")) { Fill = Fill.FromTop, FillAmount = 0 });

        // Rows count down from the options spot, whose centre is (size.Y - size.X) / 2 in the
        // tray's coordinates. Row 1 lies 100 below it and row 4 lies 382 below.
        Spot Slot(int row) => new(0, (size.Y - size.X) / 2 - 6 - row * OptionPitch, OptionSize, OptionSize);
        drawer.InfoOpenButton = Control<InfoOpenButton>(tray, Slot(1), Sounds.InfoButton);
        drawer.SettingsOpenButton = Control<SettingsOpenButton>(tray, Slot(2), Sounds.SettingButton);
        drawer.VolumeButton = Control<VolumeButton>(tray, Slot(3), Sounds.SoundButton);
        // Restore and full screen share row 4, so one of them starts hidden.
        drawer.RestoreButton = Control<RestoreButton>(tray, Slot(4), Sounds.FullScreenButton, shown: false);
        drawer.FullScreenButton = Control<FullScreenButton>(tray, Slot(4), Sounds.FullScreenButton);
        drawer.FullScreenButton.trigger = drawer.FullScreenButton.button!;

        // These three lie outside the tray, which closes when the settings or the pay table open. Back covers the other two.
        drawer.ExtensionOpenButton = Control<ExtensionOpenButton>(surface, layout.Options, Sounds.OptionPlusButton);
        drawer.ExtensionCloseButton = Control<ExtensionCloseButton>(surface, layout.Options, Sounds.OptionMinusButton, shown: false);
        drawer.BackToGameButton = Control<BackToGameButton>(surface, layout.Options, Sounds.Back, shown: false);
    }

    private void AddVolumePopup()
    {
        // The tab's point tucks under the drawer's rim, level with the sound button, and keeps clear of the reels' frame.
        var box = Art("volume-box").Size;
        float tucked = Art("drawer").Size.X / 2 - 6;
        // The drop of 6 + 3 * 94 = 288 is that of row 3 in the drawer. Moving the sound button
        // means changing it here too.
        var holder = surface.Child("Volume").At(layout.Options.X - tucked - box.X / 2, layout.Options.Y - 6 - 3 * OptionPitch);
        var plate = holder.Picture($"{bundle}/volume-box", 0, 0, box.X, box.Y).Node.Hidden();
        // The controller sits on the holder, which stays active, while the plate inside it is what
        // starts hidden.
        holder.Add(new VolumePopupController
        {
            OnOffSprite = Assets.Frames($"{bundle}/volume"),
            OnSfxSprite = Art("volume3"),
            OffSfxSprite = Art("volume0"),
            SoundIcon = plate.Picture($"{bundle}/volume3", -44, 0, 64, 64),
            volumeText = plate.Text("", Styles.Ivory(46), 30, 0, 84).Named("Value"),
        });
    }
}
