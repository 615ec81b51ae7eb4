namespace Lumenfall.Fish;

/// <summary>The one manager of its class in the scene. A second removes itself.</summary>
public abstract class SoleManager<T> : HubListener where T : SoleManager<T>
{
    /// <summary>Set from the manager's creation to the end of its scene.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance.Exists())
            DestroyNow();
        else
            Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
