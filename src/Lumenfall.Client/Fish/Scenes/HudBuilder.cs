/*
 * Builds the controls that lie over the table and wires them to their components. Build makes the
 * canvas with the logo and the laser button, then the side bar, and last the wager bonus. The
 * popup for buying time is made before the side bar, whose last entry opens it. Components go
 * through the dress onto nodes outside the panels, so they keep listening while a panel is hidden.
 * Buttons and backs that other code needs are stored in the mediator and the UI manager.
 */
namespace Lumenfall.Fish;

/// <summary>
/// The table's own controls: the laser button, the side bar, and the panels for buying time and for the wager bonus.
/// </summary>
internal static class HudBuilder
{
    /// <summary>
    /// The x of the right-hand column, shared by the menu button and the bar under it.
    /// </summary>
    private const float Edge = 888;
    private const float RowPitch = 112;

    public static void Build(Node parent, FishDress dress, UIManager ui, BaseMediator_Fish mediator)
    {
        var hud = parent.Canvas("TableHud", FishOrder.SideBar);
        hud.Picture(dress.Key("logo"), -832, 498, 224);
        BuildLaserButton(hud, dress);
        // BuildBuyTime is an argument, so it has run by the time the side bar binds its button.
        BuildSideBar(hud, dress, ui, mediator, BuildBuyTime(parent, dress));
        BuildWagerBonus(parent, dress);
    }

    private static void BuildLaserButton(Node hud, FishDress dress)
    {
        var button = hud.PictureButton("ButtonLaser", dress.Key("offer-laser"), Edge - 14, -448);
        // The button starts with the laser's picture and word, and holds both pairs so that it can
        // swap them.
        dress.Drive(button, new LaserButotn
        {
            laserSprite = dress.Sprite("offer-laser"),
            gunSprite = dress.Sprite("offer-gun"),
            laserText = dress.Sprite("word-laser"),
            gunText = dress.Sprite("word-gun"),
            _laserGunTextImg = button.Node.Picture(dress.Key("word-laser"), 0, -52),
        });
    }

    private static void BuildSideBar(Node hud, FishDress dress, UIManager ui, BaseMediator_Fish mediator, FishGameBuyTIme buyTime)
    {
        var bar = hud.Group("SideBar", Edge, 424).Hidden();
        bar.Add<MenuConfigOnDevice>();
        // The menu button is a child of the canvas and not of the bar, or it would vanish with the
        // bar it toggles.
        dress.Drive(hud.IconButton("ButtonMenu", "menu", Edge, 478, 88, KitColor.Amber), new SideBarToggleButton { sideBar = bar });

        // A back hangs from its top edge and grows downward: four rows make 4 * 112 + 16 = 464,
        // five make 576. Its PointerArea takes presses between the entries, which would otherwise
        // reach the table beneath.
        Node Back(string name, int rows) =>
            bar.Panel(name, 0, 0, 116, rows * RowPitch + 16, dress.Key("plate")).Pivoted(0.5f, 1).Add<PointerArea>().Node;
        // Both backs are added before the entries, so that the entries are drawn over them.
        ui.dropDownBG_Classic = Back("ClassicBack", 4);
        ui.dropDownBG_Sweepstake = Back("SweepstakesBack", 5);

        // Rows count from 0 at the top. Row 3 is centred on -388 with its caption at -441, inside
        // the four-row back; row 4, at -500, needs the five-row one.
        Button Entry(int row, string name, string icon, string caption, KitColor color)
        {
            var button = bar.IconButton(name, icon, 0, -52 - row * RowPitch, 76, color);
            button.Node.Text(caption, Styles.Plain(18), 0, -53);
            return button;
        }

        mediator.InfoButton = dress.Drive(Entry(0, "ButtonInfo", "info", "INFO", KitColor.Blue), new InfoButton_Fish());
        var volume = Entry(1, "ButtonVolume", "sound", "VOLUME", KitColor.Teal);
        mediator.VolumeButton = dress.Drive(volume, new VolumeButton_Fish
        {
            image = volume.Node.Find("Icon")!.Get<Image>(),
            VolumeOn = Assets.Sprite("Kit/icon-sound"),
            VolumeOff = Assets.Sprite("Kit/icon-mute"),
        });
        mediator.TablesButton = dress.Drive(Entry(2, "ButtonTables", "user", "TABLES", KitColor.Orange), new TablesButton_Fish());
        mediator.ChangeGameButton = dress.Drive(Entry(3, "ButtonHome", "home", "HOME", KitColor.Violet), new ChangeGameButton_Fish());
        // The node is kept apart from the other entries, because only the taller back has room for
        // this row.
        ui.buyTimeBtn = dress.Bind(Entry(4, "ButtonBuyTime", "clock", "BUY TIME", KitColor.Green), buyTime.OnBuyTimeButtonClick).Node;
    }

