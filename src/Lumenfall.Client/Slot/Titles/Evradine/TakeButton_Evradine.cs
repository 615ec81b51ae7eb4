namespace Lumenfall.Evradine;

/// <summary>Shows as soon as the animals are all found, to take the lotus pick's win.</summary>
public sealed class TakeButton_Evradine : BonusTakeButton<MinigamePopup>;
