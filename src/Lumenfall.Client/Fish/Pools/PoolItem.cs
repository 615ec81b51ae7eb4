namespace Lumenfall.Fish;

/// <summary>An object that is taken from a pool, placed, and gives itself back.</summary>
public abstract class PoolItem : HubListener
{
    public abstract void ReturnItemToPool();

    public virtual void SetParent(Node parent) => Node.SetParent(parent);

    // The pools take back what is out when the screen is cleared: an item listening for that itself would copy the hub's list
    // of listeners on every use.
    protected override void OnEnable() { }

    // Timed calls end with the node, but tweens run on and would reach the object's next use.
    protected override void OnDisable()
    {
        base.OnDisable();
        Node.KillTweens();
        this.KillTweens();
    }

    protected void ReturnTo(PoolItemType type) => PoolingManager.Instance.ResetPoolItem(type, this);
}
