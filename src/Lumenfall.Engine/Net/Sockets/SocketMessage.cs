using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>The arguments of a received event or acknowledgement.</summary>
public sealed class SocketMessage
{
    private readonly JArray items;
    private readonly int first;
    private readonly Packet packet;
    private IWebSocket? replyTo;

    /// <param name="packet">An event or an acknowledgement.</param>
    /// <param name="sender">The socket that it came from.</param>
    public SocketMessage(Packet packet, IWebSocket sender)
    {
        this.packet = packet;
        items = (JArray)packet.Data!;
        bool isEvent = packet.Type == PacketType.Event;
        first = isEvent ? 1 : 0;
        Name = isEvent ? items[0].ToString() : "";
        replyTo = isEvent && packet.AckId != null ? sender : null;
    }

    /// <summary>The event's name; empty for an acknowledgement.</summary>
    public string Name { get; }

    public int Count => items.Count - first;

    /// <summary>An argument as it came, or null when there are fewer.</summary>
    public JToken? this[int index] => index < Count ? items[first + index] : null;

    /// <exception cref="InvalidDataException">The argument is missing, null or of another type.</exception>
    public T Get<T>(int index = 0) => PeerJson.Convert<T>(this[index], PacketCodec.Serializer);

    /// <summary>A text argument itself, any other as JSON, a missing one as the empty text.</summary>
    public string Text(int index = 0) => this[index] switch
    {
        null => "",
        { Type: JTokenType.String } text => text.ToString(),
        var other => other.ToString(Formatting.None),
    };

    /// <summary>Acknowledges the event, if its sender asked for that. Only the first call counts.</summary>
    public void Ack(params object?[] arguments)
    {
        replyTo?.Send(PacketCodec.Encode(PacketType.Ack, packet.Namespace, packet.AckId, arguments));
        replyTo = null;
    }
}
