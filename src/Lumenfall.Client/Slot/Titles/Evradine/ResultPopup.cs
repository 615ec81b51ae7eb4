namespace Lumenfall.Evradine;

/// <summary>Shows the lotus pick's win.</summary>
public sealed class ResultPopup : BasePopup
{
    public override void Activate() => base.Activate();
}
