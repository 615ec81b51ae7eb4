namespace Lumenfall.Prendavel;

/// <summary>Shows what the spin and its fire wheel won together.</summary>
public sealed class MiniGameResultPopup : BasePopup;
