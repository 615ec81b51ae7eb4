namespace Lumenfall;

/// <summary>Where the lines take their look from.</summary>
public enum LineDrawMode { None, AllLinesSameTexture, AllLinesSameColor, MatchLineColorWithNumberColor }
