/*
 * Assembles the node tree of a fish game in code, from the managers down to the lobby. Build goes
 * in one pass through audio, managers and mediator, then the table with its scenery, fish, pools
 * and seats, then the connection and the interface. One FishDress, made near the start, is handed
 * to the later builders, so they share its pictures, strokes and click sound. A title must supply
 * its scenery, and can replace the audio manager, the wheel and the controllers of single kinds by
 * overriding the virtual methods.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>A fish game: the table lobby, and the table behind it.</summary>
public abstract class FishScene(string name) : Scene
{
    private const float WallThickness = 2;

    public override string Name => name;

    public override IEnumerable<string> Bundles => [name];

    public override void Build(Node root)
    {
        // The managers come first, since the connection and the seats use them as soon as they are enabled.
        var managers = root.Child("Managers");
        var audio = BuildAudio(managers.Child("Audio"));
        var game = managers.Add(new GameManager { gameName = name, audioManager = audio });
        var ui = managers.Add(new UIManager { mainCam = root.Child("Camera") });
        var loops = managers.Add<GlobalGameLoops>();

        var context = root.Child("Context");
        context.Add<FishContextManager>();
        context.Add<ContextManager_Fish>();
        var mediator = context.Child("Mediator").Add<BaseMediator_Fish>();
        // The dress hangs interface components under the mediator's node and clicks through the
        // audio manager's source, so both have to exist by now.
        var dress = new FishDress(FishTitle.Get(name), mediator.Node, audio.buttonClickAudioSource);
        managers.Add(new FishTargetCursor { cursorTexture = dress.Sprite("cursor") });

        var table = root.Child("Table");
        BuildScreen(root, table, ui, dress);
        BuildScenery(table.Canvas("Scenery", FishOrder.Scenery, followsCamera: true), dress);
        BuildFish(table.Child("Fish"), dress);
        // Only the rows are made here; the copies are built when the manager's OnStart creates
        // each pool.
        managers.Add(new PoolingManager { poolItems = new PoolTemplates(dress, table.Child("Pools")).Rows() });
        game.players = [.. FishField.Seats.Select((_, seat) => new SeatBuilder(dress, seat, NewWheel).Build(table))];
        table.Canvas("Water", FishOrder.PressCatcher).Add<PointerArea>().OnDown.Add(_ => loops.OnScreenPress());

        var urls = App.Settings.FishUrl;
        // All three addresses are the same setting, so whichever one the socket picks leads to the
        // same place.
        var socket = root.Child("Connection").Add(new RootSocket { developmentUrl = urls, stagingUrl = urls, productionUrl = urls });
        var panels = root.Child("Interface");
        HudBuilder.Build(panels, dress, ui, mediator);
        InfoBuilder.Build(panels, dress, mediator);
        LobbyBuilder.Build(panels, dress, socket);

        // The list is read at once, so the seats must already be in game.players.
        game.uiRayCasters = [panels, SlotSingleton.Instance.Node, .. game.players.Select(seat => seat.Node)];
        mediator.game = [table, panels];
        // Runs last, once the table, the panels and the buttons that HudBuilder and InfoBuilder
        // assign are in place.
        mediator.GetReferences();
    }

    /// <summary>
    /// A title's manager can call source to add sounds of its own from the game's bundle; the base
    /// manager has no use for it.
    /// </summary>
    protected virtual FishGameAudioManager NewAudioManager(Func<string, AudioSource> source) => new();

    protected virtual QueenCrabSpinWheelGun NewWheel() => new();

    /// <summary>Adds what moves on the seabed.</summary>
    /// <param name="scenery">A canvas that shakes with the camera.</param>
    protected abstract void BuildScenery(Node scenery, FishDress dress);

    /// <summary>The controller of a kind that the title treats in its own way, or null.</summary>
    protected virtual BaseFishController? NewController(FishKind kind) => null;

    private FishGameAudioManager BuildAudio(Node node)
    {
        // Gives each sound a child node and a source of its own, with the clip of that name from
        // the game's bundle.
        AudioSource Source(string sound) => node.Child(sound).Add(new AudioSource { Clip = Assets.Sound($"{name}/{sound}") });

        var audio = node.Add(NewAudioManager(Source));
        audio.bgAudioSource = node.Add<AudioSource>();
        audio.bgMusicClips = [Assets.Sound($"{name}/music0"), Assets.Sound($"{name}/music1")];
        audio.buttonClickAudioSource = Source("click");
        audio.cannon = Source("cannon");
        audio.bullet = Source("bullet");
        audio.drillBullet = Source("drill");
        audio.spinWheel = Source("wheel");
        audio.coin = Source("coin");
        audio.bomb = Source("bomb");
        return audio;
    }

    private static void BuildScreen(Node root, Node table, UIManager ui, FishDress dress)
    {
        ui.mainSprites = dress.Frames("seabed");
        ui.gunSprites = dress.Frames("gun");
        ui.laserSprites = dress.Frames("laser");
        ui.betIconSprites = dress.Frames("bet");
        // Pairs each boss's index with its seabed. Every kind in Bosses needs a Boss entry, as the
        // null check is waived here and in BuildFish.
        ui.backGroundIndexInfo =
            [.. dress.Title.Bosses.Select(kind => new UIManager.BackGroundIndexInfo(kind.Boss!.Seabed, kind.Boss.Index))];
        ui.mainBg = root.Canvas("Backdrop", DrawOrder.Backdrop).Picture(ui.mainSprites[0]).Named("Seabed");
        ui.bgGroup = table.Canvas("BetweenRounds", FishOrder.Flood);
        ui.causticBg = ui.bgGroup.Picture(dress.Key("flood"));
        ui.causticBg.Node.Child("Bubbles").Add(new ParticleEmitter(dress.Sprite("bubble"))
        {
            Rate = 30,
            Prewarm = true,
            Area = new(2300, 1000),
            Life = (1.6f, 3.2f),
            Speed = (70, 170),
            Spread = 25,
            Width = (10, 30),
            EndScale = 1.5f,
        });
        ui.giantOctopusBG = SceneryBuilder.Maelstrom(table, dress);

        var edges = root.Child("Edges");
        ui.maxWidthObject = edges.Group("Right edge", FishField.HalfWidth);
        ui.maxHeightObject = edges.Group("Top edge", 0, FishField.HalfHeight);
        ui.topCollider = Wall(edges, "Top", Vector2.UnitY);
        ui.bottomCollider = Wall(edges, "Bottom", -Vector2.UnitY);
        ui.leftCollider = Wall(edges, "Left", -Vector2.UnitX);
        ui.rightCollider = Wall(edges, "Right", Vector2.UnitX);
    }

    /// <summary>
    /// Sets a wall so that its inner face lies on the edge of the field. With a thickness of 2 and
    /// a half width W, the right wall is centred on W + 1 and covers W to W + 2. The top wall is 2W
    /// + 4 long, so it reaches the outer faces of the side walls and leaves no gap at the corners.
    /// </summary>
    private static Node Wall(Node edges, string side, Vector2 outward)
    {
        var reach = new Vector2(FishField.HalfWidth, FishField.HalfHeight) + new Vector2(WallThickness / 2);
        var size = outward.X == 0
            ? new Vector2(reach.X * 2 + WallThickness, WallThickness)
            : new(WallThickness, reach.Y * 2 + WallThickness);
        // The product goes by component, so a unit vector keeps only its own side's distance.
        var wall = edges.Child($"{side} wall").At(outward * reach);
        wall.Tag = FishTags.Boundary;
        wall.Add(new RectCollider(size.X, size.Y));
        return wall;
    }

    private void BuildFish(Node node, FishDress dress)
    {
        // NewController goes in as a method, since each fish that is built needs a controller of
        // its own.
        var templates = new FishTemplates(dress, NewController);
        node.Add<FishLayerManager>();
        node.Add(new FishManager
        {
            fishTemplates = [.. dress.Title.Cast.Select(templates.For)],
            bossFishIndices =
            [
                .. dress.Title.Bosses.Select(kind => kind.Boss!)
                    .Select(boss =>
                    new FishManager.BossFishIndexInfo(PoolTemplates.BannerOf(boss), PoolTemplates.KillBannerOf(boss), boss.Index)),
            ],
        });
    }
}
