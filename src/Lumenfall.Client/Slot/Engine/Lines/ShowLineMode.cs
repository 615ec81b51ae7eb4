namespace Lumenfall;

/// <summary>Whether the played lines show for a moment when the game opens.</summary>
public enum ShowLineMode { ShowAtStart, HiddenAtStart }
