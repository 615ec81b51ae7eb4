/*
 * Builds the on-screen controls and hands their labels, menus and buttons to a UIManager, whose
 * methods answer the presses. Build first publishes that manager on the game, then lays out the
 * meters and the console from top to bottom, and only then calls PlinkoPanels, which needs the
 * manager. The backdrop is wired last, because its handlers belong to objects that PlinkoPanels
 * creates. Selector and Menu give the risk and row fields a common form, and Guard puts a timer on
 * buttons that should not be pressed in quick succession.
 */
using Lumenfall.Tables;
using static Lumenfall.Plinko.PlinkoScene;

namespace Lumenfall.Plinko;

/// <summary>Builds the meters and the console of controls beside the board.</summary>
internal static class PlinkoHud
{
    private const float MetersX = -800;
    private const float FieldWidth = 284;
    private const float FieldHeight = 88;
    private const float CountY = -86;
    private const float PlayY = -278;
    /// <summary>
    /// Caps the automatic count at 99999.
    /// </summary>
    private const int CountDigits = 5;

    public static void Build(Node root, GameManager game)
    {
        var canvas = root.Canvas("Hud");
        var colors = PlinkoTables.Current.Colors;
        // Assigned to the game at once, since PlinkoPanels.Build reads game.uiManager.
        // Enum.GetNames lists names in order of value, which sets the order of the ball sprites.
        // Tile sprites and tile colors both come from the same list, so one index fits both.
        var hud = game.uiManager = canvas.Add(new UIManager
        {
            ballSprites = [.. Enum.GetNames<GameManager.RISK>().Select(risk => Assets.Sprite($"{Art}ball{risk}"))],
            tileSprites = [.. colors.Select((_, index) => Assets.Sprite($"{Art}tile{index}"))],
            tileColors = [.. colors.Select(Color.Hex)],
            customJackpotTopBarXPosition = 20,
        });
        // Its order lies just below MenuOrder, so open menus and the side column stay above it and
        // still take presses.
        var backdrop = canvas.Child("MenuBackdrop").Stretched().Ordered(BackdropOrder).Add<Button>();
        hud.btn_InvisibleBG = backdrop.Node;

        var home = canvas.IconButton("ButtonHome", "home", -894, 472, 92, KitColor.Pink).Calls(hud.OnHomeButtonClick);
        Guard(home, seconds: 1);
        var credits = canvas.Meter("Credits", "Credits", MetersX, -330, 290, 100);
        (hud.user_money, hud.credit_entry_text) = (credits.Value, credits.Caption);
        hud.user_totalwin = canvas.Meter("TotalWin", "Total Win", MetersX, -450, 290, 100, gold: true).Value;

        var console = canvas.Group("Console", PlinkoLayout.ConsoleX, PlinkoLayout.ConsoleY);
        BuildTabs(console.Group("Tabs", 0, 338), hud);
        BuildBet(console, hud, 232);
        BuildRisk(console, hud, 126);
        BuildRows(console, hud, 20);
        BuildCount(console, hud, CountY);
        BuildPlay(console.Group("Play", 0, PlayY), hud);

        // Must come before the handlers below: a method group takes its target when it is added,
        // and sideMenu and previousBetRecord are set in this call.
        PlinkoPanels.Build(root, canvas, game);
        backdrop.OnClick.Add(hud.OnClickDropDownHide);
        backdrop.OnClick.Add(game.sideMenu.OnClickDropDownHide);
        backdrop.OnClick.Add(game.previousBetRecord.probabilityPanel.OnClickClose);
    }

    private static void BuildTabs(Node tabs, UIManager hud)
    {
        // Tab returns the lit overlay and not the button, so Hidden on the second tab only removes
        // its highlight and leaves the tab in place to be pressed.
        hud.manualTab = Tab("TabManual", "MANUAL", -73, hud.ManualButton);
        hud.autoTab = Tab("TabAuto", "AUTO", 73, hud.AutoButton).Hidden();

        Node Tab(string name, string caption, float x, Action choose)
        {
            var node = tabs.Button(name, caption, x, 0, 140, 60, KitColor.Dusk).Calls(choose).Node;
            var lit = node.Panel("Lit", 0, 0, 140, 60, KitColor.Pink.Key("pill"));
            // Puts the highlight behind the caption, which would otherwise be covered by it.
            lit.SiblingIndex = 0;
            return lit;
        }
    }

    private static void BuildBet(Node console, UIManager hud, float y)
    {
        // Narrower than the other fields by 60, to make room for the minus and plus buttons over
        // its ends.
        hud.bet_text = console.Meter("Bet", "Bet", 0, y, FieldWidth - 60, FieldHeight, gold: true).Value;
        console.IconButton("ButtonBetDown", "minus", -110, y, 70).Calls(hud.OnBetDecrease);
        console.IconButton("ButtonBetUp", "plus", 110, y, 70).Calls(hud.OnBetIncrease);
    }

    private static void BuildRisk(Node console, UIManager hud, float y)
    {
        // Short enough to hang clear of the play button below it.
        const float Pitch = 72;
        string[] risks = Enum.GetNames<GameManager.RISK>();
        KitColor[] colors = [KitColor.Green, KitColor.Orange, KitColor.Red];
        hud.riskLabel = Selector(console, "Risk", risks[0], y, hud.OpenRiskDropDown);
        hud.riskMenu = Menu(console, "RiskMenu", y, Pitch * risks.Length, down: true);
        // Entries are centred on the card: for i of 0, 1 and 2 the height is 72, 0 and -72. This
        // offset and the list of colors both fit three risks, so adding a fourth means changing
        // both.
        foreach (var (i, risk) in risks.Index())
            hud.riskMenu.Button(risk, risk, 0, (1 - i) * Pitch, 244, 62, colors[i]).Calls(() => hud.OnClickDropDownItemRisk(risk));
    }

