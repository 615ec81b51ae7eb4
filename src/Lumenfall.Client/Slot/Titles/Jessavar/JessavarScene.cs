/*
 * Sets up a slot scene that differs from the base scene only in its mediator and in its own types
 * of spin and take button, which add no behaviour here.
 */
namespace Lumenfall.Jessavar;

/// <summary>A blossom festival in portrait, with stacked symbols.</summary>
public sealed class JessavarScene() : SlotScene("Jessavar")
{
    protected override BaseMediator NewMediator() => new Mediator_Jessavar();

    protected override IEnumerable<BaseComponent> NewControls() => [new SpinButton_Jessavar(), new TakeButton_Jessavar()];
}

public sealed class Mediator_Jessavar : BaseMediator;

public sealed class SpinButton_Jessavar : SpinButton;

public sealed class TakeButton_Jessavar : TakeButton;
