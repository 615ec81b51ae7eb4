using Lumenfall.Tables;

namespace Lumenfall.Brindlow;

/// <summary>What the coin pusher's builders share: its pictures, meshes and materials.</summary>
internal static class BrindlowKit
{
    public const string Game = PusherTables.Game;

    public const float CoinRadius = 0.32f, CoinHeight = 0.1f;

    public static readonly Vector3 Lying = new(90, 0, 0);

    public static string Key(string name) => $"{Game}/{name}";

    public static Sprite Art(string name) => Assets.Sprite(Key(name));

    public static Material Surface(string picture, float shine = 0, bool unlit = false, bool cutOut = false) =>
        new() { Texture = Art(picture), Shine = shine, Unlit = unlit, CutOut = cutOut };

    /// <summary>A piece of the cabinet: drawn, and solid unless it is only to be seen.</summary>
    public static Node Slab(this Node parent, string name, Vector3 at, Vector3 size, Material look, bool solid = true)
    {
        var node = parent.Child(name);
        node.Position3 = at;
        node.Add(new MeshRenderer { Mesh = Mesh.Box(size), SharedMaterial = look });
        if (solid)
            node.Add(new BoxCollider3D(size) { Friction = 0.5f });
        return node;
    }

    /// <summary>A box that stops nothing and reports what comes in.</summary>
    public static Node Zone(this Node parent, string name, Vector3 at, Vector3 size)
    {
        var node = parent.Child(name);
        node.Position3 = at;
        node.Add(new BoxCollider3D(size) { IsTrigger = true });
        return node;
    }
}
