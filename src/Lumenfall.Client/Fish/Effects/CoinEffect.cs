namespace Lumenfall.Fish;

/// <summary>A coin that spins where a fish died and then flies to the winner.</summary>
public sealed class CoinEffect : PoolItem
{
    private const float RestSeconds = 0.75f;
    private const float FlightSeconds = 1;

    private Tween? tweener;

    public void MoveToTarget(Node target) =>
        this.DelayCall(RestSeconds,
            () => tweener = Node.MoveToWorld(target.WorldPosition, FlightSeconds).OnComplete(ReturnItemToPool));

    public override void ReturnItemToPool()
    {
        tweener?.Kill();
        ReturnTo(PoolItemType.Coin);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.Instance.AudioManager.PlayCoinSound();
    }
}
