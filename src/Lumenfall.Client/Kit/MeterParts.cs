namespace Lumenfall;

/// <summary>A meter's plate, its word and its number.</summary>
public sealed record MeterParts(Node Node, Label Caption, Label Value);
