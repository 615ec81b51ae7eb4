/*
 * Builds what surrounds and covers the board: the side column with its menu and result strip, the
 * bet record, the profit card and the instant win popup. Build expects game.uiManager and
 * game.audioManager to be set already, and in turn sets game.sideMenu and game.previousBetRecord
 * for the HUD to wire up. Each helper creates the nodes, passes their labels to a component that
 * fills them later, and binds the buttons to that component's methods.
 */
using Lumenfall.Tables;
using static Lumenfall.Plinko.PlinkoScene;

namespace Lumenfall.Plinko;

/// <summary>Builds the side menu, the result strip and the panels that open over the game.</summary>
internal static class PlinkoPanels
{
    private const float ColumnX = 888;
    /// <summary>
    /// Has to agree with StripLength in PlinkoWinRecordManager and be one more than LastPlace in
    /// PlinkoWinRecordButton, or tween flags and wrapping no longer fit the strip.
    /// </summary>
    private const int StripLength = 4;
    private const int MusicIcons = 4;

    public static void Build(Node root, Node canvas, GameManager game)
    {
        var column = canvas.Group("SideColumn", ColumnX, 0).Ordered(MenuOrder);
        var strip = column.Child("Strip");
        game.sideMenu = BuildSideMenu(column, strip, game);
        // The initializer runs before Add, so the list of buttons is complete when the component
        // joins the node. Its OnEnable reads buttons[0] and would fail on an empty list.
        game.previousBetRecord = strip.Add(new PlinkoWinRecordManager
        {
            buttons = BuildStrip(strip, game.uiManager),
            winPanel = BuildRecord(root),
            probabilityPanel = BuildProfit(canvas),
        });
        BuildInstantWin(root);
    }

    private static DropDownRightMenu BuildSideMenu(Node column, Node strip, GameManager game)
    {
        var audio = game.audioManager;
        var buttons = column.Child("SideMenu");
        // One sprite for each music level, with the level as index.
        audio.bgVolOnOff = [.. Enumerable.Range(0, MusicIcons).Select(level => Assets.Sprite($"{Art}volume{level}"))];
        (audio.sfxOn, audio.sfxOff) = (Assets.Sprite("Kit/icon-sound"), Assets.Sprite("Kit/icon-mute"));
        // The audio manager gets the icon's image itself, so that it can swap the sprite.
        audio.bgVolRenderImage = IconOf(buttons.IconButton("ButtonMusic", Art + "volume0", 0, 380, 72).Calls(audio.OnMusicButtonTap));
        audio.sfxVolRenderImage = IconOf(buttons.IconButton("ButtonEffects", "sound", 0, 298, 72).Calls(audio.OnSFXButtonTap));
        var buyTime = buttons.Panel("ButtonBuyTime", 0, 204, 116, 88, KitColor.Green.Key("plate"));
        buyTime.Paragraph("BUY\nTIME", Styles.Ivory(30), 0, 0, 100, 72);

        var menu = column.Add(new DropDownRightMenu { buttons = buttons, buyTimeButton = buyTime, betInfoPanel = strip });
        // The menu is hidden first and the purchase handler bound after it.
        buyTime.Clickable().Calls(menu.OnClickDropDownHide).Calls(menu.OnBuytimeClick);
        column.IconButton("ButtonMenu", "menu", 0, 472, 92, KitColor.Pink)
            .Calls(game.uiManager.OnClickDropDownHide).Calls(menu.OnClick);
        return menu;

        // Relies on IconButton naming its picture "Icon". The ! marks only quiet the compiler, so
        // another name would end in a null reference here.
        static Image IconOf(Button button) => button.Node.Find("Icon")!.Get<Image>()!;
    }

