namespace Lumenfall.Fennoray;

/// <summary>Fennoray's components are the common ones.</summary>
public sealed class ComponentBehaviour_Fennoray : BaseComponentManager;
