namespace Lumenfall.Fish;

/// <summary>A fixed number of copies of one template, reused oldest first.</summary>
public sealed class Pooler
{
    private readonly Queue<PoolItem> pool = new();
    private readonly List<PoolItem> items = [];
    private string name = "";

    // A full table can ask a dry pool for an item many times a frame, so it says so once until it has one again.
    private bool saidEmpty;

    public void CreatePool(Func<PoolItem> template, int count, Node parent)
    {
        for (int i = 0; i < count; i++)
        {
            var item = template();
            name = item.Node.Name;
            item.Node.Active = false;
            item.SetParent(parent);
            pool.Enqueue(item);
            items.Add(item);
        }
    }

    /// <summary>Has every item that is out give itself back.</summary>
    public void ReturnAllInUse()
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].IsRunning)
                items[i].ReturnItemToPool();
        }
    }

    public PoolItem? DequeueFromPool()
    {
        if (!pool.TryDequeue(out var item))
        {
            if (!saidEmpty)
                Log.Error($"Warning {name} Pool is empty");
            saidEmpty = true;
            return null;
        }

        // It was given back twice, and is in use through its other entry.
        if (item.Node.ActiveInHierarchy)
            return null;

        item.Node.Active = true;
        return item;
    }

    public void EnqueueToPool(PoolItem item)
    {
        item.Node.Active = false;
        pool.Enqueue(item);
        saidEmpty = false;
    }
}
