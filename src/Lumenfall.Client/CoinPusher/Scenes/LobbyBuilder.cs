/*
 * Builds the screens that come before the table, all as canvases under one "Lobby" node. The stake
 * and room screens are both laid out by one shared chooser, which returns the controls that a
 * panel behaviour is then given, and only after that are the panel's own methods hooked to the
 * buttons. Tiles are not built here at once: each panel gets a function that makes one. The splash
 * holds the dashboard, and in the development phase a login goes over the splash and hides it, so
 * the screens are built in that order.
 */
using static Lumenfall.Brindlow.BrindlowKit;

namespace Lumenfall.Brindlow;

/// <summary>The screens before play: splash, bet levels and rooms, and the development login.</summary>
internal static class LobbyBuilder
{
    /// <summary>
    /// TileWidth is the step from one tile to the next and TileFace the drawn width, so neighbours
    /// stand 30 apart and a strip of 1500 spans five steps of 300. StripY places the strip, its
    /// arrows and its track together.
    /// </summary>
    private const float TileWidth = 300, TileFace = 270, TileHeight = 380, StripWidth = 1500, StripY = -40;

    /// <summary>
    /// The alert must exist already, since the dashboard keeps it. The returned dashboard and room
    /// panel let the room screen lead back here.
    /// </summary>
    public static (Node Screens, DashboardPanel Dashboard, LobbyPanel Rooms) Build(Node root, AlertMessage alert, AudioSource select)
    {
        var screens = root.Canvas("Lobby", DrawOrder.Backdrop);
        screens.Picture(Key("backdrop")).Node.Stretched();
        screens.Sparkles(0, 200, 1800, 500, 3, "ffd0f0");

        var dashboard = BuildDashboard(screens.Canvas("Dashboard"), alert);
        var rooms = BuildRooms(screens.Canvas("Rooms"), select);
        var splash = BuildSplash(screens.Canvas("Splash"), dashboard);
        // In any other phase no login is made and the splash stays active from the start.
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
        var (strip, bar, next, previous, home) = Chooser(content, "CHOOSE YOUR STAKE", "Bets", KitColor.Pink, KitColor.Teal,
            ("ButtonHome", "home"), "Every coin costs the stake you choose. Coins pushed off the front are yours.");
        var balance = content.Meter("Balance", "YOUR CENTS", 760, 440, 300, 96);
        balance.Node.Add(new BalanceView { txtBalance = balance.Value });

        // The panel needs the chooser's controls, and the handlers need the panel, hence the
        // order: controls, panel, clicks. The bet tile is passed as a function, so each call
        // yields a separate node with its own Bet and click handler.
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
        // Spans the content's 1920 by 1080, so that a press between the tiles lands on this screen
        // and not on the stakes behind it.
        content.Add<PointerArea>();
        content.Sparkles(0, 200, 1800, 500, 3, "c0fff0");
        var (strip, bar, next, previous, back) = Chooser(content, "PICK A ROOM", "Rooms", KitColor.Teal, KitColor.Pink,
            ("ButtonDashboard", "left"), "A room with a player in it is taken until they leave.");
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

    /// <summary>
    /// What the stake and room screens share: the logo and a title over a strip of tiles that its arrows scroll, a way back in
    /// the top left corner, and a hint below.
    /// </summary>
    private static (Node Strip, ScrollBar Bar, Button Next, Button Previous, Button Back) Chooser(
        Node content, string title, string name, KitColor accent, KitColor arrows, (string Name, string Icon) back, string hint)
    {
        content.Picture(Key("logo"), 0, 390, 660, 156);
        content.Ribbon(title, 0, 250, 760, 110, accent);
        var (strip, bar) = Strip(content, name);
        // At 860 from the middle and 100 wide, an arrow starts at 810, which leaves 60 between it
        // and the strip's edge at 750.
        var next = content.IconButton("ButtonNext", "right", 860, StripY, 100, arrows);
        var previous = content.IconButton("ButtonPrevious", "left", -860, StripY, 100, arrows);
        var corner = content.IconButton(back.Name, back.Icon, -860, 440, 96, accent);
        content.Text(hint, Styles.Hint(30), 0, -330, 1300);
        return (strip, bar, next, previous, corner);
    }

    private static (Node Strip, ScrollBar Bar) Strip(Node content, string name)
    {
        // The view is 420 high for tiles of 380, so 20 stay free above and below. It clips, and
        // the scroll bar on it is given the inner strip as the content to scroll.
        var view = content.Group(name, 0, StripY).Sized(StripWidth, 420);
        view.Clips = true;
        var strip = view.Group("Strip");
        // The view ends at -250 and the track is centred on -275, so even the thumb, 34 high,
        // stays 8 below the tiles' window.
        var track = content.Panel("Track", 0, StripY - 235, 600, 16, Key("scroll-track"));
        var thumb = track.Picture(Key("scroll-thumb"), 0, 0, 110, 34);
        return (strip, view.Add(new ScrollBar { content = strip, tileWidth = TileWidth, tileFace = TileFace, viewWidth = StripWidth, thumb = thumb }));
    }

    private static Node BetTile()
    {
        var (tile, _, pot, value, button) = Tile("BetTile", (50, 230, 200), (Styles.Gold(70), -100), (24, -152));
        var bet = tile.Add(new Bet { txtBet = value, imgPot = pot });
        button.OnClick.Add(bet.OnBetSelectionButtonTap);
        return tile;
    }

    /// <summary>
    /// Unlike a bet tile, this one carries a name, for which its value is set smaller and lower,
    /// and its Room also holds the button itself.
    /// </summary>
    private static Node RoomTile()
    {
        var (tile, plate, pot, value, button) = Tile("RoomTile", (70, 200, 170), (Styles.Gold(44), -110), (22, -150));
        var name = plate.Text("ROOM", Styles.Ivory(40), 0, -50, 230).Named("Name");
        var room = tile.Add(new Room { txtBet = value, btnSelection = button, imgPot = pot, txtName = name });
        button.OnClick.Add(room.OnRoomSelectionButtonTap);
        return tile;
    }

    /// <summary>A tile of the strip: its pot, a value in cents with its caption, and a press anywhere on it.</summary>
    private static (Node Tile, Node Plate, Image Pot, Label Value, Button Button) Tile(
        string name, (float Y, float Width, float Height) pot, (TextStyle Style, float Y) value, (float Size, float Y) caption)
    {
        // The tile is made without a parent, so whoever calls the function has to place it. The
        // picture and the "0" are only what it starts with; the Bet or Room on it holds both.
        var tile = Node.NewCanvas(name).Sized(TileFace, TileHeight);
        tile.Ordered(DrawOrder.Hud);
        var plate = tile.Panel("Plate", 0, 0, TileFace, TileHeight, Key("tile"));
        var picture = plate.Picture(Key("pot0"), 0, pot.Y, pot.Width, pot.Height).Named("Pot");
        var amount = plate.Text("0", value.Style, 0, value.Y, 220).Named("Bet");
        plate.Text("CENTS A COIN", Styles.Caption(caption.Size), 0, caption.Y, 220);
        return (tile, plate, picture, amount, plate.Clickable());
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
        // The click passes the dropdown itself, so the shop can be read as it stands when PLAY is
        // pressed.
        panel.Button("ButtonSubmit", "PLAY", 0, -170, 300).Calls(() => login.OnSubmitButtpTap(shops));
        // Hidden so that the login comes first; the login panel holds this same node.
        splash.Node.Active = false;
    }
}
