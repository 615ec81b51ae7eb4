namespace Lumenfall.Halvorick;

/// <summary>The title's registry of components.</summary>
public sealed class ComponentManager_Halvorick : BaseComponentManager;

/// <summary>The title's binder of controls.</summary>
public sealed class Mediator_Halvorick : BaseMediator;

/// <summary>The title's plain free-spin handler; the giraffe's is <see cref="FreeGameHandler_Halvorick"/>.</summary>
public sealed class FreeSpinHandler_Halvorick : FreeSpinHandler;
