namespace Lumenfall.Jorvannet;

/// <summary>Counts the free games of each award from 1 to its own size.</summary>
public sealed class Jorvannet_Status_Handler : BatchFreeGameStatus;
