namespace Lumenfall.Prendavel;

/// <summary>Announces the fire wheel, which opens as this closes.</summary>
public sealed class MiniGameWonPopup : BasePopup;
