namespace Lumenfall;

/// <summary>Whether every symbol counts, or one on each of consecutive reels.</summary>
public enum PositionType { Normal, Adjacent }
