namespace Lumenfall.Fosterlin;

/// <summary>The standard registry of features.</summary>
public sealed class ComponentManager_Fosterlin : BaseComponentManager;
