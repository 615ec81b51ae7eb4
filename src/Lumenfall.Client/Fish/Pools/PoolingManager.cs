namespace Lumenfall.Fish;

/// <summary>Every pool of the table. They are filled when the scene starts and never grow.</summary>
public sealed class PoolingManager : SoleManager<PoolingManager>
{
    public List<PoolSerializable> poolItems = [];

    public PoolItem? GetItem(PoolItemType type)
    {
        foreach (var row in poolItems)
        {
            if (row.poolType == type)
                return row.pooler?.DequeueFromPool();
        }
        return null;
    }

    /// <summary>Takes an item, if there is one, and puts it at a point of the world.</summary>
    public PoolItem? Show(PoolItemType type, Vector2 position)
    {
        var item = GetItem(type);
        item?.Node.WorldPosition = position;
        return item;
    }

    public void ResetPoolItem(PoolItemType type, PoolItem item)
    {
        foreach (var row in poolItems)
        {
            if (row.poolType == type)
                row.pooler?.EnqueueToPool(item);
        }
    }

    protected override void OnEnable() => Listen(Events_Fish.Game.RemoveAllObjectsFromScreen, ReturnAllInUse);

    protected override void OnStart() => poolItems.ForEach(row => row.CreatePool());

    private void ReturnAllInUse()
    {
        foreach (var row in poolItems)
            row.pooler?.ReturnAllInUse();
    }
}
