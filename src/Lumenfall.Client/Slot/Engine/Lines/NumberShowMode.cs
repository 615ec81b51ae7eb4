namespace Lumenfall;

/// <summary>Whether a line number stands by itself or lights with its line.</summary>
public enum NumberShowMode { ShowAlways, HideWithLine }
