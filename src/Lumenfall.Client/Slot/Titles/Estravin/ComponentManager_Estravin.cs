namespace Lumenfall.Estravin;

/// <summary>Estravin's components are the common ones.</summary>
public sealed class ComponentManager_Estravin : BaseComponentManager;
