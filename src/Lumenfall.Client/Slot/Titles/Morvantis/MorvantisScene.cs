namespace Lumenfall;

/// <summary>A clockwork city with a wild three symbols tall.</summary>
public sealed class MorvantisScene() : SlotScene("Morvantis")
{
    protected override BaseMediator NewMediator() => new Mediator_Morvantis();
}

public sealed class Mediator_Morvantis : BaseMediator;
