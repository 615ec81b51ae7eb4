namespace Lumenfall.Fish;

/// <summary>An object that is taken from a pool, placed, and gives itself back.</summary>
public abstract class PoolItem : HubListener
{
    public abstract void ReturnItemToPool();

    public virtual void SetParent(Node parent) => Node.SetParent(parent);

    protected override void OnEnable() => Listen(Events_Fish.Game.RemoveAllObjectsFromScreen, ReturnItemToPool);

    // Timed calls end with the node, but tweens run on and would reach the object's next use.
    protected override void OnDisable()
    {
        base.OnDisable();
        Node.KillTweens();
        this.KillTweens();
    }

    protected void ReturnTo(PoolItemType type) => PoolingManager.Instance.ResetPoolItem(type, this);
}
