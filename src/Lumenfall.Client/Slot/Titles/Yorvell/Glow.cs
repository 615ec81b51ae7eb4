namespace Lumenfall;

/// <summary>One light of the chip wheel's ring.</summary>
public sealed class Glow : UIComponent
{
    public override void Activate() => (componentObject ?? Node).Active = true;

    public override void Deactivate() => (componentObject ?? Node).Active = false;
}
