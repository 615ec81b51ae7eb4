/*
 * Offers null and type tests as calls, and copies an object by writing it to XML and reading it
 * back.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Lumenfall;

/// <summary>Type tests and deep copies.</summary>
public static class ObjectExtensions
{
    public static bool HasValue(this object? item) => item != null;

    public static T? As<T>(this object? item) where T : class => item as T;

    public static bool IsA<T>(this object? item) => item is T;

    /// <summary>
    /// Null is of no type, so it gives true.
    /// </summary>
    public static bool IsNotA<T>(this object? item) => item.IsA<T>().Toggle();

    /// <summary>Copies the public fields and properties, all the way down.</summary>
    public static T? Clone<T>(this T? item)
    {
        if (item == null)
            return default;

        // The serializer is built for the declared T, which must be a public type it can construct
        // without arguments; an instance of a subclass that T does not declare makes it throw.
        var serializer = new XmlSerializer(typeof(T));
        var xml = new StringWriter();
        serializer.Serialize(xml, item);
        return (T?)serializer.Deserialize(XmlReader.Create(new StringReader(xml.ToString())));
    }
}
