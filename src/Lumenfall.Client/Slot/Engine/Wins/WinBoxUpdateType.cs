namespace Lumenfall;

/// <summary>What changes on a frame or an amount box to tell one line from another.</summary>
public enum WinBoxUpdateType { None, Color, Texture, Sprite }
