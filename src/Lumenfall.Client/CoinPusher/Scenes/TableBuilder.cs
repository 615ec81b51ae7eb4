using static Lumenfall.Brindlow.BrindlowKit;

namespace Lumenfall.Brindlow;

/// <summary>
/// Builds the table in world units: the front edge is at -z, nearest the player, and the plate shoves towards it.
/// Every fall ends in one of two triggers, and a floor below catches what the triggers let through.
/// </summary>
internal static class TableBuilder
{
    private const float Inner = 3.3f, ShelfFront = -3.6f, ShelfBack = 5.6f;
    // The back wall is drawn from a little below the plate's top, which slides under it. It stops coins from further down, so
    // that none is carried under it in between, not even one that a heap has pressed a little into the plate.
    private const float PlateRest = 3, PlateTop = 0.6f, WallBottom = PlateTop - 0.05f, WallSolidBottom = PlateTop - 0.2f;
    private const float WallHeight = 2.6f;
    private const float Pitch = 0.7f;
    private const float GoldenAngle = 137.5f;

    public static (Node Coins, Dozer Dozer) Build(Node world, GameManager game, AudioSource collect, AudioSource prize, GameRoomSocketManager room)
    {
        BuildView(world);
        var cabinet = world.Child("Cabinet");
        var felt = Surface("felt");
        var wall = Surface("wall", shine: 0.3f);
        var brass = Surface("trim", shine: 0.9f);
        float depth = ShelfBack - ShelfFront;
        cabinet.Slab("Shelf", new(0, -0.25f, (ShelfFront + ShelfBack) / 2), new(2 * Inner, 0.5f, depth), felt);
        cabinet.Slab("Lip", new(0, -0.08f, ShelfFront - 0.05f), new(2 * Inner, 0.14f, 0.1f), brass, solid: false);
        foreach (int side in (int[])[-1, 1])
            cabinet.Slab(side < 0 ? "WallLeft" : "WallRight", new(side * (Inner + 0.15f), 0.5f, 0.2f), new(0.3f, 9, 12.6f), wall);
        cabinet.Slab("BackWall", new(0, WallBottom + WallHeight / 2, 4.35f), new(2 * Inner, WallHeight, 0.3f), Surface("sign", unlit: true), solid: false);
        float wallTop = WallBottom + WallHeight;
        var wallSolid = cabinet.Child("BackWallSolid");
        wallSolid.Position3 = new(0, (WallSolidBottom + wallTop) / 2, 4.35f);
        wallSolid.Add(new BoxCollider3D(new(2 * Inner, wallTop - WallSolidBottom, 0.3f)) { Friction = 0.5f });
        cabinet.Slab("Marquee", new(0, 4.2f, 5.9f), new(2 * Inner + 0.6f, 3, 0.3f), Surface("marquee", unlit: true));
        cabinet.Slab("BackStop", new(0, 0.3f, 5.9f), new(2 * Inner, 2.6f, 0.3f), wall);
        cabinet.Slab("Scenery", new(0, 3, 16), new(44, 24, 0.2f), Surface("backdrop", unlit: true), solid: false);
        cabinet.Slab("CatchFloor", new(0, -4.2f, 0.6f), new(2 * Inner + 1, 0.4f, 16), Surface("floor"));

        var coins = world.Child("Coins");
        coins.Add(new CoinPool { idle = world.Child("IdleCoins").Hidden() });
        var plate = world.Child("Plate");
        plate.Position3 = new(0, PlateTop / 2, PlateRest);
        plate.Add(new MeshRenderer { Mesh = Mesh.Box(new(2 * Inner - 0.1f, PlateTop, 4)), SharedMaterial = Surface("plate", shine: 0.7f) });

        // The face the player sees wears its own long picture, just proud of the plate so that the two never fight.
        plate.Slab("Face", new(0, 0, -2.006f), new(2 * Inner - 0.12f, PlateTop - 0.04f, 0.01f), Surface("plate-front", shine: 0.7f), solid: false);
        var body = plate.Add(new Body3D { Type = Body3D.Motion.Kinematic, TeleportDistance = 0.5f });
        plate.Add(new BoxCollider3D(new(2 * Inner - 0.1f, PlateTop, 4)) { Friction = 0.7f });

        // Its first leg runs between these, so that entering a room does not throw the coins.
        var dozer = world.Add(new Dozer { rb = body, startPosition = PlateRest, endPosition = PlateRest + 0.2f });

        world.Zone("FrontEdge", new(0, -2.1f, -4.9f), new(2 * Inner, 2.8f, 2.4f)).Add(new PointCollector
        {
            pointCollectAudioSource = collect,
            bonusPointCollectAudio = prize,
            gameRoomSocketManager = room,
        });
        world.Zone("BackEdge", new(0, 0, 7.2f), new(2 * Inner + 1, 8, 2)).Add(new CoinDestroy { gameRoomSocketManager = room });
        world.Zone("TapSurface", new(0, 0.85f, 1.9f), new(2 * Inner - 0.2f, 0.1f, 4.6f)).Add<CoinDispatchPosition>();

        BuildRestingCoins(world, coins);
        world.Add(new Towers { towers = BrindlowPieces.Towers(game.prefebsManager), goCoinParent = coins });
        return (coins, dozer);
    }

