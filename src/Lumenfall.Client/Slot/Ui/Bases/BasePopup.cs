namespace Lumenfall;

/// <summary>The base of a slot's popups.</summary>
public class BasePopup : UIController;
