namespace Lumenfall;

/// <summary>Whether a tile's game can be played.</summary>
public enum GameStatus { Activated, Deactivated, ComingSoon }
