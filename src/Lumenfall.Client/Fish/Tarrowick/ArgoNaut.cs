namespace Lumenfall.Fish.Tarrowick;

/// <summary>A boss that is mirrored as the crab is, but keeps to its waypoints instead of the edges.</summary>
public sealed class ArgoNaut : CrabBoss
{
    public bool rotation;

    protected override void AdjustXPositions(List<Path> path) { }

    protected override void DoRotation()
    {
        if (rotation)
            base.DoRotation();
    }
}
