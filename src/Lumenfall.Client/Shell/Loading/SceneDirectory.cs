namespace Lumenfall;

/// <summary>
/// Finds a scene by name: first among the scene classes that take no arguments, then by asking each <see cref="ISceneSource"/>.
/// </summary>
public static class SceneDirectory
{
    private static readonly Dictionary<string, Type> Classes =
        Instances<Scene>().ToDictionary(scene => scene.Name, scene => scene.GetType());

    private static readonly ISceneSource[] Sources = [.. Instances<ISceneSource>()];

    /// <summary>A new scene, or null when there is none of that name.</summary>
    public static Scene? Find(string name) => Classes.TryGetValue(name, out var type)
        ? (Scene?)Activator.CreateInstance(type)
        : Sources.Select(source => source.Find(name)).FirstOrDefault(scene => scene != null);

    private static IEnumerable<T> Instances<T>() =>
        from type in typeof(SceneDirectory).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null
        select (T)Activator.CreateInstance(type)!;
}
