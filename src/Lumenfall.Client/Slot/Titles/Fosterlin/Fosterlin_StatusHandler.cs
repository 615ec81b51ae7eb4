namespace Lumenfall.Fosterlin;

/// <summary>Counts the free games of each chosen batch from one.</summary>
public sealed class Fosterlin_StatusHandler : BatchFreeGameStatus;
