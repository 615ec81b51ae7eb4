/*
 * Walks the live object graph by reflection to explain why an object is still reachable. PathTo
 * queues the values of static fields from three assemblies, then expands each object through
 * Children, noting the parent and step that first reached it. When the target comes up, Describe
 * follows those notes back to the static field. A null result also comes from reaching the object
 * limit, so it does not prove that nothing holds the target.
 */
using System.Reflection;
using Lumenfall.Engine;

namespace Lumenfall.Dev;

/// <summary>
/// Finds a chain of fields from a static field of the app's code to an object that should have gone: what keeps it alive.
/// It follows fields, arrays and delegates breadth first, so the chain that it names is a shortest one.
/// </summary>
public static class HolderSearch
{
    private const int MostObjects = 2_000_000;

    public static string? PathTo(object target)
    {
        // Objects are compared by reference, since two that are equal by their own Equals can be
        // held by different owners.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { };
        var from = new Dictionary<object, (object? Parent, string Step)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>();
        Assembly[] assemblies = [typeof(Events).Assembly, typeof(Stage).Assembly, typeof(Practice.PracticeServer).Assembly];
        // Static fields of an open generic type cannot be read without its type arguments.
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // Reading a field can run its type's static initializer. A value that several
                // fields hold is queued once, under the first.
                if (field.FieldType.IsPrimitive || field.GetValue(null) is not { } value || !seen.Add(value))
                    continue;
                from[value] = (null, $"{type.FullName}.{field.Name}");
                queue.Enqueue(value);
            }
        }

        // The limit is on objects found, not expanded, and is checked between expansions, so one
        // large array can overshoot it.
        while (queue.Count > 0 && seen.Count < MostObjects)
        {
            object current = queue.Dequeue();
            if (ReferenceEquals(current, target))
                return Describe(current, from);
            foreach (var (child, step) in Children(current))
            {
                if (child.GetType().IsPrimitive || child is string || !seen.Add(child))
                    continue;
                from[child] = (current, step);
                queue.Enqueue(child);
            }
        }
        return null;
    }

    private static IEnumerable<(object, string)> Children(object value)
    {
        if (value is Delegate listeners)
        {
            // A delegate is followed to the targets of its handlers, and the step names the
            // handler's method. Static handlers usually have no target and hold nothing here.
            foreach (var listener in listeners.GetInvocationList())
            {
                if (listener.Target is { } target)
                    yield return (target, $"({listener.Method.DeclaringType?.Name}.{listener.Method.Name})");
            }
            yield break;
        }

        if (value is Array array && !array.GetType().GetElementType()!.IsPrimitive)
        {
            int index = 0;
            foreach (object? item in array)
            {
                if (item != null)
                    yield return (item, $"[{index}]");
                // Nulls count too, so the printed index is the item's real place.
                index++;
            }
            yield break;
        }

        // Private fields of a base class are not returned for the derived type, so each level is
        // asked for its own.
        for (var type = value.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsPrimitive || field.FieldType.IsPointer || field.FieldType.IsByRefLike)
                    continue;
                object? child;
                try
                {
                    child = field.GetValue(value);
                }
                catch (Exception)
                {
                    continue;
                }
                if (child != null)
                    yield return (child, $".{field.Name}");
            }
        }
    }

    private static string Describe(object found, Dictionary<object, (object? Parent, string Step)> from)
    {
        // The links lead from the target back to the root, hence the reversal. A chain reads like
        // App.Hub.items (Item[])[3] (Scene), where the static field alone carries no type.
        var steps = new List<string>();
        for (object? at = found; at != null && from.TryGetValue(at, out var link); at = link.Parent)
            steps.Add(link.Parent == null ? link.Step : $"{link.Step} ({at.GetType().Name})");
        steps.Reverse();
        return string.Join("", steps);
    }
}
