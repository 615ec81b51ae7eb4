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

    /// <summary>Indexed by <see cref="PacketType"/>.</summary>
    private static readonly string[] Prefixes = ["0", "1", "2", "3", "6", "40", "41", "42", "43", "44"];

    internal static JsonSerializer Serializer { get; } = JsonSerializer.Create();

    /// <param name="data">Anything that can be written as JSON, or null for a packet without data.</param>
    public static string Encode(PacketType type, string space = RootNamespace, int? ackId = null, object? data = null)
    {
        string head = space == RootNamespace
            ? string.Create(CultureInfo.InvariantCulture, $"{Prefixes[(int)type]}{ackId}")
            : string.Create(CultureInfo.InvariantCulture, $"{Prefixes[(int)type]}{space},{ackId}");
        return data == null ? head : PeerJson.Write(data, Serializer, head);
    }

    public static string EncodeEvent(string space, string name, object?[] arguments, int? ackId = null) =>
        Encode(PacketType.Event, space, ackId, (object?[])[name, .. arguments]);

    /// <summary>False for a message that is malformed or too long, after which the connection must be closed.</summary>
    public static bool TryDecode(string message, out Packet packet)
    {
        packet = default;
        int index = Array.FindIndex(Prefixes, prefix => message.StartsWith(prefix, StringComparison.Ordinal));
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
        if (!rest.IsEmpty && !PeerJson.TryParse(rest.ToString(), out data))
            return false;

        packet = new Packet(type, space, ackId, data);
        return IsWellFormed(packet);
    }

    private static string TakeNamespace(ref ReadOnlySpan<char> rest)
    {
        if (!rest.StartsWith('/'))
            return RootNamespace;

        int comma = rest.IndexOf(',');
        string space = (comma < 0 ? rest : rest[..comma]).ToString();
        rest = comma < 0 ? [] : rest[(comma + 1)..];
        return space;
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
