namespace Lumenfall.Fish.Tarrowick;

/// <summary>Tarrowick's prize wheel, which turns as the common one does.</summary>
public sealed class SpinWheelTarrowick : QueenCrabSpinWheelGun;
