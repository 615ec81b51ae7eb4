namespace Lumenfall.Brindlow;

/// <summary>The templates of the table's objects. Coin i goes with bet i; a prize's entry is its value index.</summary>
public sealed class PrefebsManager : Behaviour
{
    public Func<Node>[] bars = [];
    public Func<Node>[] coins = [];
    public Func<Node>[] coins2D = [];
    public Func<Node>[] crowns = [];
    public Func<Node>[] cups = [];
    public Func<Node>[] dimonds = [];
    public Func<Node>[] dices = [];
    public Func<Node>[] rings = [];
    public Func<Node>[] treasure = [];

    /// <summary>The shared material of each coin look, so that coins placed in the scene can take the bet's look.</summary>
    public Material[] coinMaterials = [];
}
