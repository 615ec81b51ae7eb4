/*
 * Holds the state behind a singleton: Find returns the cached instance or looks in the stage,
 * FindOrCreate falls back to Create, and ShutDown makes both return null until the runtime resets.
 */
namespace Lumenfall;

/// <summary>Finds, makes and finally withholds the instance behind a singleton.</summary>
internal sealed class SoleInstance<T> where T : Behaviour, new()
{
    private readonly Lock m_Lock = new();
    private readonly bool persistFound;
    private T? m_Instance;
    private bool m_ShuttingDown;

    public SoleInstance(bool persistFound)
    {
        this.persistFound = persistFound;
        // The holder sits in a static field and can outlive a run, so the old instance and the
        // shutdown mark must be cleared.
        Runtime.OnReset(() => (m_Instance, m_ShuttingDown) = (null, false));
    }

    public T? Find()
    {
        if (m_ShuttingDown || !Runtime.IsRunning)
            return null;

        lock (m_Lock)
        {
            if (m_Instance == null && Stage.Find<T>() is { } found)
            {
                m_Instance = found;
                if (persistFound)
                    Stage.Persist(found.Node);
            }

            return m_Instance;
        }
    }

    public T? FindOrCreate()
    {
        if (m_ShuttingDown)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
            return null;
        }

        // Find takes the same lock again, which works because Lock is re-entrant; holding it
        // throughout keeps two callers from both creating.
        lock (m_Lock)
            return Find() ?? Create();
    }

    public void ShutDown() => m_ShuttingDown = true;

    private T Create()
    {
        var node = new Node($"{typeof(T).FullName} (Singleton)");
        m_Instance = node.Add(new T());
        // A created instance is persisted whatever persistFound says.
        Stage.Persist(node);
        return m_Instance;
    }
}
