namespace Lumenfall.Vellacourt;

/// <summary>Announces the workshop bonus. The spin button closes it.</summary>
public sealed class BonusPopUp : SpinClosedPopup
{
}
