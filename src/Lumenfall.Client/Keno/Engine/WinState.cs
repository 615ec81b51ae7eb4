namespace Lumenfall.Keno;

/// <summary>How the last keno round ended.</summary>
public enum WinState { None, Win, Lose }
