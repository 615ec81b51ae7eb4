namespace Lumenfall.Prendavel;

/// <summary>Closes the fire wheel's announcement and then rests, since the wheel has a button of its own.</summary>
public sealed class Prendavel_SpinButton : BonusSpinButton<MiniGame_Popup>;
