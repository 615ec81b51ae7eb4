/*
 * Ties an item type to the recipe for its pool; pooler stays null until CreatePool runs, which
 * PoolingManager does at its start.
 */
namespace Lumenfall.Fish;

/// <summary>One row of the pool table.</summary>
public sealed class PoolSerializable(PoolItemType poolType, Func<PoolItem> template, Node parent, int count)
{
    public string Name { get; init; } = poolType.ToString();

    public PoolItemType poolType { get; } = poolType;

    public Pooler? pooler { get; private set; }

    public void CreatePool()
    {
        pooler = new();
        pooler.CreatePool(template, count, parent);
    }
}
