/*
 * Builds the whole lobby as a node tree in one pass from the title's data. Build makes the canvas
 * and the controller first, then one card for each table name, and hands that same card list to
 * BuildPages, which deals the cards out to pages. The class keeps no state of its own: the
 * components added to the nodes hold it, and button presses reach them through handlers that
 * capture the component. The notice about a lost connection is built last and starts hidden.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>The table lobby: pages of cards, quick play and the state of the connection.</summary>
internal static class LobbyBuilder
{
    private const int CardsPerPage = 4;
    private static readonly Vector2 CardSize = new(380, 500);
    private static readonly Vector2 WindowSize = new(320, 230);

    public static void Build(Node parent, FishDress dress, RootSocket socket)
    {
        var panel = parent.Canvas("TableLobby", FishOrder.Lobby);
        panel.Add<PointerArea>();
        panel.Picture(dress.Key("seabed0")).Tinted("b0b8d0");
        BuildPassers(panel, dress);
        panel.Picture(dress.Key("logo"), 0, 408).Node.Floating(6);
        panel.Text(dress.Title.Look.Tagline, Styles.Ivory(32) with { Tracking = 0.12f }, 0, 280);
        dress.Drive(panel.IconButton("ButtonLobbyHome", "home", -870, 456, 104, KitColor.Violet), new ChangeGameButton_Fish());

        var lobby = dress.Component(new LobbyController
        {
            componentObject = panel,
            statusText = panel.Panel("Status", -720, -448, 380, 64, dress.Key("plate")).Text("", Styles.Plain(28)),
        });
        // Set after the initializer because the handler is a method of the controller, which must
        // exist before it can be bound.
        lobby.quickPlayButton = dress.Bind(panel.Button("ButtonQuickPlay", "QUICK PLAY", 0, -440, 480, 120), lobby.OnQuickPlayPress);
        // Despite its name, the list holds one card per table and not pages; a card's position in
        // it is the index that picks its boss.
        lobby.lobbyPages = [.. dress.Title.Tables.Select((name, index) => BuildCard(dress, name, index))];
        BuildPages(panel, dress, lobby.lobbyPages);
        BuildReconnect(panel, dress, socket);
    }

    private static void BuildPassers(Node panel, FishDress dress)
    {
        const float Reach = 1150;
        // Index runs after the filter, so the numbers count only the kinds that are kept and the
        // spread below has no gaps.
        foreach (var (index, kind) in dress.Title.Cast.Where(kind => kind is { Turns: true, Boss: null, IsSpecial: false }).Index())
        {
            // The crossing is 2300 units long, so a kind with Speed 2 covers 160 a second and
            // takes about 14.4 seconds.
            float seconds = 2 * Reach / (kind.Speed * 80);
            // The fraction of the crossing already done at the start, wrapped into 0 to 1: index 3
            // gives 1.14, so 0.14.
            float start = index * 0.38f % 1;
            // Even indexes swim above the middle and odd ones below, 330 to 499 units away: index
            // 4 gets 330 + 188 % 170 = 348. Turning the lane by 180 degrees sends each third fish
            // the other way without a second animation.
            var lane = panel.Group("Passer", 0, (index % 2 == 0 ? 1 : -1) * (330 + index * 47 % 170))
                .Turned(index % 3 == 0 ? 180 : 0);
            dress.Portrait(lane, kind, 0, 0, kind.Length * 0.8f, kind.Width).Named("Fish");
            // The animated number is a share of the loop, not a position. Adding start and
            // wrapping keeps the loop seamless, as shares 0 and 1 give the same X: with start 0.38
            // both give -276. The jump from one end to the other happens at 1150 units from the
            // middle.
            lane.Add(new Animator(new(new Clip("Pass", seconds) { Loop = true }.Number(
                "Fish", fish => 0, (fish, share) => fish.X = float.Lerp(-Reach, Reach, (share + start) % 1), (0, 0), (seconds, 1)))));
        }
    }

    private static LobbyTableHandler BuildCard(FishDress dress, string name, int index)
    {
        var node = new Node($"Table{index}").Sized(CardSize);
        node.Add(new Image(dress.Sprite("panel")));
        node.Text(name, Styles.Gold(44, dress.Font), 0, 194, CardSize.X - 50);

        var bosses = dress.Title.Bosses.ToList();
        // The remainder reuses bosses when there are more tables than bosses: with three bosses,
        // table 4 shows number 1. At least one boss is needed, or the remainder divides by zero.
        var boss = bosses[index % bosses.Count];
        var window = node.Group("Window", 0, -36).Sized(WindowSize);
        // Clipping cuts the seabed, 440 wide, down to the window of 320. The porthole is added to
        // the card and not to the window, so it escapes the cut.
        window.Clips = true;
        window.Picture(dress.Key($"seabed{boss.Boss!.Seabed}"), 0, 0, 440);
        dress.Portrait(window, boss, 0, 0, WindowSize.X - 16, WindowSize.Y - 50);
        node.Picture(dress.Key("porthole"), 0, -36, WindowSize.X, WindowSize.Y);

        var card = node.Add(new LobbyTableHandler
        {
            userActive = dress.Sprite("seat-taken"),
            userInactive = dress.Sprite("seat-free")
        });
        // Filled in after the card is made, since each click handler captures the card. Only the
        // signs of a seat's place are used, so a seat at upper left lands at (-92, 102) whatever
        // its distance, and its index is the seat number passed on.
        card.buttons =
        [
            .. FishField.Seats.Select((place, seat) => dress.Bind(
                node.PictureButton($"Seat{seat}", dress.Key("seat-free"), Math.Sign(place.X) * 92, -36 + Math.Sign(place.Y) * 138),
                () => card.OnTableClicked(seat))),
        ];
        card.buttonImages = [.. card.buttons.Select(button => button.Image!)];
        return card;
    }

    private static void BuildPages(Node panel, FishDress dress, List<LobbyTableHandler> cards)
    {
        var pager = dress.Component(new LobbyPager());
        var pages = panel.Group("Pages", 0, -30);
        var dots = panel.Group("Dots", 0, -326);
        dots.Add(new StackLayout { Horizontal = true, Alignment = 0.5f, Spacing = 14 });
        // Chunk leaves the last page short when the count doesn't divide: ten tables make pages of
        // 4, 4 and 2. With no tables there are no pages and no dots.
        foreach (var (index, chunk) in cards.Chunk(CardsPerPage).Index())
        {
            var node = pages.Group($"Page{index}");
            var page = node.Add(new LobbyPage_Fish { UpperHorizontalLayoutGroup = node.Group("Row") });
            page.UpperHorizontalLayoutGroup.Add(new GridLayout { Columns = CardsPerPage, CellSize = CardSize, Spacing = new(36) });
            Array.ForEach(chunk, page.AddTable);
            pager.pages.Add(page);

            var dot = dots.Picture(dress.Key("dot-off")).Named($"Page dot {index}").Node;
            dot.Add<Button>();
            pager.dots.Add(dot.Add(new PageIndicatorButton { index = index }));
            // Each pass adds one dot to a new pager's list, so the dot just added sits at the
            // page's own index.
            pager.dots[index].Initialize(dress.Sprite("dot-on"), dress.Sprite("dot-off"), dress.Sprite("dot-hover"));
        }
        dress.Bind(panel.IconButton("ButtonPreviousTables", "left", -886, -30, 92, KitColor.Amber), () => pager.Turn(-1));
        dress.Bind(panel.IconButton("ButtonNextTables", "right", 886, -30, 92, KitColor.Amber), () => pager.Turn(1));
    }

    private static void BuildReconnect(Node panel, FishDress dress, RootSocket socket)
    {
        var notice = panel.Panel("Reconnect", 0, -30, 720, 300, dress.Key("panel")).Hidden();
        notice.Add<PointerArea>();
        notice.Text("CONNECTION LOST", Styles.Gold(58), 0, 84);
        notice.Text("Trying to reach the tables again...", Styles.Plain(30), 0, 14).Node.Shimmering();
        var retry = dress.Drive(notice.Button("ButtonReconnect", "TRY NOW", 0, -78, 280, 80, KitColor.Blue),
            new ReconnectButton_Fish());
        // This comes on top of the driver attached above, and it binds the very socket given to
        // Build.
        retry.buttonEvents.OnClick.Add(socket.InitRootSockets);
        dress.Component(new ReconnectPopup { componentObject = notice, reconnectButton = retry });
    }
}
