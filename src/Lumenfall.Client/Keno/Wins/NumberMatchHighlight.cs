namespace Lumenfall.Keno;

/// <summary>Lights one place of the draw whose number was a pick.</summary>
public class NumberMatchHighlight : KenoUIComponent;
