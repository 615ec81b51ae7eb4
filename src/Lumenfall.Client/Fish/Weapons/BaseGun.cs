/*
 * Gives a cannon's guns their shared parts: the spawn point, the owner's connection data and the
 * choice of body to show. The data has to arrive through UpdateConnectionData before ActivateGun,
 * or the node comes on without either body being switched.
 */
namespace Lumenfall.Fish;

/// <summary>One of a cannon's guns. It hears the hub only while it is shown.</summary>
public abstract class BaseGun : HubListener
{
    public Node? localPlayerBody, remotePlayerBody;
    public Node spawnPoint = null!;
    public Image? spriteRenderer;
    public PoolItemType spawnerItem = PoolItemType.None;

    protected PlayerConnectionData? playerData;

    protected PlayerConnectionData.ConnectionType Connection => playerData?.GetInfo().ConnectionType ?? default;

    protected bool IsLocal => Connection == PlayerConnectionData.ConnectionType.Local;

    public abstract void Shoot();

    public virtual void SetSprite(int betValue) { }

    public virtual void SetSpwanerInfo(PoolItemType item) => spawnerItem = item;

    public virtual void ActivateGun()
    {
        Node.Active = true;
        if (playerData == null || localPlayerBody == null || remotePlayerBody == null)
            return;

        localPlayerBody.Active = IsLocal;
        remotePlayerBody.Active = playerData.IsRemote;
    }

    public virtual void UpdateConnectionData(PlayerConnectionData? data) => playerData = data;

    /// <summary>
    /// Does nothing for another seat, because RestoreAfterWeapon checks the owner before it
    /// switches.
    /// </summary>
    protected void SetCannonToLastSelected() => Cannon.RestoreAfterWeapon(Connection);
}
