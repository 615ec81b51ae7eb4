namespace Lumenfall;

/// <summary>Estravin's controls are the common ones.</summary>
public sealed class Mediator_Estravin : BaseMediator;
