namespace Lumenfall.Wexmoor;

/// <summary>Wexmoor has the standard controls.</summary>
public sealed class Mediator_Wexmoor : BaseMediator;
