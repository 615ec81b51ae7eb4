using static Lumenfall.Brindlow.BrindlowKit;

namespace Lumenfall.Brindlow;

/// <summary>The room's overlay: a bar along the top and one along the bottom, so that the table between them stays clear.</summary>
internal static class HudBuilder
{
    /// <summary>The middle of the How to Play page on its panel.</summary>
    private const float PageY = -30;

    private const float TopY = 478, BottomY = -470, TopHeight = 124, BottomHeight = 140, BarWidth = 1920;

    // A plate is opaque all over but for its round corners, and this far in from its edges, where its picture is scaled.
    private const float Corner = 30, Edge = 3;

    // The bars reach past the screen's top and bottom by their corners, so that they hide whole rows of the table, which the 3D
    // view then leaves out, and show only their inner corners.
    private const float Overhang = Corner;

    private static readonly string[] PageWords =
    [
        "Tap the table over the moving plate: a coin of your stake falls there.",
        "The plate shoves the coins forward. Whatever falls off the front edge is paid to you.",
        "Each coin fills the meter. A full meter spins the reels, which drop prizes worth far more.",
    ];

    /// <summary>Spares the 3D view what the two bars and the panels of the pages hide, each while it shows.</summary>
    public static void Cover(CoveredParts covered, Node hud)
    {
        foreach (var path in (string[])["TopBar", "BottomBar", "Info/InfoView/Panel", "BuyTime/BuyTimePanel/Panel"])
        {
            var plate = hud.Find(path)!;
            var (min, max) = (plate.Rect.Min, plate.Rect.Max);
            covered.Add(plate, new(new(min.X, min.Y + Corner), new(max.X, max.Y - Corner)));
            covered.Add(plate, new(new(min.X + Corner, min.Y + Edge), new(max.X - Corner, max.Y - Edge)));
        }
    }

    public static GamePanelOptions Build(Node hud, CoinDispatcher dispatcher, GameRoomSocketManager room, GamePlayPanel play, out BuyTimeBehaviour buyTime)
    {
        hud.Panel("TopBar", 0, TopY + Overhang / 2, BarWidth, TopHeight + Overhang, Key("panel")).Add<PointerArea>();

        // The coins of a win drop into the bottom bar behind the total that they add to, and never over its figure.
        var flights = hud.Group("FlyingCoins");
        hud.Panel("BottomBar", 0, BottomY - Overhang / 2, BarWidth, BottomHeight + Overhang, Key("panel")).Add<PointerArea>();

        hud.IconButton("ButtonLeave", "exit", -880, TopY, 92, KitColor.Pink).Calls(play.OnBackToHomeButtonSeleted);
        var info = hud.IconButton("ButtonInfo", "info", -770, TopY, 92, KitColor.Teal);
        var volume = hud.IconButton("ButtonVolume", Key("volume5"), -660, TopY, 92, KitColor.Teal);
        hud.Picture(Key("logo"), 520, TopY, 330, 78);
        var buy = hud.IconButton("ButtonBuyTime", "clock", 880, TopY, 92, KitColor.Amber);
        hud.Text("BUY TIME", Styles.Caption(22), 765, TopY, 120);

        var credits = hud.Meter("Credits", "CREDITS", -640, BottomY, 380, 104);
        var bet = hud.Meter("Bet", "CENTS A COIN", -230, BottomY, 260, 104);
        var win = hud.Meter("TotalWin", "TOTAL WIN", 560, BottomY, 420, 104, gold: true);

        // The wager bonus, when there is one, covers the pier's plaque, which keeps the bar from a gap meanwhile.
        hud.Picture(Key("plaque"), 150, BottomY, 280, 84);
        var bonus = hud.Meter("WagerBonus", "WAGER BONUS", 150, BottomY, 300, 104).Node;
        bonus.Active = false;

        var counterPlace = flights.Group("Target", 560, BottomY);
        var score = win.Node.Add(new ScoreManager { coinUIText = win.Value, target = counterPlace, generateAt = flights });

        var infoView = BuildInfo(hud.Canvas("Info", DrawOrder.Popup), dispatcher);
        info.OnClick.Add(() =>
        {
            infoView.Node.Active = true;
            dispatcher.IsEnable(false);
        });
        buyTime = BuildBuyTime(hud.Canvas("BuyTime", DrawOrder.Popup), room);
        buy.OnClick.Add(buyTime.OnBuyTimeButtonClick);

        var sound = volume.Node.Add(new SoundManager
        {
            spriteValumeLevels = [.. Enumerable.Range(0, 6).Select(i => Art($"volume{i}"))],
            image = volume.Node.Find("Icon")!.Get<Image>()!,
        });
        volume.OnClick.Add(sound.OnVolumnButtonTap);

        return hud.Add(new GamePanelOptions
        {
            txtBet = bet.Value,
            txtBonus = bonus.Find("Value")!.Get<Label>()!,
            txtEntriesCredit = credits.Value,
            txtEntriesCreditTitle = credits.Caption,
            scoreManager = score,
            btnHome = play.Node.Get<Button>() ?? hud.Find("ButtonLeave")!.Get<Button>()!,
            btnBuyTime = buy,
            goInfoView = infoView.Node,
            goBonus = bonus,
        });
    }

