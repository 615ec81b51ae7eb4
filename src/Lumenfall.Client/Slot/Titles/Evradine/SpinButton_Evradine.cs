namespace Lumenfall.Evradine;

/// <summary>Dismisses the lotus pick's announcement and then rests, since the lotuses are picked themselves.</summary>
public sealed class SpinButton_Evradine : BonusSpinButton<MinigamePopup>;
