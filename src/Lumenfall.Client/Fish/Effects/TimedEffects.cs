namespace Lumenfall.Fish;

/// <summary>An effect that plays its own animation and goes back to its pool after a fixed time.</summary>
public abstract class TimedEffect(PoolItemType type, float seconds, bool booms = false) : PoolItem
{
    public override void ReturnItemToPool() => ReturnTo(type);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (booms)
            GameManager.Instance.AudioManager.PlayBombSound();
        this.DelayCall(seconds, ReturnItemToPool);
    }
}

public sealed class GrenaidEffect() : TimedEffect(PoolItemType.GrenaidEffect, 1);

public sealed class Explosion() : TimedEffect(PoolItemType.Explosion, 1, booms: true);

public sealed class ExplosionBoss() : TimedEffect(PoolItemType.ExplosionBoss, 1, booms: true);

public sealed class DrillBlast() : TimedEffect(PoolItemType.DrillBlast, 2);
