namespace Lumenfall;

/// <summary>Whether a set pays along lines and ways, or wherever it lands.</summary>
public enum SetsType { Normal, Scatter }
