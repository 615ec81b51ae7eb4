using static Lumenfall.Brindlow.BrindlowKit;

namespace Lumenfall.Brindlow;

/// <summary>The screens before play: splash, bet levels and rooms, and the development login.</summary>
internal static class LobbyBuilder
{
    private const float TileWidth = 300, StripWidth = 1500, StripY = -40;

    public static (Node Screens, DashboardPanel Dashboard, LobbyPanel Rooms) Build(Node root, AlertMessage alert, AudioSource select)
    {
        var screens = root.Canvas("Lobby", DrawOrder.Backdrop);
        screens.Picture(Key("backdrop")).Node.Stretched();
        screens.Sparkles(0, 200, 1800, 500, 3, "ffd0f0");

        var dashboard = BuildDashboard(screens.Canvas("Dashboard"), alert);
        var rooms = BuildRooms(screens.Canvas("Rooms"), select);
        var splash = BuildSplash(screens.Canvas("Splash"), dashboard);
        if (App.Settings.Phase == Phase.Dev)
            BuildLogin(screens.Canvas("Login", DrawOrder.Popup), splash);
        return (screens, dashboard, rooms);
    }

    private static SplashPanel BuildSplash(Node canvas, DashboardPanel dashboard)
    {
        var node = canvas.Group("Splash");
        node.Picture(Key("logo"), 0, 140).Node.Floating(8, 4);
        node.Text("PIER ARCADE COIN PUSHER", Styles.Ivory(44), 0, -60, 1000);
        var bar = node.ProgressBar("Loading", 0, -300, 900, 36);
        node.Text("LOADING", Styles.Caption(28), 0, -250, 400);
        var particles = node.Sparkles(0, 140, 1100, 260, 6, "fff0a0");
        return node.Add(new SplashPanel { loadingSlider = bar, goDashboard = dashboard, goParticles = particles.Node });
    }

    private static DashboardPanel BuildDashboard(Node canvas, AlertMessage alert)
    {
        var holder = canvas.Group("DashboardPanel");
        var content = holder.Group("Content");
        content.Picture(Key("logo"), 0, 390, 660, 156);
        content.Ribbon("CHOOSE YOUR STAKE", 0, 250, 760, 110, KitColor.Pink);
        var (strip, bar) = Strip(content, "Bets");
        var next = content.IconButton("ButtonNext", "right", 860, StripY, 100, KitColor.Teal);
        var previous = content.IconButton("ButtonPrevious", "left", -860, StripY, 100, KitColor.Teal);
        var home = content.IconButton("ButtonHome", "home", -860, 440, 96, KitColor.Pink);
        content.Text("Every coin costs the stake you choose. Coins pushed off the front are yours.", Styles.Hint(30), 0, -330, 1300);
        var balance = content.Meter("Balance", "YOUR CENTS", 760, 440, 300, 96);
        balance.Node.Add(new BalanceView { txtBalance = balance.Value });

        var panel = holder.Add(new DashboardPanel
        {
            prefLobbyBet = () => BetTile(),
            goContent = content,
            goParentBet = strip,
            btnNext = next,
            btnPrevious = previous,
            scrollbar = bar,
            alertMessage = alert,
        });
        next.OnClick.Add(panel.OnNextButtonTap);
        previous.OnClick.Add(panel.OnPreviousButtonTap);
        home.OnClick.Add(panel.OnGoToMainGameButtonTap);
        return panel;
    }

