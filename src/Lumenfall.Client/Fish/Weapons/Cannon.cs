/*
 * Chooses which gun a seat shows and passes connection data and sprites on to the guns. Switches
 * go through UpdateCannon, which hides the guns, activates the chosen one and announces the change
 * if the seat is not remote. SwitchAndReport also tells the server, while other seats follow the
 * server's relayed messages. BULLET and LASER are remembered, so that a special weapon can hand
 * back to them.
 */
namespace Lumenfall.Fish;

/// <summary>A seat's guns, of which one is shown at a time.</summary>
public sealed class Cannon : HubListener
{
    public enum CannonType { BULLET, LASER, DRILL, SPINWHEEL, BOMBCRAB, VORTEX }

    /// <summary>In the order of <see cref="CannonType"/>.</summary>
    public List<BaseGun> Guns = [];

    /// <summary>Where coins and weapon icons fly to.</summary>
    public Node iconTarget = null!;

    private PlayerConnectionData? playerConnectionData;
    private CannonType cannonType;

    /// <summary>What every special weapon gives way to.</summary>
    private CannonType lastSelected;

    public CannonType GetCannonType() => cannonType;

    public CannonType GetLastSelectedCannon() => lastSelected;

    public Node GetEffectTarget() => iconTarget;

    public void UpdateCannon(CannonType type)
    {
        // Going from LASER to DRILL leaves this at LASER, so the laser returns when the drill
        // ends.
        if (type is CannonType.BULLET or CannonType.LASER)
            lastSelected = type;
        cannonType = type;
        // All guns go off first, so the previous one need not be known.
        foreach (var gun in Guns)
            gun.Node.Active = false;
        GunOf(type)?.ActivateGun();
        GameManager.Instance.AudioManager.PlayCannonChangeSound();

        if (playerConnectionData == null)
            Log.Error("playerConnectionData is null in  Cannon");
        else if (!playerConnectionData.IsRemote)
            Events_Fish.Game.OnLocalPlayerCannonUpdated.Dispatch(type);
    }

    public void UpdateConnectionData(PlayerConnectionData? data)
    {
        playerConnectionData = data;
        // The guns need the data before UpdateCannon runs, because ActivateGun reads it to pick a
        // body. The switch to BULLET also resets lastSelected.
        foreach (var gun in Guns)
            gun.UpdateConnectionData(data);
        UpdateCannon(CannonType.BULLET);
    }

    public void SetSprites(int betValue)
    {
        foreach (var gun in Guns)
            gun.SetSprite(betValue);
    }

    public void SetGunSpawnerInfo(CannonType type, PoolItemType item) => GunOf(type)?.SetSpwanerInfo(item);

    /// <summary>Shows a weapon on the player's own cannon and tells the table.</summary>
    public void SwitchAndReport(CannonType type)
    {
        UpdateCannon(type);
        Events_Fish.Socket.EmitCannonChange.Dispatch((int)type);
    }

    /// <summary>Ends a special weapon. Another seat's cannon changes only when the server says so.</summary>
    public static void RestoreAfterWeapon(PlayerConnectionData.ConnectionType owner)
    {
        if (owner == PlayerConnectionData.ConnectionType.Local && GameManager.Instance.GetLocalPlayer()?.GetCannon() is { } cannon)
            cannon.SwitchAndReport(cannon.lastSelected);
    }

    protected override void OnEnable()
    {
        Listen(Events_Fish.Socket.OnGetCannonChange, OnGetCannonChange);
        Listen(Events_Fish.Socket.OnSpinWheel, OnSpinWheel);
        // Replaces a special weapon still shown at the start of a round. It uses UpdateCannon and
        // not SwitchAndReport, so EmitCannonChange is not dispatched here.
        Listen(Events_Fish.Socket.OnRoundBegin, _ => UpdateCannon(lastSelected));
    }

    /// <summary>
    /// Gives null when the list has no gun at that position, and callers then skip the step.
    /// </summary>
    private BaseGun? GunOf(CannonType type) => Guns.ElementAtOrDefault((int)type);

    private void OnGetCannonChange(CannonChangeFromServer message)
    {
        if (playerConnectionData?.IsRelayed(message.sid) == true)
            UpdateCannon((CannonType)message.cannon);
    }

    private void OnSpinWheel(SpinWheelData message)
    {
        // The reward is handed over whether or not the wheel is the gun now shown.
        if (playerConnectionData?.Is(message.sid) == true && GunOf(CannonType.SPINWHEEL) is QueenCrabSpinWheelGun wheel)
            wheel.SetReward(message.win, message.bet);
    }
}
