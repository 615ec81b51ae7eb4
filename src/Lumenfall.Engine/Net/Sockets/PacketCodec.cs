using System.Buffers;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>Engine.IO 4 and Socket.IO framing over WebSocket text messages, for both ends. Binary packets are not spoken.</summary>
public static class PacketCodec
{
    public const string RootNamespace = "/";
    public const string ProtocolVersion = "4";

    /// <summary>The longest message either end accepts, in UTF-8 bytes.</summary>
    public const int MaxMessageBytes = 1_000_000;

    private const char MessagePrefix = '4';
    private const int KnownNames = 64;
    private const int LongestKnownName = 64;

    /// <summary>Indexed by <see cref="PacketType"/>.</summary>
    private static readonly string[] Prefixes = ["0", "1", "2", "3", "6", "40", "41", "42", "43", "44"];

    [ThreadStatic]
    private static string? lastNamespace;

    [ThreadStatic]
    private static string?[]? knownNames;

    internal static JsonSerializer Serializer { get; } = JsonSerializer.Create();

    /// <param name="data">Anything that can be written as JSON, or null for a packet without data.</param>
    public static string Encode(PacketType type, string space = RootNamespace, int? ackId = null, object? data = null)
    {
        string head = Head(type, space, ackId);
        return data == null ? head : PeerJson.Write(data, Serializer, head);
    }

    private static string Head(PacketType type, string space, int? ackId) => space == RootNamespace
        ? string.Create(CultureInfo.InvariantCulture, $"{Prefixes[(int)type]}{ackId}")
        : string.Create(CultureInfo.InvariantCulture, $"{Prefixes[(int)type]}{space},{ackId}");

    public static string EncodeEvent(string space, string name, object?[] arguments, int? ackId = null) =>
        Encode(PacketType.Event, space, ackId, (object?[])[name, .. arguments]);

    /// <summary>An event as <see cref="EncodeEvent"/> writes it, in a buffer borrowed from the pool.</summary>
    public static PooledText EncodeEventPooled(string space, string name, object?[] arguments, int? ackId = null) =>
        PeerJson.WritePooled((object?[])[name, .. arguments], Serializer, Head(PacketType.Event, space, ackId));

    /// <summary>False for a message that is malformed or too long, after which the connection must be closed.</summary>
    public static bool TryDecode(string message, out Packet packet)
    {
        packet = default;
        int index = PrefixOf(message);
        if (index < 0 || Encoding.UTF8.GetByteCount(message) > MaxMessageBytes)
            return false;

        var type = (PacketType)index;
        var rest = message.AsSpan(Prefixes[index].Length);
        string space = RootNamespace;
        int? ackId = null;
        if (message[0] == MessagePrefix)
        {
            space = TakeNamespace(ref rest);
            if (!TryTakeAckId(ref rest, out ackId))
                return false;
        }
        else if (type != PacketType.Open)
        {
            rest = [];
        }

        JToken? data = null;
        if (!rest.IsEmpty && (data = TextsOnly(rest)) == null && !PeerJson.TryParse(message, message.Length - rest.Length, out data))
            return false;

        packet = new Packet(type, space, ackId, data);
        return IsWellFormed(packet);
    }

    /// <summary>
    /// Reads the usual event, an array of plain JSON texts with nothing between them, without a JSON reader. Anything else, and
    /// anything that is not well-formed, is left to the reader (null).
    /// </summary>
    internal static JArray? TextsOnly(ReadOnlySpan<char> json)
    {
        if (json is not ['[', '"', .., ']'])
            return null;

        var texts = new JArray();
        for (int at = 1; ; at++)
        {
            if (ReadText(json, ref at, isName: at == 1) is not { } text)
                return null;
            texts.Add(new JValue(text));
            if (json[at] == ']')
                return at == json.Length - 1 ? texts : null;
            if (json[at] != ',' || json[at + 1] != '"')
                return null;
        }
    }

    // Reads the text whose opening quote is at a place, and moves that place past its closing quote.
    private static string? ReadText(ReadOnlySpan<char> json, ref int at, bool isName)
    {
        var body = json[(at + 1)..];
        int end = body.IndexOfAny('"', '\\');
        if (end < 0)
            return null;
        if (body[end] == '"' && !body[..end].ContainsAnyInRange('\0', '\u001f'))
        {
            at += end + 2;
            return end == 0 ? "" : isName ? NameOf(body[..end]) : body[..end].ToString();
        }

        char[] buffer = ArrayPool<char>.Shared.Rent(body.Length);
        try
        {
            int length = 0;
            for (int i = 0; i < body.Length; i++)
            {
                char next = body[i];
                if (next == '"')
                {
                    at += i + 2;
                    return new string(buffer, 0, length);
                }
                if (next < ' ')
                    return null;
                if (next == '\\')
                {
                    if (++i >= body.Length)
                        return null;
                    if (body[i] == 'u')
                    {
                        if (i + 4 >= body.Length || !ushort.TryParse(body.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier,
                                CultureInfo.InvariantCulture, out ushort code))
                            return null;
                        (next, i) = ((char)code, i + 4);
                    }
                    else
                    {
                        next = body[i] switch
                        {
                            '"' or '\\' or '/' => body[i],
                            'b' => '\b',
                            'f' => '\f',
                            'n' => '\n',
                            'r' => '\r',
                            't' => '\t',
                            _ => '\0',
                        };
                        if (next == '\0')
                            return null;
                    }
                }
                buffer[length++] = next;
            }
            return null;
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
    }

    // An event's name, as the same few come again and again: a name read before on this thread is given again.
    private static string NameOf(ReadOnlySpan<char> name)
    {
        if (name.Length > LongestKnownName)
            return name.ToString();
        var names = knownNames ??= new string?[KnownNames];
        ref string? known = ref names[string.GetHashCode(name) & (KnownNames - 1)];
        if (known == null || !name.SequenceEqual(known))
            known = name.ToString();
        return known;
    }

    // The first prefix that the message starts with, as the search over the list found it.
    private static int PrefixOf(string message)
    {
        for (int i = 0; i < Prefixes.Length; i++)
        {
            if (message.StartsWith(Prefixes[i], StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    private static string TakeNamespace(ref ReadOnlySpan<char> rest)
    {
        if (!rest.StartsWith('/'))
            return RootNamespace;

        int comma = rest.IndexOf(',');
        var name = comma < 0 ? rest : rest[..comma];
        rest = comma < 0 ? [] : rest[(comma + 1)..];

        // A connection hears the same few namespaces over and over, so the last name read on a thread is kept.
        if (lastNamespace is not { } last || !name.SequenceEqual(last))
            lastNamespace = last = name.ToString();
        return last;
    }

    private static bool TryTakeAckId(ref ReadOnlySpan<char> rest, out int? ackId)
    {
        ackId = null;
        int end = rest.IndexOfAnyExceptInRange('0', '9');
        var digits = end < 0 ? rest : rest[..end];
        if (digits.IsEmpty)
            return true;
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            return false;

        ackId = id;
        rest = rest[digits.Length..];
        return true;
    }

    private static bool IsWellFormed(Packet packet) => packet.Type switch
    {
        PacketType.Open => packet.Data is JObject,
        PacketType.Connect => packet.Data is null or JObject,
        PacketType.Event => packet.Data is JArray and [{ Type: JTokenType.String or JTokenType.Integer }, ..],
        PacketType.Ack => packet is { AckId: not null, Data: JArray },
        PacketType.ConnectError => packet.Data is JObject or { Type: JTokenType.String },
        _ => packet.Data is null,
    };
}