    private static FishGameBuyTIme BuildBuyTime(Node parent, FishDress dress)
    {
        var popup = dress.Popup(parent, "TableBuyTime", "BUY TIME", 940, 600);
        var grid = popup.Panel.Group("Amounts");
        var warning = popup.Panel.Group("Confirm").Hidden();
        var buy = dress.Component(new FishGameBuyTIme { mainPanel = popup.Root, buttonGrid = grid, warningPanel = warning });
        dress.Bind(popup.CloseButton(), buy.CloseBuyTime);

        grid.Text("How much of your total win should become entries?", Styles.Plain(31), 0, 180);
        // Three amounts to a row: index 4 is in the middle column, at x 0 and y 70 - 120 = -50.
        // Six fit, as a seventh would land at -170, on top of BUY ALL. The cast drops any
        // fraction, so the label's .00 matches the amount that is passed on.
        buy.buttons =
        [
            .. buy.wins.Select(win => (int)win).Select((amount, i) => dress.Bind(
                grid.Button($"Buy{amount}", $"{amount}.00", (i % 3 - 1) * 280, 70 - i / 3 * 120, 250, 96, KitColor.Blue), () =>
                    buy.OnBuyTime(amount))),
        ];
        dress.Bind(grid.Button("BuyAll", "BUY ALL", 0, -196, 380, 100), buy.OnBuyAll);

        warning.Picture("Kit/purse", 0, 130, 150);
        warning.Paragraph("Turn your whole total win into entries?", Styles.Plain(40), 0, -20, 780, 110);
        dress.Bind(warning.Button("ButtonYes", "YES", -170, -180, 280, 96), buy.Yes_BuyAllTime);
        dress.Bind(warning.Button("ButtonNo", "NO", 170, -180, 280, 96, KitColor.Red), buy.No_BuyTime);
        return buy;
    }

    private static void BuildWagerBonus(Node parent, FishDress dress)
    {
        var popup = dress.Popup(parent, "WagerBonus", "WAGER BONUS", 820, 560, "bonus-panel");

        // The coins burst from behind the card, between it and the veil, so that none hides the amount or its words.
        popup.Root.CoinBurst(0, 60, count: 20).Node.SiblingIndex = popup.Panel.SiblingIndex;
        popup.Panel.Picture("Kit/gift", -230, 60, 170).Node.Swaying();
        popup.Panel.Picture("Kit/purse", 230, 60, 170).Node.Swaying(phase: 0.5f);
        popup.Panel.Text("added to your balance for the shots you have fired", Styles.Plain(29), 0, -76);
        // The component sits outside the popup it shows, and writes to the text made here.
        var bonus = dress.Component(new FishGameWagerBonus
        {
            mainPanel = popup.Root,
            text = popup.Panel.Text("0", Styles.Gold(150), 0, 60, 290).Named("Amount"),
        });
        dress.Bind(popup.Panel.Button("ButtonCollect", "COLLECT", 0, -180, 320, 96), bonus.Close);
    }
}
