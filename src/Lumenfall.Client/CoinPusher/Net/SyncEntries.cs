using System.Globalization;
using Newtonsoft.Json;

namespace Lumenfall.Brindlow;

/// <summary>
/// The places of the objects that moved, sent as one argument: a list of "id,x, y, z" texts. The table reports hundreds of them
/// twice a second, so each is written into the message as it is encoded, and no text is made for it on the way.
/// </summary>
[JsonConverter(typeof(Writer))]
public sealed class SyncEntries
{
    // The longest entry: an id and three coordinates of at most 15 characters each ("-3.4028235E+38"), with their separators.
    private const int LongestEntry = 11 + 3 * 15 + 5;

    private readonly List<(int Id, Vector3 At)> entries = [];

    public int Count => entries.Count;

    public void Clear() => entries.Clear();

    public void Add(int id, Vector3 at) => entries.Add((id, at));

    /// <summary>One entry as the server reads it, in the invariant culture, so that a decimal comma never splits a coordinate.</summary>
    public static string Text(int id, Vector3 at)
    {
        Span<char> characters = stackalloc char[LongestEntry];
        return characters[..Format(id, at, characters)].ToString();
    }

    private static int Format(int id, Vector3 at, Span<char> into)
    {
        var culture = CultureInfo.InvariantCulture;
        id.TryFormat(into, out int length, default, culture);
        into[length++] = ',';
        for (int axis = 0; axis < 3; axis++)
        {
            if (axis > 0)
            {
                into[length++] = ',';
                into[length++] = ' ';
            }
            at[axis].TryFormat(into[length..], out int written, VectorTextExtensions.CoordinateFormat, culture);
            length += written;
        }
        return length;
    }

    private sealed class Writer : JsonConverter<SyncEntries>
    {
        // The characters that an entry is made of are all plain ASCII, which JSON takes as they are; each has its text once.
        private static readonly string[] Characters = [.. Enumerable.Range(0, 128).Select(code => ((char)code).ToString())];

        public override bool CanRead => false;

        public override void WriteJson(JsonWriter writer, SyncEntries? value, JsonSerializer serializer)
        {
            writer.WriteStartArray();
            Span<char> characters = stackalloc char[LongestEntry];
            foreach (var (id, at) in value?.entries ?? [])
            {
                var entry = characters[..Format(id, at, characters)];
                writer.WriteRawValue("\"");
                foreach (char character in entry)
                    writer.WriteRaw(character < Characters.Length && character is not ('"' or '\\') && character >= ' ' ? Characters[character] : JsonEscaped(character));
                writer.WriteRaw("\"");
            }
            writer.WriteEndArray();
        }

        public override SyncEntries ReadJson(JsonReader reader, Type objectType, SyncEntries? existingValue, bool hasExistingValue,
            JsonSerializer serializer) => throw new NotSupportedException();

        private static string JsonEscaped(char character) => JsonConvert.ToString(character.ToString())[1..^1];
    }
}
