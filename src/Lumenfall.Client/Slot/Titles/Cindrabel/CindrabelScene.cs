namespace Lumenfall;

/// <summary>Dinosaurs, and a volcano that fills its reel.</summary>
public sealed class CindrabelScene() : SlotScene("Cindrabel")
{
    protected override BaseMediator NewMediator() => new Mediator_Cindrabel();
}

public sealed class Mediator_Cindrabel : BaseMediator;
