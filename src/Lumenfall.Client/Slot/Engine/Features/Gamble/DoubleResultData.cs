namespace Lumenfall;

/// <summary>The outcome of one double-up, in cents.</summary>
public record DoubleResultData(ResultStatus resultStatus, int winAmount);
