namespace Lumenfall;

/// <summary>The front object of a slot game.</summary>
public partial class SlotManager : BaseBehaviour;
