/*
 * Aims two beams from the spawn point at the fish that the server names for this gun's player. A
 * running fish is marked and gets the beam; the no-target id, a kill of that fish or a fish that
 * is not running draws the beam back to the spawn point. The current target and its id record
 * which fish carries the mark, so that it can be taken off when the target changes or the gun is
 * hidden.
 */
namespace Lumenfall.Fish;

/// <summary>Shows a beam on the fish that the server names. The server does the firing.</summary>
public sealed class LaserGun : BaseGun
{
    private const int NoTarget = -1;

    public LaserBeam laserBeam = null!, effectBeam = null!;

    private int targetFishID = NoTarget;
    private BaseFishController? currentTarget;
    private int currentTargetId;

    public override void Shoot() { }

    public override void SetSprite(int betValue) => spriteRenderer?.Sprite = UIManager.Instance.GetLaserSprite(betValue);

    protected override void OnEnable()
    {
        laserBeam.StartPoint = effectBeam.StartPoint = spawnPoint.WorldPosition;
        laserBeam.muzzle?.Active = true;
        // Puts the end point on the start point, and LaserBeam disables its line while the two are
        // equal.
        ResetLaserValues();
        Listen(Events_Fish.Socket.OnGetLaserData, OnGetLaserData);
        Listen(Events_Fish.Socket.OnFishKilled, OnFishKilled);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateSelectedTarget();
    }

    private void OnGetLaserData(LaserUpdated message)
    {
        if (playerData?.Is(message.sid) != true)
            return;

        if (message.id == NoTarget)
        {
            DeactivateSelectedTarget();
            ResetLaserValues();
            return;
        }

        targetFishID = message.id;
        if (FishManager.Instance.GetFish(message.id) is { IsRunning: true } fish)
            ActivateLaserTarget(fish);
        else
            ResetLaserValues();
    }

    private void OnFishKilled(FishKilled kill)
    {
        if (kill.id == targetFishID)
            ResetLaserValues();
    }

    private void ActivateLaserTarget(BaseFishController fish)
    {
        // A repeated message for the same fish leaves its mark alone. For a different fish the old
        // mark must go first, because the reference to it is overwritten next.
        if (currentTarget != fish)
            DeactivateSelectedTarget();
        (currentTarget, currentTargetId) = (fish, fish.LocalFishData.id);
        fish.ActivateLaserTarget(true);
        UpdateLaserTarget(fish.LaserTarget());
        // The end point has just been moved to the fish, so this tests where the beam would land.
        if (!UIManager.Instance.IsOffScreen(laserBeam.EndPoint))
        {
            laserBeam.impact?.Active = true;
            return;
        }

        // The request is the local player's, so another seat's beam must not make it.
        if (IsLocal)
            fish.ToggleLaser(false);
        DeactivateSelectedTarget();
    }

    private void DeactivateSelectedTarget()
    {
        // A fish that has left may swim again under another id, and is no longer this beam's.
        if (currentTarget.Exists() && currentTarget.LocalFishData.id == currentTargetId)
            currentTarget.ActivateLaserTarget(false);
        // Cleared even if the fish was gone or renumbered, so a second call has nothing left to
        // undo.
        currentTarget = null;
    }

    private void ResetLaserValues()
    {
        UpdateLaserTarget(spawnPoint);
        laserBeam.impact?.Active = false;
        targetFishID = NoTarget;
    }

    private void UpdateLaserTarget(Node? target)
    {
        // A missing target leaves the end point where it was, and the effect beam copies it either
        // way.
        if (target.Exists())
            laserBeam.EndPoint = target.WorldPosition;
        effectBeam.EndPoint = laserBeam.EndPoint;
    }
}
