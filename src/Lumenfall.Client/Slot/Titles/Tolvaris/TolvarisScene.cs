namespace Lumenfall;

/// <summary>Wolves in the pines: variable lines, tripled free spins and the gamble.</summary>
public sealed class TolvarisScene() : SlotScene("Tolvaris")
{
    protected override BaseMediator NewMediator() => new Mediator_Tolvaris();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Tolvaris();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpin_Tolvaris();
}

public sealed class Mediator_Tolvaris : BaseMediator;

public sealed class ComponentManager_Tolvaris : BaseComponentManager;

public sealed class FreeSpin_Tolvaris : FreeSpinHandler;
