namespace Lumenfall;

/// <summary>Which way the pages turn.</summary>
public enum Direction { Left = -1, Right = 1 }
