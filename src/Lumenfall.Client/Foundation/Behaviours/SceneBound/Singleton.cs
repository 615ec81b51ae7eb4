namespace Lumenfall.SceneBound;

/// <summary>The one instance of a class. One that a scene supplies stays bound to that scene.</summary>
public class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static readonly SoleInstance<T> Sole = new(persistFound: false);

    public static T? Instance => Sole.FindOrCreate();

    protected override void OnQuit() => Sole.ShutDown();

    protected override void OnDestroy() => Sole.ShutDown();
}
