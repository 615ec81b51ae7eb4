using System.Globalization;
using Newtonsoft.Json;

namespace Lumenfall;

public static partial class Extensions
{
    /// <summary>A public name server, for probing the connection.</summary>
    public const string PingAddress = "9.9.9.9";

    /// <exception cref="ArgumentException">No member has that name, in any case.</exception>
    public static T ToEnum<T>(this string name) where T : struct, Enum
    {
        // The library's parser would also take numbers and lists of names.
        var member = Array.Find(Enum.GetNames<T>(), candidate => candidate.Equals(name, StringComparison.OrdinalIgnoreCase));
        return Enum.Parse<T>(member ?? throw new ArgumentException($"'{name}' is no {typeof(T).Name}.", nameof(name)));
    }

    /// <exception cref="ArgumentException">No member has that value.</exception>
    public static T ToEnum<T>(this int value) where T : struct, Enum => Enum.ToObject(typeof(T), value).ToString()!.ToEnum<T>();

    /// <summary>Unlike <see cref="AppJson"/>, writes unset members as null.</summary>
    public static string ToJson(this object record) => JsonConvert.SerializeObject(record);

    public static T? FromJson<T>(this string json) => JsonConvert.DeserializeObject<T>(json);

    public static T FromJson<T>(this string json, T record) where T : class
    {
        JsonConvert.PopulateObject(json, record);
        return record;
    }

    public static string Serialize<T>(this List<T> list) => string.Join(", ", list);

    public static string Serialize<K, V>(this Dictionary<K, V> map) where K : notnull =>
        "{" + string.Join(", ", map.Select(entry => $"({entry.Key}:{entry.Value})")) + "}";

    public static string ToString(int number, int digitToPad) =>
        number.ToString(CultureInfo.InvariantCulture).PadLeft(digitToPad, '0');

    public static string Replace(this string text, int index, int length, string newText) =>
        text[..index] + newText + text[(index + length)..];

    /// <summary>Rounds at the third decimal and then cuts it off.</summary>
    public static float GetTuncatedValue(this double value)
    {
        var text = (MathF.Round((float)(value * 1000)) / 1000).ToString("00.000", CultureInfo.InvariantCulture);
        return float.Parse(text[..^1], CultureInfo.InvariantCulture);
    }
}
