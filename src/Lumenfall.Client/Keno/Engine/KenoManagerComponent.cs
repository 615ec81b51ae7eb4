namespace Lumenfall.Keno;

/// <summary>The base of the managers that <see cref="KenoManager"/> lists and initialises.</summary>
public abstract class KenoManagerComponent : KenoBaseComponent;
