namespace Lumenfall.Keno.Nesslow;

/// <summary>The dragon that crosses the sky. It takes no part in the round.</summary>
public class DragonFlyComponent : KenoUIComponent;
