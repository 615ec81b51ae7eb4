namespace Lumenfall;

/// <summary>The one instance of a class, kept across scene changes.</summary>
public class Singleton<T> : BaseBehaviour where T : Behaviour, new()
{
    private static readonly SoleInstance<T> Sole = new(persistFound: true);

    /// <summary>Finds the instance or makes one. Null once the app has shut down: teardown code asks <see cref="Existing"/>.</summary>
    public static T Instance => Sole.FindOrCreate()!;

    /// <summary>The instance if there is one. Never makes one and never warns.</summary>
    public static T? Existing => Sole.Find();

    protected override void OnQuit() => Sole.ShutDown();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Sole.ShutDown();
    }
}
