namespace Lumenfall.Fennoray;

/// <summary>Fennoray's controls are the common ones.</summary>
public sealed class Mediator_Fennoray : BaseMediator
{
    public override void SetupComponents() => base.SetupComponents();
}
