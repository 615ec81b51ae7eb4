namespace Lumenfall.Fish;

/// <summary>Rebounds through the fish until its time is up, then sinks and bursts at the next wall.</summary>
public sealed class DrillBullet : BulletController
{
    public const float UsualLife = 12;

    private const float SinkingGravity = 1.5f;
    private const float SinkingSpeed = 5;

    public Node effects = null!;

    private bool destroyNow;

    /// <summary>Seconds. It is read when the drill is taken from its pool.</summary>
    public float Life { get; private set; } = UsualLife;

    public void SetBulletLife(float life)
    {
        if (life > 0)
            Life = life;
    }

    public override void OnTriggered(FlatCollider other)
    {
        if (other.Node.Tag == FishTags.Fish)
            OnCollisionWithFish();
    }

    public override void OnBumped(FlatCollider other)
    {
        base.OnBumped(other);
        if (other.Node.Tag != FishTags.Boundary)
            return;

        UIManager.Instance.DoShake();
        if (destroyNow)
            DestroyBullet();
    }

    public void DiffuseDrill()
    {
        destroyNow = true;
        rigidBody.GravityScale = SinkingGravity;
        SetVelocity(SinkingSpeed);
        effects.Active = false;
    }

    public void DestroyBullet()
    {
        PlayDestroyEffect();
        ReturnItemToPool();
    }

    public override void ReturnItemToPool()
    {
        Cannon.RestoreAfterWeapon(GetConnectionType());
        ReturnTo(PoolItemType.DrillBullet);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events_Fish.Socket.OnStopDrill, _ => DiffuseDrill());
        this.DelayCall(Life, DiffuseDrill);
        rigidBody.GravityScale = 0;
        destroyNow = false;
        effects.Active = true;
    }

    // It sinks in a curve once its time is up.
    protected override void OnFixedStep() => KeepHeading();

    private void PlayDestroyEffect() => PoolingManager.Instance.Show(PoolItemType.DrillBlast, Node.WorldPosition);
}
