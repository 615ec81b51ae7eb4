namespace Lumenfall;

/// <summary>A farm with 576 ways on reels of unequal height.</summary>
public sealed class FarrowinScene() : SlotScene("Farrowin")
{
    protected override BaseMediator NewMediator() => new Mediator_Farrowin();
}

public sealed class Mediator_Farrowin : BaseMediator;
