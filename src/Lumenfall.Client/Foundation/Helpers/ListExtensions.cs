/*
 * Treats null like empty, because the property pattern fails on null; after a false result the
 * compiler knows the value is there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumenfall;

/// <summary>Tests lists that may be missing.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is not { Count: > 0 };

    /// <summary>
    /// Being non-generic, this is chosen over the generic array version in Extensions.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this Vector2[]? points) => points is not { Length: > 0 };

    public static bool IsNullOrEmpty([NotNullWhen(false)] this Vector3[]? points) => points is not { Length: > 0 };
}
