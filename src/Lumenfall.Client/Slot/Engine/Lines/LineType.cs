namespace Lumenfall;

/// <summary>How a title pays and who draws its lines.</summary>
public enum LineType { Disabled, Automatic, Manual, WaysMode }
