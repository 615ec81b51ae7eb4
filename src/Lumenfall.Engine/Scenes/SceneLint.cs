/*
 * Walks a built tree, inactive nodes included, and gathers its faults as text without changing the
 * tree. For each behaviour it reads the required fields by reflection, then, for an animator with
 * a set, looks up each track's path from the animator's own node. The fields are worked out once
 * per type and kept for later checks.
 */
using System.Reflection;

namespace Lumenfall.Engine;

/// <summary>Finds what a scene forgot, before a player does.</summary>
public static class SceneLint
{
    private static readonly Dictionary<Type, FieldInfo[]> RequiredFields = [];

    /// <summary>One line for each required field left unset and each animation track that names no node.</summary>
    public static List<string> Check(Node root)
    {
        var problems = new List<string>();
        foreach (var behaviour in root.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            foreach (var field in RequiredFieldsOf(behaviour.GetType()))
            {
                if (field.GetValue(behaviour) == null)
                    problems.Add($"{behaviour}: '{field.Name}' is not set.");
            }
            if (behaviour is Animator { Set: { } set })
            {
                problems.AddRange(
                    from clip in set.Clips
                    from track in clip.Tracks
                    where behaviour.Node.Find(track.Path) == null
                    select $"{behaviour}: clip '{clip.Name}' moves '{track.Path}', which is not there.");
            }
        }
        return problems;
    }

    /// <summary>
    /// Required means a public instance field of a reference type that is not annotated as
    /// nullable: a string counts, while string?, int and int? do not. Properties are not looked at.
    /// </summary>
    private static FieldInfo[] RequiredFieldsOf(Type type)
    {
        if (RequiredFields.TryGetValue(type, out var fields))
            return fields;
        var nullability = new NullabilityInfoContext();
        return RequiredFields[type] =
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull),
        ];
    }
}
