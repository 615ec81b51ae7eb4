namespace Lumenfall.Fish;

/// <summary>
/// Aims the player's turret at the pointer and reports its angle. Another seat's takes the angles that are relayed.
/// </summary>
public sealed class TurretRotator : HubListener
{
    /// <summary>Whether the angle is sent when the turret has moved, rather than on a timer.</summary>
    public enum TurretRotationEvent { False, True }

    public const float MIN_ROTATION = -90;
    public const float MAX_ROTATION = 90;
    public const string ShootTrigger = "shootAnimation";
    public const string ShootState = "Shoot";

    public Animator? animationSprite;

    /// <summary>A difference of the rotations' z components: about 5.7 degrees near the rest position.</summary>
    public float thresholdChange = 0.05f;

    private PlayerConnectionData? playerConnectionData;
    private float timer;
    private float cannonEventTimer;
    private Quaternion lastRotation = Quaternion.Identity;
    private TurretRotationEvent sendTimerEvent;

    // The recoil starts anew with every shot, as its trigger would have it; entering the state directly spares a full table the
    // search for the trigger's transition, which is garbage with every one of its many shots.
    public void PlayShootAnimation() => animationSprite?.Restart(ShootState);

    public void UpdateConnectionData(PlayerConnectionData? data) => playerConnectionData = data;

    protected override void OnEnable()
    {
        Listen(Events_Fish.Socket.OnSettings, OnSettings);
        Listen(Events_Fish.Game.OnFixedUpdate, OnFixedUpdate);
        Listen(Events_Fish.Socket.OnGetCannonRotation, OnGetCannonRotation);
        Listen(Events_Fish.UI.OnClickToLobby, OnClickToLobby);
        if (GameManager.Instance.Settings is { } missed)
            OnSettings(missed);
    }

    private void OnSettings(Settings settings)
    {
        cannonEventTimer = settings.cannonEventTimer;
        sendTimerEvent = settings.hasCannonEventOnMovement ? TurretRotationEvent.True : TurretRotationEvent.False;
    }

    private void OnFixedUpdate()
    {
        if (playerConnectionData is not { IsRemote: false })
            return;

        Node.WorldAngle = Headings.Of(Input.PointerInWorld - Node.WorldPosition) - 90;
        Node.Angle = Math.Clamp(Headings.Signed(Node.Angle), MIN_ROTATION, MAX_ROTATION);
        timer += Clock.FixedDeltaTime;
        if (sendTimerEvent == TurretRotationEvent.True ? TakeMovement() : TakeTimer())
            Events_Fish.Socket.EmitCannonRotation.Dispatch(Headings.Positive(Node.Angle));
    }

    private bool TakeMovement()
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Node.WorldAngle));
        if (Math.Abs(rotation.Z - lastRotation.Z) < thresholdChange)
            return false;

        lastRotation = rotation;
        return true;
    }

    private bool TakeTimer()
    {
        if (timer < cannonEventTimer)
            return false;

        timer = 0;
        return true;
    }

    private void OnGetCannonRotation(CannonRotationFromServer message)
    {
        if (playerConnectionData?.IsRelayed(message.sid) == true && float.IsFinite(message.Z))
            Node.Angle = message.Z;
    }

    private void OnClickToLobby()
    {
        playerConnectionData = null;
        timer = 0;
        cannonEventTimer = 0;
        lastRotation = Quaternion.Identity;
    }
}
