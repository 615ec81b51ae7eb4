using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lumenfall.Engine;

/// <summary>
/// Passes on to the collision search only the pairs of discs that may touch. In a heap of coins the boxes about them overlap
/// far more often than the coins do, and three cheap tests of a plane between two discs settle most pairs.
/// </summary>
internal sealed class DiscPairFilter : IBroadPhaseFilter
{
    // A pair this far apart or more is left out; closer pairs are searched, so that a contact is found as it begins.
    private const float Gap = 0.005f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not DiscShape a || proxyB is not DiscShape b || a.RigidBody is not { } bodyA || b.RigidBody is not { } bodyB)
            return true;
        var axisA = JVector.Transform(JVector.UnitZ, bodyA.Orientation);
        var axisB = JVector.Transform(JVector.UnitZ, bodyB.Orientation);
        var between = bodyB.Position - bodyA.Position;
        return !Parts(between, axisA, axisA, axisB, a, b) && !Parts(between, axisB, axisA, axisB, a, b)
            && !Parts(between, between, axisA, axisB, a, b);
    }

    /// <summary>Whether a plane across this direction lies between the two discs.</summary>
    private static bool Parts(in JVector between, JVector direction, in JVector axisA, in JVector axisB, DiscShape a, DiscShape b)
    {
        float length = direction.Length();
        if (length < 1e-6f)
            return false;
        direction *= 1 / length;
        float apart = MathF.Abs(JVector.Dot(between, direction));
        return apart - a.Reach(JVector.Dot(axisA, direction)) - b.Reach(JVector.Dot(axisB, direction)) > Gap;
    }
}
