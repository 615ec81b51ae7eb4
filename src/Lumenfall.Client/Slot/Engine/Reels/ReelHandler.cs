namespace Lumenfall;

/// <summary>One reel.</summary>
public partial class ReelHandler : BaseComponent
{
    public enum ReelStatus { Enabled, Disabled }
}
