namespace Lumenfall;

/// <summary>Remembers which scene is to come next, and loads scenes by their index in the build.</summary>
public sealed class SceneLoaderScript : Behaviour
{
    public SceneController.Scenes nextSceneToLoad;

    public void SetNextSceneToLoad(SceneController.Scenes scene) => nextSceneToLoad = scene;

    public SceneController.Scenes GetNextSceneToLoad() => nextSceneToLoad;

    public void OnChangeGameClick() => SetNextSceneToLoad(SceneController.Scenes.Loader);

    public void LoadScene(int index) => Stage.Load(((SceneController.Scenes)index).ToString());

    protected override void OnEnable() => Stage.SceneLoaded.Add(OnSceneLoaded);

    protected override void OnDisable() => Stage.SceneLoaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(string sceneName) => ColorDebug.Log("Scene loaded: " + sceneName);
}
