/*
 * Assembles one bet panel from nodes and wires it to a new MarquessolBetPanel, which handles the
 * clicks. Build creates that component first, because the helpers bind clicks to it and store in
 * it the labels, images and groups it has to reach later. Nothing is kept here between calls: the
 * scene calls Build once for the left panel and once for the right, and only the index and x
 * differ.
 */
using static Lumenfall.Marquessol.MarquessolKit;

namespace Lumenfall.Marquessol;

/// <summary>A bet panel: the bet and its presets on the left, the big button on the right, the automatic settings below.</summary>
internal static class BetPanelBuilder
{
    /// <summary>From the middle of the column to the middle of a panel.</summary>
    public const float Spread = 353;

    private const float BlockWidth = 300, BlockHeight = 140;
    private const float AutoRowY = -108;

    /// <summary>
    /// Hundredths of the amount on the label. AddBetBlock's spacing centres exactly four of them,
    /// so a longer list needs a new offset there.
    /// </summary>
    private static readonly int[] Presets = [10, 50, 100, 200];

    public static void Build(Node hud, int index, float x)
    {
        var node = hud.Panel($"Panel{index}", x, -380, 684, 290, Key("panel"));
        // The painted sprite equals the first background, because MarquessolKit.Show leaves an
        // image undrawn when its sprite is the painted one.
        var panel = node.Add(new MarquessolBetPanel
        {
            BetPanelIndex = index,
            _betPanelBgImg = Arts("panel", "panel-auto"),
            paintedBgImg = Art("panel"),
        });

        // Choice returns both highlights lit, so the automatic one is switched off below and the
        // panel opens with BET chosen.
        var (manual, manualLight) = node.Choice("TabManual", "BET", -84, 106, 160);
        var (auto, autoLight) = node.Choice("TabAuto", "AUTO", 84, 106, 160);
        manual.Calls(panel.ManualButton);
        auto.Calls(panel.AutoButton);
        (panel._manualBtnImage, panel._autoBtnImage, autoLight.Enabled) = (manualLight, autoLight, false);

        AddBetBlock(panel.betBlock = node.Group("Bet", -150, -35), panel);
        AddButtons(panel.betButtonBlock = node.Group("Buttons", 170, -35), panel);
        AddAutoRow(node, panel);
    }

    private static void AddBetBlock(Node block, MarquessolBetPanel panel)
    {
        var amount = block.Panel("Amount", 0, 34, BlockWidth, 72, Key("slot"));
        panel._betText = amount.Text("", Styles.Gold(48), 0, 0, 150);
        amount.IconButton("ButtonMinus", "minus", -114, 0, 58).Calls(panel.DecreaseBet);
        amount.IconButton("ButtonPlus", "plus", 114, 0, 58).Calls(panel.IncreaseBet);
        foreach (var (i, cents) in Presets.Index())
        {
            // Offsets of -1.5, -0.5, 0.5 and 1.5 steps put the presets at -114, -38, 38 and 114,
            // with a gap of 4 between plates 72 wide.
            var preset = block.Panel($"Preset{cents}", (i - 1.5f) * 76, -42, 72, 54, Key("slot"));
            preset.Text(Figures.Amount(cents / 100f), Styles.Ivory(26));
            // The click passes on the undivided number, 50 for the preset labelled with 0.5. The
            // loop variable is new in each pass, so every button keeps its own amount.
            preset.Clickable().Calls(() => panel.OnClickBetSelectorsGetBet(Figures.Plain(cents)));
        }

        // Reaches 6 past the block on all sides and is added last, to lie over the amount and the
        // presets when the panel shows it.
        var cover = block.Picture("Kit/rounded", 0, 0, BlockWidth + 12, BlockHeight + 12).Tinted("5c061426").Named("Cover");
        cover.Node.Add<PointerArea>();
        panel._imgToHideBtns = cover.Node.Hidden();
    }

    private static void AddButtons(Node block, MarquessolBetPanel panel)
    {
        var bet = Plate(block, "ButtonBet", "BET", KitColor.Green, 24);
        panel._betTextBetButton = Amount(bet);
        bet.Clickable().Calls(panel.OnClickBetButton);

        var wait = Plate(block, "Wait", "TAKING OFF", KitColor.Steel, 0).Hidden();

        var cancel = Plate(block, "ButtonCancel", "CANCEL", KitColor.Red, 20).Hidden();
        cancel.Text("Waiting for take-off", Styles.Ivory(25), 0, -34);
        cancel.Clickable().Calls(panel.OnClickCancelButton);

        var cashOut = Plate(block, "ButtonCashOut", "CASH OUT", KitColor.Orange, 24).Hidden();
        panel._cashoutAmountTextCashoutButton = Amount(cashOut);
        cashOut.Clickable().Calls(panel.OnClickCashOutButton);

        // The list carries no names, so position tells the plates apart: 0 bet, 1 wait, 2 cancel,
        // 3 cash out. They share one spot, and only the first starts visible.
        panel._buttonSets = [bet, wait, cancel, cashOut];
    }

    private static Node Plate(Node block, string name, string caption, KitColor color, float captionY)
    {
        var plate = block.Panel(name, 0, 0, BlockWidth - 14, BlockHeight - 6, color.Key("plate"));
        plate.Text(caption, Styles.Ivory(52), 0, captionY, BlockWidth - 50);
        return plate;
    }

    private static Label Amount(Node plate) => plate.Text("", Styles.Ivory(38), 0, -30, BlockWidth - 50).Named("Amount");

    private static void AddAutoRow(Node node, MarquessolBetPanel panel)
    {
        var autoBet = node.Group("ButtonAutoBet", -200, AutoRowY).Sized(200, 48).Hidden();
        autoBet.Text("AUTO BET", Styles.Caption(22), -100, 0, align: Align.Left);
        panel._autoPlayImage = autoBet.Picture(Key("switch-off"), 60);
        panel._autoPlayBtn = autoBet.Clickable().Calls(panel.OnClickAutoPlay).Node;

        var row = panel._autoPlayPanel = node.Group("AutoCashOut", 0, AutoRowY).Hidden();
        row.Text("AUTO CASH OUT", Styles.Caption(22), 112, 0, align: Align.Right);
        var slider = row.Group("ButtonAutoCashOut", 158).Sized(76, 48);
        (panel.SliderImageOn, panel.SliderImageOff) = (slider.Picture(Key("switch-on")).Node, slider.Picture(Key("switch-off")).Node);
        slider.Clickable().Calls(panel.SetSlider);

        var field = row.Panel("Target", 258, 0, 110, 46, Key("slot"));
        // Six characters are enough for "100.00", the highest multiplier the rules mention. The
        // handler drops the event's argument, so the field must be stored in the panel for
        // OnGetInput to reach it.
        panel._autoPlayInputField = field.Add(new TextInput(field.Text("", Styles.Plain(27), 0, 0, 96)) { CharacterLimit = 6 });
        panel._autoPlayInputField.OnEndEdit.Add(_ => panel.OnGetInput());
    }
}
