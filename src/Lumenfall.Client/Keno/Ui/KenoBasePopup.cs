namespace Lumenfall.Keno;

/// <summary>The base of keno's popups.</summary>
public class KenoBasePopup : BaseBehaviour;