    private static void BuildRows(Node console, UIManager hud, float y)
    {
        const int Columns = 3;
        const float Pitch = 70;
        hud.rowLabel = Selector(console, "Rows", PlinkoTables.FewestRows.ToString(), y, hud.OpenRowDropDown);

        // It rises over the fields above, since hung below it would cover the play button all but its rim.
        hud.rowMenu = Menu(console, "RowMenu", y, Pitch * Columns, down: false);
        // The 1 is added because the fewest and the most rows are both on offer.
        foreach (int i in Enumerable.Range(0, PlinkoTables.MostRows - PlinkoTables.FewestRows + 1))
        {
            int rows = PlinkoTables.FewestRows + i;
            // Fills the grid from the top left: i = 0 lands at (-70, 70), i = 4 at (0, 0) and i =
            // 5 at (70, 0). The card is three lines high, which holds nine row counts.
            var (x, top) = ((i % Columns - 1) * Pitch, (1 - i / Columns) * Pitch);
            var item = hud.rowMenu.RoundButton($"{rows}", $"{rows}", x, top, 64, KitColor.Blue);
            item.Calls(() => hud.OnClickDropDownItemRows(rows)).CaptionLabel().FontSize = 32;
        }
    }

    /// <summary>
    /// The field starts at 0 and locked. Its change handler turns "05" into "5" but keeps a lone
    /// "0", and writes back without notifying so that it does not call itself.
    /// </summary>
    private static void BuildCount(Node console, UIManager hud, float y)
    {
        var meter = console.Meter("AutoCount", "Auto Balls", 0, y, FieldWidth, FieldHeight);
        var input = hud.autoCountInput = meter.Node.Add(new TextInput(meter.Value)
        {
            Accepts = char.IsAsciiDigit,
            CharacterLimit = CountDigits,
            Interactable = false,
            Text = "0",
        });

        // The first digit typed takes the place of the zero.
        input.OnValueChanged.Add(text => input.SetWithoutNotify(text is ['0', _, ..] ? text[1..] : text));
        hud.autoCountText = console.Text("Leave at 0 for no limit", Styles.Plain(21), 0, y - 63, FieldWidth).Hidden().Node;
    }

    private static void BuildPlay(Node place, UIManager hud)
    {
        const float Size = 180;
        var manual = place.Child("Manual");
        var play = manual.RoundButton("ButtonPlay", "PLAY", 0, 0, Size).Calls(hud.Play);
        Guard(play, seconds: 0.12f);
        hud.playButton = manual;

        // The count means nothing in manual play, so its veil comes and goes with the play button.
        var veil = manual.Picture("Kit/rounded", 0, CountY - PlayY, FieldWidth + 8, FieldHeight + 8).Tinted("a00a1446");
        veil.Node.Picture("Kit/icon-lock", FieldWidth / 2 - 36, 0, 32).Alpha = 0.6f;

        // The group starts hidden to match the lit manual tab. Start and stop lie on the same spot
        // inside it, and Plinko_AutoButton gets both nodes along with the count field.
        hud.startAutoButton = place.Child("Auto").Hidden();
        var start = hud.startAutoButton.RoundButton("ButtonStartAuto", "START", 0, 0, Size, KitColor.Orange);
        var stop = hud.startAutoButton.RoundButton("ButtonStopAuto", "STOP", 0, 0, Size, KitColor.Red);
        var auto = hud.startAutoButton.Add(new Plinko_AutoButton
        {
            startButton = start.Node,
            stopButton = stop.Node,
            countInput = hud.autoCountInput,
        });
        start.OnClick.Add(auto.StartAutoBet);
        stop.OnClick.Add(auto.StopAutoBet);
    }

    /// <summary>
    /// The whole field opens the menu, not only its arrow. The returned label is the one to update
    /// when a choice is made.
    /// </summary>
    private static Label Selector(Node console, string name, string value, float y, Action open)
    {
        var meter = console.Meter(name, name, 0, y, FieldWidth, FieldHeight);
        meter.Node.Picture("Kit/icon-down", FieldWidth / 2 - 36, 0, 36);
        meter.Node.Clickable().Calls(open);
        meter.Value.Text = value;
        return meter.Value;
    }

    /// <summary>A hidden card that hangs from the field at y, or stands on it.</summary>
    private static Node Menu(Node console, string name, float y, float contentHeight, bool down)
    {
        const float Gap = 4;
        const float Margin = 30;
        float height = contentHeight + Margin;
        // The distance between the centres of field and card. The risk menu has content of 216, so
        // its height is 246 and the offset (88 + 246) / 2 + 4 = 171.
        float offset = (FieldHeight + height) / 2 + Gap;
        var card = console.Panel(name, 0, down ? y - offset : y + offset, FieldWidth + 12, height, Art + "card");
        card.Add<PointerArea>();
        return card.Ordered(MenuOrder).Hidden();
    }

    private static void Guard(Button button, float seconds)
    {
        // Keeps the button's look steady while the timer has it disabled for a moment.
        button.ShadesWhenDisabled = false;
        button.Node.Add(new ButtonTimer { button = button, onClickDelay = seconds, onEnableDelay = 0.1f });
    }
}
