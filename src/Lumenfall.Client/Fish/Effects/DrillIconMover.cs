using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>The drill's icon, which points the way that the seat's gun does.</summary>
public sealed class DrillIconMover : IconMover
{
    public Image sprite = null!;

    protected override void AssignData(GamePlayer seat)
    {
        base.AssignData(seat);
        sprite.FlipY = FishField.IsTopSeat(seat.GetIndex());
    }
}
