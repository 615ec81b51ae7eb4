namespace Lumenfall;

/// <summary>Whether win frames are pooled and follow the symbols, or stand in the scene, one a reel.</summary>
public enum WinBoxType { Automatic, Manual }
