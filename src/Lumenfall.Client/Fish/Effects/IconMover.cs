namespace Lumenfall.Fish;

/// <summary>A weapon's icon, which flies from the dead fish to the player's cannon and switches it on arrival.</summary>
public class IconMover : PoolItem
{
    /// <summary>The seconds that the flight takes.</summary>
    public float speed = 1.35f;
    public PoolItemType poolItemType;
    public Cannon.CannonType cannonType;

    private GamePlayer? player;

    public void Move(GamePlayer seat)
    {
        AssignData(seat);
        this.DelayCall(0, () => Node.MoveToWorld(seat.GetEffectTarget().WorldPosition, speed).OnComplete(Arrive));
    }

    public override void ReturnItemToPool() => ReturnTo(poolItemType);

    protected virtual void AssignData(GamePlayer seat) => player = seat;

    private void Arrive()
    {
        ChangeCannon();
        ReturnItemToPool();
    }

    private void ChangeCannon()
    {
        if (player.Exists())
            player.GetCannon().SwitchAndReport(cannonType);
    }
}
