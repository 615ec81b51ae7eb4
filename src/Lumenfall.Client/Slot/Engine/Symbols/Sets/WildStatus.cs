namespace Lumenfall;

/// <summary>Whether wilds stand in for a set.</summary>
public enum WildStatus { Enabled, Disabled }
