namespace Lumenfall.Fish.Tarrowick;

/// <summary>A vessel, which may keep its template's facing instead of turning with its path.</summary>
public sealed class ShipController : BaseFishController
{
    public bool rotation;

    public override bool Reusable => true;

    protected override void DoRotation()
    {
        if (rotation)
            base.DoRotation();
    }
}