    private static List<PlinkoWinRecordButton> BuildStrip(Node strip, UIManager hud)
    {
        const float Pitch = PlinkoWinRecordButton.Pitch;
        // Centres the places on the window: with four of them TopY is 150 and the sockets lie at
        // 150, 50, -50 and -150.
        const float TopY = Pitch * (StripLength - 1) / 2;
        var card = strip.Panel("Card", 0, 182, 124, StripLength * Pitch + 58, Art + "card");
        card.Text("Results", Styles.Caption(22), 0, 202);
        var window = card.Group("Results", 0, -18).Sized(124, StripLength * Pitch);
        // Hides a result waiting at its entry point. That is y = 250, one pitch above the top
        // place, so a chip of 100 starts exactly at the window's edge of 200.
        window.Clips = true;
        for (int i = 0; i < StripLength; i++)
            window.Picture(Art + "socket", 0, TopY - i * Pitch, 100);

        return
        [
            .. Enumerable.Range(0, StripLength).Select(index =>
            {
                // All results start stacked on the top place, since the manager derives the shared
                // entry point from the first one.
                var image = window.Picture(Art + "chip", 0, TopY, 100).Named($"Result{index}");
                var label = image.Node.Text("", TileStyle(36), 0, 3, 88);
                // Index picks this result's tween flag in the manager, so it must be unique and
                // below StripLength.
                var result = image.Node.Add(new PlinkoWinRecordButton { Index = index, image = image, label = label });
                image.Node.Clickable().Calls(hud.OnClickDropDownHide).Calls(result.OpenBetInfoPanel);
                return result;
            }),
        ];
    }

    private static PlinkoWinPanel BuildRecord(Node root)
    {
        var popup = root.Popup("Record", "BET RECORD", 900, 580, KitColor.Pink, panel: Art + "panel");
        var panel = popup.Panel;
        var tile = panel.Picture(Art + "chip", -260, 14, 170).Named("RecordTile");
        var record = popup.Root.Add(new PlinkoWinPanel
        {
            userName = panel.Text("", Styles.Plain(36), 0, 186, 760),
            dateTime = panel.Text("", Styles.Caption(28), 0, 140, 760).Named("RecordTime"),
            tile = tile,
            tileText = tile.Node.Text("", TileStyle(62), 0, 5, 150),
            risk = panel.Meter("RecordRisk", "Risk", 0, 14, 240, 112).Value,
            rows = panel.Meter("RecordRows", "Rows", 260, 14, 240, 112).Value,
            bet = panel.Meter("RecordBet", "Bet", -260, -160, 240, 112).Value,
            multiplier = panel.Meter("RecordMultiplier", "Multiplier", 0, -160, 240, 112).Value,
            win = panel.Meter("RecordWin", "Win", 260, -160, 240, 112, gold: true).Value,
        });
        popup.CloseButton().Calls(record.CloseBetRecordPanel);
        return record;
    }

    private static PlinkoProbabilityPanel BuildProfit(Node canvas)
    {
        // The y of 0 is only a start: the manager moves the card above the pressed multiplier when
        // it opens.
        var card = canvas.Panel("Profit", PlinkoLayout.BoardX, 0, 520, 130, Art + "card").Ordered(MenuOrder).Hidden();
        var panel = card.Add(new PlinkoProbabilityPanel
        {
            profit = card.Meter("Gain", "Profit", -124, 0, 228).Value,
            probability = card.Meter("Chance", "Probability", 124, 0, 228).Value,
        });
        card.IconButton("ButtonClose", "close", 256, 60, 56, KitColor.Red).Calls(panel.OnClickClose);
        return panel;
    }

    private static void BuildInstantWin(Node root)
    {
        // One order above the ordinary popups, so a win shows over an open bet record.
        var popup = root.Popup(
            "InstantWin", "INSTANT WIN", PlinkoLayout.PrizeWidth, PlinkoLayout.PrizeHeight, KitColor.Pink, DrawOrder.Popup + 1, Art + "prize-panel");
        var panel = popup.Panel;
        panel.Glow(0, 90, 420);
        panel.Picture("Kit/gift", 0, 100, 190).Node.Swaying();
        // Placed on the root and not on the popup, so that hiding the popup does not switch this
        // component off.
        var bonus = root.Add(new PlinkoCashBackBonus
        {
            panel = popup.Root,
            amount = panel.Meter("Amount", "Bonus Credits", 0, -70, 420, 124, gold: true).Value,
        });
        panel.Button("ButtonCollect", "COLLECT", 0, -190, 300).Calls(bonus.Close);
        // Draws the coins above the popup's first child and below the others.
        popup.Root.CoinBurst(0, 100).Node.SiblingIndex = 1;
    }
}
