/*
 * Puts together the playing field: two leaning walls, the grid with its spawn points, the parent
 * of the balls and the canvas of landing effects. Pegs, tiles, labels, guides and balls are handed
 * over as factory methods, so each call makes a new node with its own components. The game manager
 * receives the grid, the ball factory and the ball parent, and must exist before Build is called.
 * Colliders are measured in world units and node sizes in pixels, with Pixels converting between
 * them.
 */
using Lumenfall.Tables;
using static Lumenfall.Plinko.PlinkoScene;

namespace Lumenfall.Plinko;

/// <summary>Builds the board and the templates of what stands and falls on it, in world units.</summary>
internal static class PlinkoBoard
{
    private const float Pixels = Screen.PixelsPerUnit;
    private const float CentreX = PlinkoLayout.BoardX / Pixels;
    private const float FirstRowY = 3.42f;
    private const float SpawnY = 4.75f;

    // The board scales a peg to 0.12 of a gap and a ball to 0.36, which leaves a ball room between two pegs.
    private const float PegScale = 0.2f;
    private const float PegRadius = 0.88f;
    private const float BallRadius = 0.64f;
    /// <summary>
    /// The distance between the centres of a ball and a peg when they touch, in gaps: 0.88 * 0.12 +
    /// 0.64 * 0.36 = 0.336. It stays below 0.5, so a ball midway between two pegs touches neither.
    /// The factors repeat the scales named above and must change with them.
    /// </summary>
    private const float ReachInGaps = PegRadius * 0.12f + BallRadius * 0.36f;

    private const float TileWidth = 1.13f;
    private const float TileHeight = 0.5f;
    private const float GuideLength = 0.6f;
    private const float GuideThickness = 0.02f;
    private const float WallLength = 9;

    /// <summary>The board's sides lean by one in two.</summary>
    private const float WallLean = 26.57f;

    public static void Build(Node root, GameManager game)
    {
        var board = root.Child("Board");
        // The walls are made here once, while guides are made on demand by the two lambdas, which
        // fix the side that Guide builds.
        board.Add(new BallGuidingSystem
        {
            leftGuideTemplate = () => Guide(Plinko_GuideType.Left),
            rightGuideTemplate = () => Guide(Plinko_GuideType.Right),
            leftCollider = Wall(board, -WallLean),
            rightCollider = Wall(board, WallLean),
            guideParent = board.Child("Guides"),
        });
        game.gridManager = board.Add(new GridManager
        {
            boardParent = board.Child("Grid"),
            gridSpawnerPoint = board.Child("GridAnchor").At(CentreX - 1, FirstRowY),
            ballSpawnerPoint = board.Child("BallAnchor").At(CentreX, SpawnY),
            pegTemplate = Peg,
            tileTemplate = Tile,
            labelTemplate = TileLabel,
        });
        // The method itself is stored, not a ball, so no ball exists until something calls it.
        game.ballTemplate = Ball;
        game.ballParent = board.Child("Balls").Ordered(DrawOrder.World + 10);

        var pool = board.Child("Pool");
        foreach (var marker in (Behaviour[])[new PlinkoPoolManager(), new PlinkoPool(), new PlinkoPoolItem(), new Pool()])
            pool.Add(marker);

        BuildEffects(root.Canvas("Effects", DrawOrder.World + 30));
    }

    /// <summary>
    /// Both walls share one position and differ only in the sign of their lean.
    /// </summary>
    private static Node Wall(Node board, float lean) => board.Child("Wall").At(0, FirstRowY - 3.75f).Turned(lean)
        .Add(new RectCollider(0.05f, WallLength) { Bounciness = 0.4f }).Node;

    private static GuideComponent Guide(Plinko_GuideType side)
    {
        var node = new Node($"{side}Guide");
        // Moved down by half its length, so the divider hangs from the guide's origin and spans y
        // from 0 to -0.6.
        node.Child("Divider").At(0, -GuideLength / 2).Add(new RectCollider(GuideThickness, GuideLength));
        // Half the wall length to one side makes the ledge start at the divider: a left guide
        // covers x from -9 to 0, a right one from 0 to 9.
        var ledge = node.Child("Ledge").At((side == Plinko_GuideType.Left ? -WallLength : WallLength) / 2, -GuideThickness);
        ledge.Add(new RectCollider(WallLength, GuideThickness));
        ledge.Add<GuideCollisionObject>();
        return node.Add(new GuideComponent { guideType = side });
    }

    private static GridItem Peg()
    {
        // The size is the collider's diameter in pixels, so picture and collider keep the same
        // outline when the node is scaled.
        var node = new Node("Peg") { Tag = GridManager.PegTag }.Sized(new(2 * PegRadius * Pixels)).Scaled(PegScale);
        node.Add(new Image(Assets.Sprite(Art + "peg")));
        node.Add(new DiscCollider(PegRadius) { Friction = 0.3f });
        return node.Add(new GridItem { flashSprite = Assets.Sprite(Art + "flash") });
    }

    private static MutiplierHandler Tile()
    {
        var node = new Node("Tile") { Tag = GridManager.TileTag }.Sized(TileWidth * Pixels, TileHeight * Pixels);
        node.Add(new RectCollider(TileWidth, TileHeight));
        node.Add(new AudioSource { Clip = Assets.Sound(Art + "landing") });
        return node.Add(new MutiplierHandler { image = node.Add(new Image()) });
    }

    private static MultiplierTextHandler TileLabel()
    {
        // The label is a node of its own, not a child of the tile, and is ordered one above the
        // world layer.
        var node = new Node("TileLabel").Ordered(DrawOrder.World + 1);
        return node.Add(new MultiplierTextHandler { label = node.Text("", TileStyle(30), 0, 0.02f) });
    }

    private static Node Ball()
    {
        var node = new Node("Ball").Sized(new(2 * BallRadius * Pixels));
        // The steering and the ball manager below both get this same body, so they act on one
        // motion.
        var body = node.Add(new FlatBody { GravityScale = 2.3f, MeetsOtherBodies = false });
        node.Add(new DiscCollider(BallRadius) { Bounciness = 0.3f, Friction = 0.3f });
        var steering = node.Add(new BallSteering { body = body, reach = ReachInGaps });
        node.Add(new BallManager { body = body, steering = steering, image = node.Add(new Image()) });
        return node;
    }

    private static void BuildEffects(Node canvas)
    {
        // The number of pay labels made in advance for LandingEffects to share among landings.
        const int AmountsAtOnce = 8;
        var banner = canvas.Group("BigWin", PlinkoLayout.BoardX, 40).Hidden();
        banner.Confetti();
        var plate = banner.Picture(Art + "burst").Node;
        plate.Add(new SpringOpen());
        // The bursts have PlayOnEnable switched off below, so that they do not go off merely
        // because the canvas comes up.
        var effects = canvas.Add(new LandingEffects
        {
            sparks = canvas.SparkleBurst(count: 7),
            coins = canvas.CoinBurst(count: 12),
            banner = banner,
            bannerText = plate.Text("", Styles.Gold(118), 0, -28, 340).Named("Multiplier"),
            amounts = [.. Enumerable.Range(0, AmountsAtOnce).Select(_ => canvas.Text("", Styles.Ivory(36)).Named("Pay"))],
        });
        effects.bannerText.Node.Pulsing(0.06f, 0.6f);
        (effects.sparks.PlayOnEnable, effects.sparks.Speed, effects.sparks.Spread) = (false, (120, 340), 150);
        (effects.coins.PlayOnEnable, effects.coins.Speed, effects.coins.Width) = (false, (500, 950), (30, 52));
    }
}
