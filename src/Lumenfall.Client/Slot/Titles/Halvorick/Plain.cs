namespace Lumenfall.Halvorick;

/// <summary>The title's registry of components.</summary>
public sealed class ComponentManager_Halvorick : BaseComponentManager;

/// <summary>The title's binder of controls.</summary>
public sealed class Mediator_Halvorick : BaseMediator;

/// <summary>The title's plain free-spin handler; the giraffe's is <see cref="FreeGameHandler_Halvorick"/>.</summary>
public sealed class FreeSpinHandler_Halvorick : FreeSpinHandler;

/// <summary>One pick of the lion tiles, and what a coin found there adds to the free spins shown.</summary>
public sealed class CoinData
{
    public int FreeSpinReward;
}
