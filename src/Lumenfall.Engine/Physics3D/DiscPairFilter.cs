using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lumenfall.Engine;

/// <summary>
/// Passes on to the collision search only the pairs of discs that may touch. In a heap of coins the boxes about them overlap
/// far more often than the coins do, and three cheap tests of a plane between two discs settle most pairs.
/// </summary>
internal sealed class DiscPairFilter : IBroadPhaseFilter
{
    // A pair this far apart or more, besides what it may close in a step, is left out; closer pairs are searched, so that a
    // contact is found as it begins.
    private const float Gap = 0.005f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not DiscShape a || proxyB is not DiscShape b || a.RigidBody is not { } bodyA || b.RigidBody is not { } bodyB)
            return true;
        var axisA = JVector.Transform(JVector.UnitZ, bodyA.Orientation);
        var axisB = JVector.Transform(JVector.UnitZ, bodyB.Orientation);
        var between = bodyB.Position - bodyA.Position;

        // The sweep asks too, of a pair that may meet within the step: one disc falling onto another is as far from it as
        // it falls in a step, and must still be swept into it rather than through it.
        float closing = (bodyB.Velocity - bodyA.Velocity).Length() + bodyA.AngularVelocity.Length() * a.Farthest
            + bodyB.AngularVelocity.Length() * b.Farthest;
        float gap = Gap + closing * Clock.FixedDeltaTime;
        return !Parts(between, axisA, axisA, axisB, a, b, gap) && !Parts(between, axisB, axisA, axisB, a, b, gap)
            && !Parts(between, between, axisA, axisB, a, b, gap);
    }

    /// <summary>Whether a plane across this direction lies between the two discs, more than the gap from each.</summary>
    private static bool Parts(in JVector between, JVector direction, in JVector axisA, in JVector axisB, DiscShape a, DiscShape b, float gap)
    {
        float length = direction.Length();
        if (length < 1e-6f)
            return false;
        direction *= 1 / length;
        float apart = MathF.Abs(JVector.Dot(between, direction));
        return apart - a.Reach(JVector.Dot(axisA, direction)) - b.Reach(JVector.Dot(axisB, direction)) > gap;
    }
}