    private static InfoView BuildInfo(Node canvas, CoinDispatcher dispatcher)
    {
        var root = canvas.Group("InfoView").Hidden();
        root.Blocker();
        var panel = root.Panel("Panel", 0, 0, 1080, 760, Key("panel"));
        var page = panel.Picture(Key("info0"), 0, PageY, 960, 640);
        panel.Ribbon("HOW TO PLAY", 0, 370, 700, 110, KitColor.Pink);

        // The words go in the well that each page leaves under its heading, and the arrows either side of its page dots.
        var words = panel.Paragraph("", Styles.Ivory(36), 190, PageY - 10, 460, 230);
        var next = panel.IconButton("ButtonNext", "right", 400, PageY - 260, 84, KitColor.Teal);
        var previous = panel.IconButton("ButtonPrevious", "left", -400, PageY - 260, 84, KitColor.Teal);
        var close = panel.IconButton("ButtonClose", "close", 520, 360, 84, KitColor.Red);
        var view = root.Add(new InfoView
        {
            infoScreens = [.. Enumerable.Range(0, PageWords.Length).Select(i => Art($"info{i}"))],
            btnNext = next,
            btnPrevious = previous,
            imgInfo = page,
            goCoinDispature = dispatcher,
            txtPage = words,
            pageTexts = PageWords,
        });
        next.OnClick.Add(view.OnNextButtonTap);
        previous.OnClick.Add(view.OnPreviousButtonTap);
        close.OnClick.Add(view.Close);
        return view;
    }

    private static BuyTimeBehaviour BuildBuyTime(Node canvas, GameRoomSocketManager room)
    {
        var main = canvas.Group("BuyTimePanel").Hidden();
        main.Blocker();
        var panel = main.Panel("Panel", 0, 0, 1000, 640, Key("panel"));
        panel.Ribbon("BUY TIME", 0, 310, 620, 110, KitColor.Amber);
        panel.Text("Turn your winnings into entries to play on.", Styles.Hint(30), 0, 200, 860);
        var grid = panel.Group("Amounts", 0, -10);
        var behaviour = main.Add(new BuyTimeBehaviour { mainPanel = main, buttonGrid = grid, gameRoomSocketManager = room });
        var buttons = new List<Button>();
        foreach (var (i, amount) in behaviour.wins.Index())
        {
            var button = grid.Button($"Buy{(int)amount}", $"${amount:0}", (i % 3 - 1) * 290, i < 3 ? 70 : -70, 250, 110, KitColor.Green);
            int chosen = (int)amount;
            button.OnClick.Add(() => behaviour.OnBuyAmountSelectionButtonTap(chosen));
            buttons.Add(button);
        }
        behaviour.buttons = [.. buttons];
        behaviour.warningPanel = panel.Text("Win at least $1 to buy time.", Styles.Gold(34), 0, -200, 860).Node;
        panel.IconButton("ButtonClose", "close", 470, 290, 84, KitColor.Red).Calls(behaviour.CloseBuyTime);
        return behaviour;
    }
}
