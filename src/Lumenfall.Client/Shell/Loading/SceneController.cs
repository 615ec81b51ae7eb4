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
}
