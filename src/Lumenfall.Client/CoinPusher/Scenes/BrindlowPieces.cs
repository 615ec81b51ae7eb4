using System.Globalization;
using Lumenfall.Tables;
using static Lumenfall.Brindlow.BrindlowKit;

namespace Lumenfall.Brindlow;

/// <summary>The templates of the table's coins, prizes and towers, and of the flying coins of the counter.</summary>
internal static class BrindlowPieces
{
    private const float FlyingCoinSize = 72;
    private const float TowerPitch = CoinHeight + 0.002f;

    // Square faces that the coin's round picture cuts out: a table of coins is most of the triangles drawn, and a coin seen
    // nearly face-on is drawn without its rim. Sixteen sides round the rim of one seen askew look round where a coin is drawn
    // at most about 70 pixels across.
    private static readonly Mesh CoinMesh = Mesh.Cylinder(CoinRadius, CoinHeight, 16, squareFaces: true);
    private static readonly Mesh TokenMesh = Mesh.Cylinder(0.42f, 0.16f, 24);
    private static readonly Mesh BarMesh = Mesh.Box(new(0.9f, 0.32f, 0.45f));
    private static readonly Mesh DieMesh = Mesh.Box(new(0.5f, 0.5f, 0.5f));
    private static readonly Mesh ChestMesh = Mesh.Box(new(0.75f, 0.5f, 0.5f));

    /// <summary>Where the towers stand, by template, and how many coins each has.</summary>
    private static readonly (float X, float Z, int Coins)[] TowerPlaces = [(-1.6f, -1.2f, 14), (1.5f, -2.0f, 20), (0.2f, -2.6f, 26)];

    public static void Fill(PrefebsManager prefebs, ResourcesManager images, int coinLooks)
    {
        prefebs.coinMaterials = [.. Enumerable.Range(0, coinLooks).Select(i => Surface($"coin{i}", shine: 0.8f, cutOut: true))];
        prefebs.coins = [.. Enumerable.Range(0, coinLooks).Select(i => (Func<Node>)(() => Coin(prefebs.coinMaterials[i])))];
        prefebs.coins2D = [.. Enumerable.Range(0, coinLooks).Select(i => (Func<Node>)(() => FlyingCoin(Art($"coin{i}"))))];
        var kinds = Enumerable.Range(0, PusherTables.PrizeKinds.Length).Select(Prizes).ToArray();
        (prefebs.bars, prefebs.crowns, prefebs.cups, prefebs.dices, prefebs.dimonds, prefebs.rings, prefebs.treasure) =
            (kinds[0], kinds[1], kinds[2], kinds[3], kinds[4], kinds[5], kinds[6]);

        images.pots = [.. Enumerable.Range(0, coinLooks).Select(i => Art($"pot{i}"))];
        var pictures = Enumerable.Range(0, PusherTables.PrizeKinds.Length)
            .Select(kind => PusherTables.PrizeValues[kind].Select((_, v) => Art($"prize-{kind}-{v}")).ToArray()).ToArray();
        (images.bar, images.crown, images.cup, images.dice, images.diamon, images.ring, images.chests) =
            (pictures[0], pictures[1], pictures[2], pictures[3], pictures[4], pictures[5], pictures[6]);
    }

    public static Func<Node>[] Towers(PrefebsManager prefebs) =>
        [.. TowerPlaces.Select(place => (Func<Node>)(() => Tower(prefebs, place.X, place.Z, place.Coins)))];

    /// <summary>A coin of the table: a disc along its own z, turned to lie flat when it is placed.</summary>
    public static Node Coin(Material look)
    {
        var node = new Node("Coin") { Tag = Brindlow.Coin.CoinTag };
        node.Add(new MeshRenderer { Mesh = CoinMesh, SharedMaterial = look });
        node.Add(new Body3D { Mass = 1 });
        node.Add(new CylinderCollider3D(CoinRadius, CoinHeight) { Friction = 0.45f });
        node.Add<Coin>();
        return node;
    }

    private static Node FlyingCoin(Sprite face)
    {
        var node = new Node("FlyingCoin").Sized(FlyingCoinSize, FlyingCoinSize);
        node.Add(new Image(face));
        return node;
    }

    private static Func<Node>[] Prizes(int kind) =>
        [.. PusherTables.PrizeValues[kind].Select((cents, v) => (Func<Node>)(() => Prize(kind, v, cents)))];

    /// <summary>A prize: named with its value in cents, with the solid piece as its first child.</summary>
    private static Node Prize(int kind, int valueIndex, int cents)
    {
        var template = new Node(cents.ToString(CultureInfo.InvariantCulture)) { Tag = Brindlow.Coin.BonusPointTag };
        var piece = template.Child("Piece");
        piece.Tag = Brindlow.Coin.BonusPointTag;
        var (mesh, collider) = kind switch
        {
            0 => (BarMesh, (Collider3D)new BoxCollider3D(new(0.9f, 0.32f, 0.45f)) { Friction = 0.5f }),
            3 => (DieMesh, new BoxCollider3D(new(0.5f, 0.5f, 0.5f)) { Friction = 0.5f }),
            6 => (ChestMesh, new BoxCollider3D(new(0.75f, 0.5f, 0.5f)) { Friction = 0.5f }),
            _ => (TokenMesh, new CylinderCollider3D(0.42f, 0.16f) { Friction = 0.45f }),
        };
        if (mesh == TokenMesh)
            piece.Euler = Lying;
        piece.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Surface($"prize-{kind}-{valueIndex}", shine: 0.5f) });
        piece.Add(new Body3D { Mass = 2 });
        piece.Add(collider);
        return template;
    }

    private static Node Tower(PrefebsManager prefebs, float x, float z, int coins)
    {
        var tower = new Node("Tower");
        tower.Position3 = new(x, 0, z);
        int look = GameManager.Instant?.BetIndex ?? 0;
        var material = prefebs.coinMaterials[Math.Min(look, prefebs.coinMaterials.Length - 1)];
        for (int i = 0; i < coins; i++)
        {
            var coin = Coin(material);
            coin.Position3 = new(0, CoinHeight / 2 + 0.003f + i * TowerPitch, 0);
            coin.Euler = Lying + new Vector3(0, 0, i * 23);
            coin.SetParent(tower);
        }
        return tower;
    }
}
