/*
 * Splits a shot in two: a press by the local player only sends a request with the seat number, and
 * Shoot runs once the callback says true. A remote gun shoots on a relayed action instead. Launch
 * places a pooled bullet at the spawn point, and derived guns can override Shoot and still use it.
 */
namespace Lumenfall.Fish;

/// <summary>
/// Asks the server for a shot at each press, and fires when it agrees. On another seat it replays that player's shots.
/// </summary>
public class NormalGun : BaseGun
{
    private const float BulletSpeed = 35;

    public TurretRotator rotator = null!;

    public override void Shoot()
    {
        // Without a bullet from the pool, the sound and the animation are skipped as well.
        if (PoolingManager.Instance.GetItem(PoolItemType.Bullet) is not BulletController bullet)
            return;

        Launch(bullet, BulletSpeed);
        GameManager.Instance.AudioManager.PlayBulletSound();
        rotator.PlayShootAnimation();
    }

    public override void SetSprite(int betValue) => spriteRenderer?.Sprite = UIManager.Instance.GetGunSprite(betValue);

    public override void UpdateConnectionData(PlayerConnectionData? data)
    {
        base.UpdateConnectionData(data);
        rotator.UpdateConnectionData(data);
    }

    protected override void OnEnable()
    {
        Listen(Events_Fish.Game.OnScreenPress, OnScreenPress);
        Listen(Events_Fish.Socket.OnShootCallBack, OnShootCallBack);
        Listen(Events_Fish.Socket.OnShootActionFromServer, OnShootActionFromServer);
    }

    protected virtual void OnScreenPress()
    {
        if (IsLocal && !UIManager.Instance.FullScalePanelActive)
            Events_Fish.Socket.EmitShootEvent.Dispatch(playerData!.GetInfo().SeatNum);
    }

    protected void Launch(BulletController bullet, float speed)
    {
        // Position and angle come first, because SetBulletData sets the velocity along the node's
        // up direction. A turn made afterwards would not change the flight.
        bullet.Node.WorldPosition = spawnPoint.WorldPosition;
        bullet.Node.WorldAngle = rotator.Node.WorldAngle;
        bullet.SetBulletData(Connection, speed, GameManager.Instance.LocalBet);
    }

    private void OnShootCallBack(string result)
    {
        // Guns on other seats listen to the same callback and must ignore it.
        if (!IsLocal)
            return;

        if (ServerCallbacks.IsTrue(result))
            Shoot();
        else
            Log.Error($"Shoot Callback result is = : {result}");
    }

    private void OnShootActionFromServer(ShootAction shot)
    {
        if (playerData?.IsRelayed(shot.sid) == true)
            Shoot();
    }
}
