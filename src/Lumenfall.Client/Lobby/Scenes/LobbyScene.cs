namespace Lumenfall;

/// <summary>What both products' lobbies are made of. They differ in how they present the games.</summary>
public abstract class LobbyScene : Scene
{
    private const string IosStore = "https://store.example/ios";
    private const string AndroidStore = "https://store.example/android/details";
    private const int PanelOrder = DrawOrder.Hud + 10;
    private const int HeaderOrder = DrawOrder.Hud + 20;

    public override IEnumerable<string> Bundles => [LobbyKit.Bundle, Name];

    protected abstract Product Product { get; }

    public override void Build(Node root)
    {
        var look = new LobbyLook(Name, Product);
        Underlay.Replacing(root.Backdrop(look.Own("backdrop")));
        AddSounds(root, look);

        // A controller sits on a node of its own that is never hidden, so that it keeps listening.
        var home = root.Child("Home").Add(new HomeScreenController
        {
            iosListingAddress = $"{IosStore}/{Product.ToString().ToLowerInvariant()}",
            androidListingAddress = AndroidStore,
        });
        var screen = root.Canvas("Lobby");
        screen.Motes(1920, 800, rate: 4);
        var grid = screen.Child("Grid").Stretched();
        home.gamesPanel = BuildGames(root, grid, home, look);
        SideColumn.Build(root, grid, home, look);

        var panels = root.Canvas("Panels", PanelOrder);
        var header = HeaderBar.Build(root.Canvas("Header", HeaderOrder), look);
        home.Borders = header.TopPanelObject!.Node;
        LoginPanel.Build(panels);
        header.ButtonBackLogin!.OnClick.Add(SignUpPanel.Build(panels).Deactivate);
        RulesPanel.Build(panels);
        WheelScreens.Build(panels, look);
        HelpScreen.Build(panels, grid, header, home, look);
        BannerScreen.Build(root, look);
        GiftScreen.Build(root, look);
        SettingsScreen.Build(root, look);
        home.DownloadGamePrompt = QuestionScreens.BuildDownloadPrompt(root, look);
        QuestionScreens.BuildExit(root, look);
    }

    /// <summary>Fills the grid's node with the tiles and their controls, and gives the home screen its jackpot labels.</summary>
    protected abstract GamesPanel BuildGames(Node root, Node grid, HomeScreenController home, LobbyLook look);

    private static void AddSounds(Node root, LobbyLook look)
    {
        var sounds = new MenuSoundContainer()
            .WithCue(nameof(SoundController.Sounds.BgMusic), look.Own("BgMusic"), loop: true)
            .WithSounds(LobbyKit.Bundle);
        foreach (var cue in LobbyKit.Cues)
            sounds.WithCue(cue.ToString(), $"Kit/{cue}");

        var node = root.Child("Sound");
        node.AddSounds(sounds.Typed(SoundController.ContainerType.Menu));
        node.Add<MainMenuSoundHandler>();
    }
}
