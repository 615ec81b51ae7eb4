namespace Lumenfall.Fish;

/// <summary>A bullet: it rebounds from the walls until it meets a fish. The fish reports the hit.</summary>
public class BulletController : PoolItem, ITriggerListener, IBumpListener
{
    public FlatBody rigidBody = null!;

    private PlayerConnectionData.ConnectionType connection_type;

    public int shootBet { get; private set; }

    public PlayerConnectionData.ConnectionType GetConnectionType() => connection_type;

    public void SetVelocity(float speed)
    {
        rigidBody.Velocity = Node.Up * speed;
        KeepHeading();
    }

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

    /// <summary>A bullet flies straight between rebounds, so it turns only when it is fired and when it meets a wall.</summary>
    public virtual void OnBumped(FlatCollider other) => KeepHeading();

    protected virtual void OnCollisionWithFish() => PoolingManager.Instance.Show(PoolItemType.SpiderWeb, Node.WorldPosition);

    protected void KeepHeading()
    {
        if (rigidBody.Velocity != Vector2.Zero)
            Node.WorldAngle = Headings.Of(rigidBody.Velocity) - 90;
    }
}
