namespace Lumenfall;

/// <summary>Whether automatic play is on. The default value is Enabled.</summary>
public enum AutoMode { Enabled, Disabled }
