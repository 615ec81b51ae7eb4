namespace Lumenfall.Dev;

/// <summary>Finds verbs, bots and odds by their base class, so that adding one edits no list.</summary>
public static class Discover
{
    /// <summary>A new instance of every subclass that takes no arguments.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) != null)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
