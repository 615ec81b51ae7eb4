namespace Lumenfall;

/// <summary>A multiplier on the pays of the next evaluations.</summary>
public class BackendRandomMultiplier;
