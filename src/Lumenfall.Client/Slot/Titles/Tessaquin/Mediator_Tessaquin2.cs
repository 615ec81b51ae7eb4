namespace Lumenfall;

/// <summary>Tessaquin's controls are the common ones.</summary>
public sealed class Mediator_Tessaquin2 : BaseMediator;
