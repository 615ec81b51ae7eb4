namespace Lumenfall.Marquessol;

/// <summary>A bet as a row shows it.</summary>
/// <param name="Time">The local short time.</param>
public sealed record MarquessolPlayerDataFrontEnd(string UserID, string Time, float BetPlaced, float CashOutMultiplier, float CashOutValue);
