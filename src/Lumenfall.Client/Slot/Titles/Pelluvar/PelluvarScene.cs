namespace Lumenfall;

/// <summary>Stacked tropical fruit on ten lines.</summary>
public sealed class PelluvarScene() : SlotScene("Pelluvar")
{
    protected override BaseMediator NewMediator() => new Mediator_Pelluvar();
}

public sealed class Mediator_Pelluvar : BaseMediator;
