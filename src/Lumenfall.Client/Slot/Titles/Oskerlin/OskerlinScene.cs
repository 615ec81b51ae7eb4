namespace Lumenfall;

/// <summary>A haunted night, where the cauldron turns its neighbours wild.</summary>
public sealed class OskerlinScene() : SlotScene("Oskerlin")
{
    protected override BaseMediator NewMediator() => new Mediator_Oskerlin();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Oskerlin();
}

public sealed class Mediator_Oskerlin : BaseMediator;

public sealed class ComponentManager_Oskerlin : BaseComponentManager;
