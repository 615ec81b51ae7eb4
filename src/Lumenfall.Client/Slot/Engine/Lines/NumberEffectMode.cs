namespace Lumenfall;

/// <summary>Which line numbers light up while a win is shown.</summary>
public enum NumberEffectMode { None, HighlightAllNumbers, HighlightWinNumber }
