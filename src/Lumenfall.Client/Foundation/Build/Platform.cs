namespace Lumenfall;

/// <summary>The platforms that the backend knows, by the numbers it gives them.</summary>
public enum Platform { Android, iOS, WebGL, Standalone, MacOSX }
