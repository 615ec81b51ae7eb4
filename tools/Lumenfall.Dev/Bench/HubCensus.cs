using System.Reflection;
using Lumenfall.Engine;

namespace Lumenfall.Dev;

/// <summary>
/// Counts the listeners of every event that a static field holds: those of the hub <see cref="Events"/>, and those of the games'
/// own hubs and of any other class. A listener that a scene left behind keeps that scene alive.
/// </summary>
public sealed class HubCensus
{
    private readonly List<(string Name, bool InHub, Func<int> Count)> events = [];

    public HubCensus()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Assembly[] assemblies = [typeof(Events).Assembly, typeof(Stage).Assembly];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (field.FieldType.ContainsGenericParameters || field.GetValue(null) is not { } value || !seen.Add(value)
                    || CounterOf(value) is not { } count)
                    continue;
                events.Add(($"{type.FullName}.{field.Name}", IsInHub(type), count));
            }
        }
    }

    /// <summary>Listeners of the hub <see cref="Events"/>.</summary>
    public int Hub => events.Where(entry => entry.InHub).Sum(entry => entry.Count());

    /// <summary>Listeners of every other event in a static field.</summary>
    public int Others => events.Where(entry => !entry.InHub).Sum(entry => entry.Count());

    /// <summary>Each event's listeners, by its class and field.</summary>
    public Dictionary<string, int> Counts() => events.ToDictionary(entry => entry.Name, entry => entry.Count());

    private static bool IsInHub(Type type)
    {
        for (var outer = type; outer != null; outer = outer.DeclaringType)
        {
            if (outer == typeof(Events))
                return true;
        }
        return false;
    }

    private static Func<int>? CounterOf(object value)
    {
        var type = value.GetType();
        for (var level = type; level != null; level = level.BaseType)
        {
            // An event's listeners of an earlier run count as none, which its protected getter knows.
            if (level.IsGenericType && level.GetGenericTypeDefinition() == typeof(AbstractEvent<>))
            {
                var getter = level.GetProperty("Listeners", BindingFlags.Instance | BindingFlags.NonPublic)!;
                return () => Length(getter.GetValue(value));
            }
        }

        if (type == typeof(Signal) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Signal<>)))
        {
            var field = type.GetField("listeners", BindingFlags.Instance | BindingFlags.NonPublic)!;
            return () => Length(field.GetValue(value));
        }

        return null;
    }

    private static int Length(object? listeners) => (listeners as Delegate)?.GetInvocationList().Length ?? 0;
}
