using Newtonsoft.Json.Linq;

namespace Lumenfall.Engine;

/// <summary>One decoded WebSocket message. An event's data is an array that starts with the event's name.</summary>
public readonly record struct Packet(
    PacketType Type, string Namespace = PacketCodec.RootNamespace, int? AckId = null, JToken? Data = null);
