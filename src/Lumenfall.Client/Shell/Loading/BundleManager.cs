namespace Lumenfall;

/// <summary>Changes scenes by way of the loader.</summary>
public sealed class BundleManager : Behaviour
{
    public enum BundleLoadError { None, NotFound, Memory }

    public void LoadSceneBundle(string sceneName) => Stage.Load(sceneName);
}