    private static LobbyPanel BuildRooms(Node canvas, AudioSource select)
    {
        var holder = canvas.Group("LobbyPanel");
        var content = holder.Group("Content").Sized(1920, 1080);

        // The room list lies over the bet levels, which stay open behind it.
        content.Picture(Key("backdrop")).Node.Stretched();
        content.Add<PointerArea>();
        content.Sparkles(0, 200, 1800, 500, 3, "c0fff0");
        content.Picture(Key("logo"), 0, 390, 660, 156);
        content.Ribbon("PICK A ROOM", 0, 250, 760, 110, KitColor.Teal);
        var (strip, bar) = Strip(content, "Rooms");
        var next = content.IconButton("ButtonNext", "right", 860, StripY, 100, KitColor.Pink);
        var previous = content.IconButton("ButtonPrevious", "left", -860, StripY, 100, KitColor.Pink);
        var back = content.IconButton("ButtonDashboard", "left", -860, 440, 96, KitColor.Teal);
        content.Text("A room with a player in it is taken until they leave.", Styles.Hint(30), 0, -330, 1300);
        var panel = holder.Add(new LobbyPanel
        {
            prefLobbyRoom = () => RoomTile(),
            goContent = content,
            selectionAudioSource = select,
            parentBet = strip,
            scrollbar = bar,
            btnNext = next,
            btnPrevious = previous,
            btnDashboard = back,
        });
        next.OnClick.Add(panel.OnNextButtonTap);
        previous.OnClick.Add(panel.OnPreviousButtonTap);
        back.OnClick.Add(panel.OnDashboardButtonTap);
        return panel;
    }

    private static (Node Strip, ScrollBar Bar) Strip(Node content, string name)
    {
        var view = content.Group(name, 0, StripY).Sized(StripWidth, 420);
        view.Clips = true;
        var strip = view.Group("Strip");
        var track = content.Panel("Track", 0, StripY - 235, 600, 14, "Kit/track");
        var thumb = track.Picture("Kit/track-fill", 0, 0, 160, 10);
        return (strip, view.Add(new ScrollBar { content = strip, tileWidth = TileWidth, viewWidth = StripWidth, thumb = thumb }));
    }

    private static Node BetTile()
    {
        var tile = Node.NewCanvas("BetTile").Sized(270, 380);
        tile.Ordered(DrawOrder.Hud);
        var plate = tile.Panel("Plate", 0, 0, 270, 380, Key("tile"));
        var pot = plate.Picture(Key("pot0"), 0, 50, 230, 200).Named("Pot");
        var value = plate.Text("0", Styles.Gold(70), 0, -100, 220).Named("Bet");
        plate.Text("CENTS A COIN", Styles.Caption(24), 0, -152, 220);
        var button = plate.Clickable();
        var bet = tile.Add(new Bet { txtBet = value, imgPot = pot });
        button.OnClick.Add(bet.OnBetSelectionButtonTap);
        return tile;
    }

    private static Node RoomTile()
    {
        var tile = Node.NewCanvas("RoomTile").Sized(270, 380);
        tile.Ordered(DrawOrder.Hud);
        var plate = tile.Panel("Plate", 0, 0, 270, 380, Key("tile"));
        var pot = plate.Picture(Key("pot0"), 0, 70, 200, 170).Named("Pot");
        var name = plate.Text("ROOM", Styles.Ivory(40), 0, -50, 230).Named("Name");
        var value = plate.Text("0", Styles.Gold(44), 0, -110, 220).Named("Bet");
        plate.Text("CENTS A COIN", Styles.Caption(22), 0, -150, 220);
        var button = plate.Clickable();
        var room = tile.Add(new Room { txtBet = value, btnSelection = button, imgPot = pot, txtName = name });
        button.OnClick.Add(room.OnRoomSelectionButtonTap);
        return tile;
    }

    private static void BuildLogin(Node canvas, SplashPanel splash)
    {
        var holder = canvas.Group("LoginPanel");
        holder.Blocker();
        var panel = holder.Panel("Panel", 0, 0, 900, 520, Key("panel"));
        panel.Ribbon("DEVELOPER LOGIN", 0, 250, 640, 100, KitColor.Pink);
        var field = panel.TextField("PlayerId", "player id", 0, 70, 700);
        var shops = panel.Dropdown("Shop", [nameof(ShopType.Classic), nameof(ShopType.Sweepstakes)], 0, -50, 420);
        var login = holder.Add(new LoginPanel { txtPlayerId = field, goSplash = splash.Node });
        panel.Button("ButtonSubmit", "PLAY", 0, -170, 300).Calls(() => login.OnSubmitButtpTap(shops));
        splash.Node.Active = false;
    }
}
