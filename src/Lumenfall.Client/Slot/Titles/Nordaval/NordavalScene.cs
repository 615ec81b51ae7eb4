namespace Lumenfall;

/// <summary>Three arctic reels with 27 ways.</summary>
public sealed class NordavalScene() : SlotScene("Nordaval")
{
    protected override BaseMediator NewMediator() => new Mediator_Nordaval();
}

public sealed class Mediator_Nordaval : BaseMediator;
