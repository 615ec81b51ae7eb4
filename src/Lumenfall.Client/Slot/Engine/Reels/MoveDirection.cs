namespace Lumenfall;

/// <summary>Which way a nudged reel moves.</summary>
public enum MoveDirection { UP, DOWN }
