namespace Lumenfall.Fish.Tarrowick;

/// <summary>A vessel that carries a weapon, and may keep its template's facing.</summary>
public sealed class SpecialShipController : SpecialFish
{
    public bool rotation;

    protected override void DoRotation()
    {
        if (rotation)
            base.DoRotation();
    }
}
