namespace Lumenfall.Fish;

/// <summary>A bullet: it rebounds from the walls until it meets a fish. The fish reports the hit.</summary>
public class BulletController : PoolItem, ITriggerListener
{
    public FlatBody rigidBody = null!;

    private PlayerConnectionData.ConnectionType connection_type;

    public int shootBet { get; private set; }

    public PlayerConnectionData.ConnectionType GetConnectionType() => connection_type;

    public void SetVelocity(float speed) => rigidBody.Velocity = Node.Up * speed;

    public void SetBulletData(PlayerConnectionData.ConnectionType connection, float speed, int bet)
    {
        connection_type = connection;
        shootBet = bet;
        SetVelocity(speed);
    }

    public override void ReturnItemToPool() => ReturnTo(PoolItemType.Bullet);

    public virtual void OnTriggered(FlatCollider other)
    {
        if (other.Node.Tag != FishTags.Fish)
            return;

        OnCollisionWithFish();
        ReturnItemToPool();
    }

    protected virtual void OnCollisionWithFish() => PoolingManager.Instance.Show(PoolItemType.SpiderWeb, Node.WorldPosition);

    // Its own hook rather than the hub's: a table has hundreds of bullets, and each use would copy the hub's list of listeners.
    protected override void OnFixedStep()
    {
        if (rigidBody.Velocity != Vector2.Zero)
            Node.WorldAngle = Headings.Of(rigidBody.Velocity) - 90;
    }
}
