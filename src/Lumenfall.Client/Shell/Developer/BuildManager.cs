namespace Lumenfall;

/// <summary>Marks the node that build tools start from. It has no behaviour in the running app.</summary>
public sealed class BuildManager : BaseBehaviour;
