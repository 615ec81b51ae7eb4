namespace Lumenfall.Zalbrecht;

/// <summary>Announces the board game.</summary>
public sealed class JusticePopUp() : ClickAwayPopup(closesOnTake: false);
