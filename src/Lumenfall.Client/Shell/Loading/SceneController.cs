namespace Lumenfall;

/// <summary>Announces every loaded scene on the hub.</summary>
public sealed class SceneController : Behaviour
{
    /// <summary>A scene is loaded by its member's name; the value is its index in the build. Games have no index.</summary>
    public enum Scenes
    {
        None = -1,
        Splash,
        Loader,
        Menu,
        Menu_Brimquist,
        Game,
    }

    public void LoadScene(string path) => Stage.Load(path);

    public void LoadAsyncScene(string path) => Stage.Load(path);

    public void LoadAsyncScene(int index) => Stage.Load(((Scenes)index).ToString());

    public bool GetSceneBool(int index)
    {
        var active = Enum.TryParse(Stage.SceneName, out Scenes scene) ? scene : Scenes.None;
        if (active == Scenes.None)
            Log.Error("Checking Build index for scenes loaded from asset bundle");
        return (int)active == index;
    }

    protected override void OnEnable() => Stage.SceneLoaded.Add(OnSceneLoaded);

    protected override void OnDisable() => Stage.SceneLoaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(string sceneName) => Events.Scene.OnSceneChanged.Dispatch(sceneName);
}
