namespace Lumenfall;

/// <summary>A component that a manager lists and initialises.</summary>
public abstract class ManagerComponent : BaseComponent;
