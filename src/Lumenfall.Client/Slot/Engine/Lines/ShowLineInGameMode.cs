namespace Lumenfall;

/// <summary>Whether the played lines show for a moment when their number changes.</summary>
public enum ShowLineInGameMode { ShowInGame, HiddenInGame }
