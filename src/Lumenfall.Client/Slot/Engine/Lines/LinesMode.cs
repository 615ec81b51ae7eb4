namespace Lumenfall;

/// <summary>Whether the player chooses how many lines to play.</summary>
public enum LinesMode { Fixed, Variable }
