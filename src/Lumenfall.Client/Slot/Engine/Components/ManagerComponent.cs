namespace Lumenfall;

/// <summary>A component that a manager lists and initialises.</summary>
public class ManagerComponent : BaseComponent;
