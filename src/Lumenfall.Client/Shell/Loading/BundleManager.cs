namespace Lumenfall;

/// <summary>Changes the scene: shows the loader scene, downloads the target's bundles, builds it and then activates it.</summary>
public sealed class BundleManager : Behaviour
{
    private const float RetrySeconds = 1;

    private static readonly Wait LoadingDelay = Wait.Seconds(0.3f);

    /// <summary>The scene to open next.</summary>
    public string currentScene = "";

    private ContentRequest<PreparedScene>? sceneInstance;
    private Routine? opening;

    public enum BundleLoadError
    {
        None,
        NotFound,
        Memory,
    }

    private static LoaderHandler? Loader => SlotSingleton.Existing?.LoaderHandler is { } loader && loader.Exists() ? loader : null;

    /// <summary>The share of the download that was missing when it first reported progress, as a whole percentage.</summary>
    public static int Percentage(float progress, float initialValue) =>
        initialValue < 1 ? Math.Abs((int)((progress - initialValue) / (1 - initialValue) * 100)) : 100;

    /// <summary>Opens a scene through the loader, in place of any that is still on its way.</summary>
    public void LoadSceneBundle(string sceneName)
    {
        Cancel();
        currentScene = sceneName;
        Stage.Load(nameof(SceneController.Scenes.Loader));
    }

    /// <summary>Starts the download of <see cref="currentScene"/>. The loader scene calls it.</summary>
    public void LoadSceneBundle()
    {
        Cancel();
        opening = StartRoutine(Open(currentScene));
    }

    public void SetProgressText(string text, bool hasProgress) => Loader?.SetProgressStatus(text, hasProgress);

    public void SetFillStatus(float percent) => Loader?.SetImageFillStatus(percent);

    public bool IsMenuScene(string name) => name == SlotSingleton.Instance.GetCurrentMenuScene().ToString();

    private static string Downloading(int percent) => $"Downloading Updates... {percent}%";

    // The content loader frees a scene's assets once it has been released and has left the stage.
    private void Cancel()
    {
        StopRoutine(opening);
        sceneInstance?.Release();
        sceneInstance = null;
    }

    private IEnumerator<Wait> Open(string sceneName)
    {
        while (true)
        {
            SetProgressText("", hasProgress: false);
            yield return LoadingDelay;
            yield return Wait.For(Fetch(sceneName));
            if (sceneInstance is { Succeeded: true })
                break;

            SetProgressText(IsMenuScene(sceneName) ? "" : Downloading(0), hasProgress: false);
            SetFillStatus(0);
            yield return Wait.Seconds(RetrySeconds);
        }

        yield return Wait.NextFrame;
        sceneInstance.Result.Activate();
    }

    private IEnumerator<Wait> Fetch(string sceneName)
    {
        var download = ContentLoader.Download(sceneName);
        try
        {
            yield return Wait.For(ShowProgress(download));
            if (!download.Succeeded)
                yield break;

            SetProgressText("Installing Updates...", hasProgress: true);
            SetFillStatus(100);
            yield return Wait.NextFrame;
            sceneInstance = ContentLoader.LoadScene(sceneName);
            yield return sceneInstance.Done;
        }
        finally
        {
            download.Release();
        }
    }

    private IEnumerator<Wait> ShowProgress(ContentRequest download)
    {
        float initialValue = 0;
        int previous = 0;
        while (!download.IsDone)
        {
            if (initialValue <= 0)
                initialValue = download.Progress;

            int percent = Percentage(download.Progress, initialValue);
            SetProgressText(Downloading(percent), hasProgress: percent != previous);
            SetFillStatus(percent);
            previous = percent;
            yield return Wait.NextFrame;
        }
    }
}
