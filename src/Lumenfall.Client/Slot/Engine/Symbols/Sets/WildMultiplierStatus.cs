namespace Lumenfall;

/// <summary>Whether the multipliers of the winning symbols apply to a set.</summary>
public enum WildMultiplierStatus { Enabled, Disabled }
