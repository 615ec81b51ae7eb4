namespace Lumenfall.Fosterlin;

/// <summary>The standard controls.</summary>
public sealed class Mediator_Fosterlin : BaseMediator;
