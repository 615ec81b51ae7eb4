namespace Lumenfall;

/// <summary>A payline on screen.</summary>
public class PayLine : UIComponent;
