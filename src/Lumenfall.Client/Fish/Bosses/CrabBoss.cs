/*
 * Pins a crab's waypoints to the left and right edges before the base class takes the path, then
 * turns the crab at each leg according to the side of the screen it is on. DoRotation picks the
 * angle and Turn eases the node to it.
 */
namespace Lumenfall.Fish;

/// <summary>A boss that crawls along the edges with its claws towards the middle.</summary>
public class CrabBoss : BaseFishController
{
    private const float EdgeInset = 2;
    private const float ShortestLeg = 0.00001f;
    private const float TurnsPerSecond = 5;
    private const float HoldSeconds = 0.8f;

    private float angle;
    private Vector2 normalized = Vector2.UnitX;

    public override void InitiateFish(SpawnedFish fish)
    {
        if (fish.isFlip)
            sprite_renderer.FlipX = true;
        AdjustXPositions(fish.path);
        base.InitiateFish(fish);
    }

    protected virtual void AdjustXPositions(List<Path> path)
    {
        float edge = UIManager.Instance.GetWidth() - EdgeInset;
        // Only the sign of x counts: with an edge of 8, -3 becomes -8, and 0 or 5 becomes 8. The
        // caller's list is changed in place.
        for (int i = 0; i < path.Count; i++)
            path[i] = path[i] with { x = path[i].x < 0 ? -edge : edge };
    }

    protected override void DoRotation()
    {
        var leg = pathArray[pathIndexCounter + 1] - pathArray[pathIndexCounter];
        // A leg this short has no usable direction, so both tests below fail and the former angle
        // stays.
        normalized = leg.Length() < ShortestLeg ? Vector2.Zero : Vector2.Normalize(leg);
        if (normalized.X != 0)
            angle = Node.WorldPosition.Y >= 0 ? 180 : 0;
        else if (normalized.Y != 0)
            angle = Node.WorldPosition.X >= 0 ? 90 : 270;
        StartRoutine(Turn());
    }

    private IEnumerator<Wait> Turn()
    {
        for (float elapsed = 0; elapsed < HoldSeconds; elapsed += Clock.FixedDeltaTime)
        {
            // Despite the constant's name, this is the share of the remaining angle taken each
            // step; it reaches 1 after 0.2 seconds, and the node is then held at the angle.
            Node.Angle += Headings.Signed(angle - Node.Angle) * Math.Clamp(TurnsPerSecond * elapsed, 0, 1);
            yield return Wait.FixedStep;
        }
    }
}
