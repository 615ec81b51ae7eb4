namespace Lumenfall.Fish;

/// <summary>A puffer, which blows itself up at its second waypoint.</summary>
public sealed class FuguFish : BaseFishController
{
    public const string BlowTrigger = "blow";

    public Animator animator = null!;

    protected override void OnWayPointChange()
    {
        if (pathIndexCounter == 1 && pathArray.Length > 2)
            animator.SetTrigger(BlowTrigger);
        base.OnWayPointChange();
    }
}