    private static void BuildView(Node world)
    {
        var eye = world.Child("Camera");
        eye.Position3 = new(0, 6.6f, -9.6f);
        eye.Euler = new(33, 0, 0);
        eye.Add(new PerspectiveCamera { FieldOfView = 46, Background = Color.Hex("120a2e") });

        world.Child("Ambient").Add(new Light { Type = Light.Kind.Ambient, Color = Color.Hex("b8a8ff"), Intensity = 0.42f });
        var key = world.Child("Key");
        key.Euler = new(52, 18, 0);
        key.Add(new Light { Color = Color.Hex("fff0d8"), Intensity = 0.85f });
        var fill = world.Child("Fill");
        fill.Euler = new(25, -60, 0);
        fill.Add(new Light { Color = Color.Hex("ff80d0"), Intensity = 0.3f });

        var crown = world.Child("Crown");
        crown.Position3 = new(0, 6.3f, 5.7f);
        crown.Euler = new(90, 0, 0);
        crown.Add(new MeshRenderer { Mesh = Mesh.Cylinder(0.7f, 0.2f, 32), SharedMaterial = Surface("prize-1-4", shine: 0.8f) });
        crown.Add(new PowerUpAnimation { rotationSpeedsInDegreePerSecond = new(0, 0, 60), scaleMin = 0.95f, scaleMax = 1.05f, yOffsetAmplitude = 0.1f });
    }

    /// <summary>The coins that lie on the shelf and the plate when a room opens, packed so that none overlaps another.</summary>
    private static void BuildRestingCoins(Node world, Node coins)
    {
        var layout = world.Child("DefaultCoins");
        int row = 0;
        foreach (var (zFrom, zTo, y) in ((float, float, float)[])[(-3.2f, 0.5f, 0), (1.5f, 3.8f, PlateTop)])
        {
            for (float z = zFrom; z <= zTo; z += Pitch * 0.87f, row++)
            {
                for (float x = -Inner + 0.4f + (row % 2) * Pitch / 2; x <= Inner - 0.4f; x += Pitch)
                    Place(x, y, z);
            }
        }

        // A few second layers make heaps to push.
        foreach (var (x, z) in ((float, float)[])[(-2.1f, -2.6f), (-0.7f, -2.6f), (0.7f, -1.4f), (2.1f, -1.4f), (-1.4f, -0.2f), (1.4f, -3.1f)])
            Place(x, CoinHeight + 0.004f, z);
        layout.Add(new DefaultCoints { coinParent = coins });

        // Each lies turned about its own axis, by the golden angle from the last, so that no two faces read alike.
        void Place(float x, float y, float z)
        {
            var marker = layout.Child("Place");
            marker.Position3 = new(x, y + CoinHeight / 2 + 0.004f, z);
            marker.Euler = Lying + new Vector3(0, 0, layout.Children.Count * GoldenAngle % 360);
        }
    }
}
