namespace Lumenfall;

/// <summary>A history of the scenes that it is told about.</summary>
public sealed class SceneInfo : BaseBehaviour
{
    private readonly List<string> scenes = [];

    public void OnSceneLoaded(string sceneName) => scenes.Add(sceneName);

    public bool IsMainMenu() => string.Equals(
        scenes.LastOrDefault(), SlotSingleton.Instance.GetCurrentMenuScene().ToString(), StringComparison.OrdinalIgnoreCase);

    protected override void OnStart()
    {
        base.OnStart();
        scenes.Clear();
    }
}
