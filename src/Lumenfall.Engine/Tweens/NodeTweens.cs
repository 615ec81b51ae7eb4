/*
 * Builds tweens that move, scale, size, turn and fade a node. Creating one changes nothing yet:
 * the tween runs its begin function in a later frame, after any delay, which reads the start value
 * and returns the setter for each progress. That start value is kept for the tween's life, also
 * through loops and Restart. The blends are not clamped, so an overshooting ease or an incremental
 * loop carries the node past the end value.
 */
namespace Lumenfall.Engine;

/// <summary>Tweens of a node's pose. Positions are local unless the name says world.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Between(() => node.Position, value => node.Position = value, _ => position, seconds);

    /// <summary>
    /// The end is worked out when the tween starts: a node moved to x = 20 during the delay ends at
    /// 25 for an offset of 5. Two of these running together do not add up, as each writes positions
    /// from its own start.
    /// </summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds) =>
        node.Between(() => node.Position, value => node.Position = value, from => from + offset, seconds);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        node.Between(() => node.WorldPosition, value => node.WorldPosition = value, _ => position, seconds);

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        node.Between(() => node.Position3, value => node.Position3 = value, position, seconds);

    public static Tween MoveToWorld(this Node node, Vector3 position, float seconds) =>
        node.Between(() => node.WorldPosition3, value => node.WorldPosition3 = value, position, seconds);

    /// <summary>
    /// Writes X alone, so it can run beside a tween of Y.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) => node.TweenTo(() => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => node.TweenTo(() => node.Y, value => node.Y = value, y, seconds);

    /// <summary>
    /// Reads the world position afresh at each step and replaces X, so that changes made to Y
    /// meanwhile survive.
    /// </summary>
    public static Tween MoveXToWorld(this Node node, float x, float seconds) =>
        node.TweenTo(() => node.WorldPosition.X, value => node.WorldPosition = node.WorldPosition with { X = value }, x, seconds);

    public static Tween MoveYToWorld(this Node node, float y, float seconds) =>
        node.TweenTo(() => node.WorldPosition.Y, value => node.WorldPosition = node.WorldPosition with { Y = value }, y, seconds);

    /// <summary>
    /// Sets all three axes to the same scale, unlike the Vector2 overload, which goes through
    /// Scale.
    /// </summary>
    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.Between(() => node.Scale3, value => node.Scale3 = value, new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Between(() => node.Scale, value => node.Scale = value, _ => scale, seconds);

    public static Tween SizeTo(this Node node, Vector2 size, float seconds) =>
        node.Between(() => node.Size, value => node.Size = value, _ => size, seconds);

    /// <summary>Turns to exactly this angle, through as many whole turns as lie between.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.TweenTo(() => node.Angle, value => node.Angle = value, degrees, seconds);

    /// <summary>
    /// Blends the three angles separately and takes no shorter way round: from 350 to 10 it passes
    /// through 180.
    /// </summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float seconds) =>
        node.Between(() => node.Euler, value => node.Euler = value, euler, seconds);

    /// <summary>
    /// The turn is a multiple of the progress, so with incremental loops 90 degrees reach 180 at
    /// the end of the second pass.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) => new(node, seconds, () =>
    {
        float from = node.Angle;
        return t => node.Angle = from + degrees * t;
    });

    /// <summary>Fades the node and all below it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.TweenTo(() => node.Alpha, value => node.Alpha = value, alpha, seconds);

    /// <summary>Moves at an even speed from where the node is through the waypoints.</summary>
    /// <param name="onWaypoint">Told each point passed: 0 is the start, 1 the first waypoint.</param>
    public static Tween FollowPath(
        this Node node, IReadOnlyList<Vector2> waypoints, float seconds, PathShape shape = PathShape.Curved, bool world = true,
        Action<int>? onWaypoint = null) => new(node, seconds, () =>
    {
        // The node's own position becomes point 0, which makes the first waypoint point 1. The
        // waypoints are copied here, so later edits to the list have no effect; with none, the
        // node stays where it is.
        var path = new WaypointPath([world ? node.WorldPosition : node.Position, .. waypoints], shape);
        // Below 0, so that the first step announces the start.
        int announced = -1;
        return t =>
        {
            // PointAt clamps the progress, so an overshooting ease waits at the end of the path.
            var point = path.PointAt(t, out int passed);
            if (world)
                node.WorldPosition = point;
            else
                node.Position = point;
            // Going back, as in a yoyo or a new loop, lowers the mark silently, and points passed
            // again are then announced again.
            announced = Math.Min(announced, passed);
            while (announced < passed)
            {
                // Raised before the callback, so that a callback which completes the tween, and so
                // runs this function again, causes no point to be told twice. A long frame that
                // goes from point 1 to 4 tells 2, 3 and 4.
                announced++;
                onWaypoint?.Invoke(announced);
            }
        };
    });

    /// <summary>
    /// The end is a function of the start, which lets MoveBy share this with the tweens to a fixed
    /// value.
    /// </summary>
    private static Tween Between(this Node node, Func<Vector2> get, Action<Vector2> set, Func<Vector2, Vector2> end, float seconds) =>
        new(node, seconds, () =>
        {
            var from = get();
            var to = end(from);
            return t => set(Vector2.Lerp(from, to, t));
        });

    private static Tween Between(this Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(node, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });
}
