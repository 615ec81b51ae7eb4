namespace Lumenfall.Prendavel;

/// <summary>Shows as soon as the fire wheel is over.</summary>
public sealed class Prendavel_TakeButton : BonusTakeButton<MiniGame_Popup>;
