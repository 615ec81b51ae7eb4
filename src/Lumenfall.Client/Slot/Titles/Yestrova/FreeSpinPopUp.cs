namespace Lumenfall.Yestrova;

/// <summary>The free-spin popups of the title.</summary>
public sealed class FreeSpinPopUp : BasePopup;
