namespace Lumenfall;

/// <summary>How a double-up ended.</summary>
public enum ResultStatus { Win, Lose }
