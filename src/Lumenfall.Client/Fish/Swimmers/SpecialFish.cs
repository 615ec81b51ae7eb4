namespace Lumenfall.Fish;

/// <summary>A fish that pays its killer with a weapon instead of coins.</summary>
public class SpecialFish : BaseFishController
{
    /// <summary>The icon that flies to the killer.</summary>
    public PoolItemType itemType;
    public PoolItemType toBeSpawnByGun;
    public Cannon.CannonType cannonType;

    protected override void CreateFishKillEffect(FishKilled kill)
    {
        if (GameManager.Instance.GetPlayer(kill.sid) is not { } killer)
            return;

        killer.GetCannon().SetGunSpawnerInfo(cannonType, toBeSpawnByGun);
        if (!killer.ConnectionData!.IsRemote)
            (PoolingManager.Instance.Show(itemType, Node.WorldPosition) as IconMover)?.Move(killer);
    }
}
