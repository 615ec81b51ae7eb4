namespace Lumenfall;

/// <summary>Marks a node that takes part in a change of scene. It has no behaviour.</summary>
public sealed class TransitionController : Behaviour;
