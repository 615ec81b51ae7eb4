namespace Lumenfall.Zalbrecht;

/// <summary>Shows the round's win with the safe's prize added.</summary>
public sealed class SafeResultPopUp() : ClickAwayPopup(closesOnTake: true);
