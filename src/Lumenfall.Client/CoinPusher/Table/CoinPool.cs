namespace Lumenfall.Brindlow;

/// <summary>
/// Sits on the coin parent and keeps the coins that left the table, switched off, to put down again. Hundreds of coins come and
/// go in a session and a room's coins all come back on each entry, so a coin is made once and then reused.
/// </summary>
public sealed class CoinPool : Behaviour
{
    /// <summary>Where the idle coins wait: switched off, and outside the coin parent, which is emptied on leaving.</summary>
    public Node idle = null!;

    /// <summary>A coin under the coin parent in the given look, switched off until it has been placed.</summary>
    public Node Take(Func<Node> template, Material? look)
    {
        Node coin;
        if (idle.Children.Count > 0)
        {
            coin = idle.Children[^1];
            if (look != null && coin.Get<MeshRenderer>() is { } renderer)
                renderer.SharedMaterial = look;
        }
        else
        {
            coin = template();
            coin.Active = false;
        }
        return coin.SetParent(Node);
    }

    /// <summary>Takes a coin of the table off it, or destroys anything else.</summary>
    public static void Remove(Node node)
    {
        if (node.Parent?.Get<CoinPool>() is { } pool && node.Tag == Coin.CoinTag && node.Get<Coin>() is { } coin && !node.IsDestroyed)
        {
            node.Active = false;
            node.SetParent(pool.idle);
            coin.Reset();
            return;
        }

        // Out of the solver at once, as a pooled coin is.
        node.Active = false;
        node.Destroy();
    }
}
