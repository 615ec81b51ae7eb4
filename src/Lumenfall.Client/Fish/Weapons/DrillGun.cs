/*
 * Holds one drill for each time the gun is shown. A press that the server accepts and the timer
 * both end in Shoot, and bulletShot lets only the first of them through. The rotator then gives
 * way to the idle icon.
 */
namespace Lumenfall.Fish;

/// <summary>Fires one drill: at the first accepted press, or by itself after a while.</summary>
public sealed class DrillGun : NormalGun
{
    private const float AutoFireSeconds = 5;
    private const float DrillSpeed = 20;

    public Node idleIcon = null!;

    /// <summary>
    /// True until OnEnable loads the gun, so an earlier Shoot does nothing.
    /// </summary>
    private bool bulletShot = true;
    /// <summary>
    /// Zero until a drill start is heard. SetBulletLife ignores zero, so the drill then keeps the
    /// life it had.
    /// </summary>
    private float bulletLife;

    public override void Shoot()
    {
        if (bulletShot)
            return;

        bulletShot = true;
        if (PoolingManager.Instance.GetItem(PoolItemType.DrillBullet) is not DrillBullet drill)
            return;

        SwitchToIdleUI(true);
        drill.SetBulletLife(bulletLife);
        Launch(drill, DrillSpeed);
        GameManager.Instance.AudioManager.PlayDrillBulletSound();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Initiate();
        Listen(Events_Fish.Socket.OnStartDrill, _ => bulletLife = DrillBullet.UsualLife);
    }

    private void Initiate()
    {
        bulletShot = false;
        SwitchToIdleUI(false);
        this.DelayCall(AutoFireSeconds, Shoot);
    }

    private void SwitchToIdleUI(bool state)
    {
        idleIcon.Active = state;
        rotator.Node.Active = !state;
    }
}
