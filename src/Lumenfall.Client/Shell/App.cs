namespace Lumenfall;

/// <summary>The client's entry point. A host makes a runtime, mounts the "Kit" bundle and calls <see cref="Start"/>.</summary>
public static class App
{
    private static AppSettings? settings;

    static App() => Runtime.OnReset(() => settings = null);

    public static AppSettings Settings => settings ?? throw new InvalidOperationException("The app has not been started.");

    public static void Start(AppSettings appSettings)
    {
        settings = appSettings;
        Stage.Resolver = SceneDirectory.Find;
        Stage.Load(nameof(SceneController.Scenes.Splash));
    }
}
