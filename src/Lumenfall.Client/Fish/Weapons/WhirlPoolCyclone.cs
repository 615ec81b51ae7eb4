/*
 * Lives from the pool and back: OnEnable starts the life timer and listens for the stop event,
 * Move sends it to its place, and OnDone shrinks it before it returns.
 */
namespace Lumenfall.Fish;

/// <summary>One cyclone: it flies to its place, turns there and shrinks away.</summary>
public sealed class WhirlPoolCyclone : PoolItem
{
    private const float MostExtraSeconds = 2.66f;
    private const float MoveSeconds = 1;
    private const float ShrinkSeconds = 1;

    public PoolItemType ItemType;
    public float lifeSpan = 6;

    private float randomDelta;
    private bool isEnding;

    public void Move(Vector2 target)
    {
        // The last use ended with the scale at 0, so a reused cyclone would be invisible without
        // this.
        Node.Scale = Vector2.One;
        Node.MoveToWorld(target, MoveSeconds);
    }

    public void AddLifeSpanRandomness() => lifeSpan += Rng.Range(0, MostExtraSeconds);

    public override void ReturnItemToPool() => ReturnTo(ItemType);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events_Fish.Socket.OnWhirlPoolStop, _ => this.DelayCall(randomDelta, OnDone));
        isEnding = false;
        randomDelta = Rng.Range(0, MostExtraSeconds);
        // With the default lifeSpan the end comes after 6 to 8.66 seconds.
        this.DelayCall(lifeSpan + randomDelta, OnDone);
    }

    private void OnDone()
    {
        // The timer and the stop event can both arrive; only the first may shrink the item and
        // return it.
        if (isEnding)
            return;

        isEnding = true;
        Node.ScaleTo(0, ShrinkSeconds).OnComplete(ReturnItemToPool);
    }
}
