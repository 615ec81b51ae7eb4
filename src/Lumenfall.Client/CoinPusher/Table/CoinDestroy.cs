namespace Lumenfall.Brindlow;

/// <summary>The trigger behind the table: a coin that falls there is lost and the server is told; a prize just goes.</summary>
public sealed class CoinDestroy : Behaviour, ITriggerListener3D
{
    public GameRoomSocketManager gameRoomSocketManager = null!;

    public void OnTriggered(Collider3D other)
    {
        var node = other.Node;
        if (node.Tag == Coin.CoinTag)
        {
            gameRoomSocketManager.Emit("coin_destroy", node.Get<Coin>()?.id ?? 0);
            CoinPool.Remove(node);
        }
        else if (node.Tag == Coin.BonusPointTag)
        {
            node.Destroy();
        }
    }
}
