using static Lumenfall.Brindlow.BrindlowKit;

namespace Lumenfall.Brindlow;

/// <summary>The coin pusher: a pier-arcade cabinet in three dimensions, with its lobby of stakes and rooms in front.</summary>
public sealed class BrindlowScene : Scene
{
    public override string Name => Game;

    public override IEnumerable<string> Bundles => [Game];

    public override void Build(Node root)
    {
        var game = GameManager.Load();
        BrindlowPieces.Fill(game.prefebsManager, game.resourcesManager, game.ListBets.Count);

        var managers = root.Child("Managers");
        var sounds = managers.Child("Sounds");
        var music = Source(sounds, "Music0", loop: true);
        var (drop, collect, prize, spawn, reels, select) =
            (Source(sounds, "drop"), Source(sounds, "collect"), Source(sounds, "prize"), Source(sounds, "spawn"), Source(sounds, "reels", loop: true), Source(sounds, "select"));
        managers.Add(new SingletonReferences { gameManager = game, music = music });

        var alert = BuildAlert(root);
        var (lobby, dashboard, _) = LobbyBuilder.Build(root, alert, select);

        // The room screen: its connection, the table and the overlay come and go together.
        var play = root.Child("GamePlayPanel");
        var hud = play.Canvas("Hud").Hidden();
        var gameScreen = play.Child("GameScreen").Hidden();
        var room = new GameRoomSocketManager();
        var world = gameScreen.Child("World");
        var (coins, _) = TableBuilder.Build(world, game, collect, prize, room);

        // Ahead of the room's namespace, so that on leaving it reports the last moves before the namespace goes.
        var dispatcher = gameScreen.Add(new CoinDispatcher { goParentCoins = coins, coinAudioSource = drop, gameRoomSocketManager = room });
        gameScreen.Add(room);
        var panel = play.Add(new GamePlayPanel { goContent = hud, goGamePlay = gameScreen, dashboard = dashboard, goLobby = lobby });
        HudBuilder.Build(hud, dispatcher, room, panel, out _);
        MachineBuilder.Build(hud, coins, dispatcher, room, reels, spawn);

        // What the overlay hides wholly, the 3D view need not shade.
        var covered = world.Find("Camera")!.Add(new CoveredParts());
        HudBuilder.Cover(covered, hud);
        MachineBuilder.Cover(covered, hud);
        hud.Find("ButtonVolume")!.Get<SoundManager>()!.audioSources = [music, drop, collect, prize, spawn, reels, select];
    }

    private static AudioSource Source(Node node, string cue, bool loop = false) =>
        node.Add(new AudioSource { Clip = Assets.Sound(Key(cue)), Loop = loop });

    private static AlertMessage BuildAlert(Node root)
    {
        var popup = root.Popup("AlertMessage", "CONNECTION", 900, 480, KitColor.Pink, panel: Key("panel"));
        var message = popup.Panel.Paragraph("", Styles.Ivory(36), 0, 20, 760, 200);
        var alert = root.Add(new AlertMessage { goContent = popup.Root, txtMessage = message });
        popup.Panel.Button("ButtonOkay", "OK", 0, -150, 260).Calls(alert.OnOkayButtonTap);
        return alert;
    }
}
