namespace Lumenfall.Gasparde;

/// <summary>Gasparde's controls are the common ones.</summary>
public sealed class Mediator_Gasparde : BaseMediator;
