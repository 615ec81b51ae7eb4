/*
 * Flips between gun and laser at each click. ShowState derives the cannon type and the pictures
 * from laserState, and UdpateCannonData passes the type to the local player's cannon and the
 * socket event. Hub events make the button usable or not, and put it back to the gun on leaving or
 * disconnecting.
 */
namespace Lumenfall.Fish;

/// <summary>Switches the player's cannon between the gun and the laser. It shows the one that it offers.</summary>
public sealed class LaserButotn : BaseButton_Fish
{
    public Sprite laserSprite = null!, gunSprite = null!;
    public Image _laserGunTextImg = null!;
    public Sprite laserText = null!, gunText = null!;

    /// <summary>
    /// Kept apart from the base's subscriptions, which last from initialisation on.
    /// </summary>
    private readonly Subscriptions whileEnabled = new();
    private bool laserState;
    private Cannon.CannonType cannonType;

    public override void OnClick()
    {
        laserState = !laserState;
        UpdateType();
    }

    protected override void OnEnable()
    {
        whileEnabled.Add(Events_Fish.Game.OnLocalPlayerCannonUpdated, OnLocalPlayerCannonUpdated);
        whileEnabled.Add(Events_Fish.UI.OnClickToLobby, ResetValuesOnExit);
        whileEnabled.Add(Events_Fish.UI.OnClickToGame, (_, _) => Disable());
        whileEnabled.Add(Events_Fish.Socket.OnLobbyRooms, _ => Enable());
        whileEnabled.Add(Events_Fish.Socket.OnRootDisConnected, ResetValuesOnExit);
    }

    protected override void OnDisable() => whileEnabled.Clear();

    /// <summary>
    /// Any other cannon type blocks switching until a bullet or laser cannon is reported.
    /// </summary>
    private void OnLocalPlayerCannonUpdated(Cannon.CannonType type) =>
        ToggleButton(type is Cannon.CannonType.BULLET or Cannon.CannonType.LASER);

    private void UpdateType()
    {
        // This sets the cannonType that the next call sends, so it must come first.
        ShowState();
        UdpateCannonData();
    }

    private void UdpateCannonData()
    {
        GameManager.Instance.GetLocalPlayer()?.GetCannon().UpdateCannon(cannonType);
        Events_Fish.Socket.EmitCannonChange.Dispatch((int)cannonType);
    }

    private void ResetValuesOnExit()
    {
        laserState = false;
        // Resets the button alone and sends nothing.
        ShowState();
    }

    private void ShowState()
    {
        // After the first click laserState is true, so the type is LASER and the pictures offer
        // the gun.
        cannonType = laserState ? Cannon.CannonType.LASER : Cannon.CannonType.BULLET;
        image?.Sprite = laserState ? gunSprite : laserSprite;
        _laserGunTextImg.Sprite = laserState ? gunText : laserText;
    }
}
