namespace Lumenfall.Brindlow;

/// <summary>A settings asset of which exactly one must be loaded. It lives on a node that outlasts the scene.</summary>
public abstract class SingletonAsset<T> : Behaviour where T : SingletonAsset<T>
{
    private static T? instant;

    static SingletonAsset() => Runtime.OnReset(() => instant = null);

    /// <summary>The one loaded asset, or null (with an error logged) when there is none or more than one.</summary>
    public static T? Instant
    {
        get
        {
            if (instant.Exists())
                return instant;
            var all = Stage.FindAll<T>(includeInactive: true);
            if (all.Count == 0)
            {
                Log.Error("Version manager reference not found");
                return null;
            }
            if (all.Count > 1)
            {
                Log.Error("Version manager reference length greater than 1 : " + all.Count);
                return null;
            }
            return instant = all[0];
        }
    }
}
