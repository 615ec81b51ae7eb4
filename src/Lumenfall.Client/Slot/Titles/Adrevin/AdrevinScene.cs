/*
 * Sets up the Adrevin slot on the shared scene, giving it a mediator and a component manager that
 * add nothing to their bases.
 */
namespace Lumenfall;

/// <summary>A three-reel fruit machine with five lines.</summary>
public sealed class AdrevinScene() : SlotScene("Adrevin")
{
    protected override BaseMediator NewMediator() => new Mediator_Adrevin();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Adrevin();
}

public sealed class Mediator_Adrevin : BaseMediator;

public sealed class ComponentManager_Adrevin : BaseComponentManager;
