/*
 * Sizes one disc from the node's stretch, for both the solver's shape and the contact sweeps.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lumenfall.Engine;

/// <summary>A circle. Under an uneven scale it takes the larger one.</summary>
public sealed class DiscCollider(float radius) : FlatCollider
{
    public float Radius => radius;

    /// <summary>
    /// Mirroring makes Stretch negative, hence the absolute values: radius 2 under (-3, 1) gives 6.
    /// </summary>
    internal override float InnerRadius => Math.Max(radius * Math.Max(Math.Abs(Stretch.X), Math.Abs(Stretch.Y)), SmallestExtent);

    /// <summary>
    /// The offset keeps Stretch's sign, so mirroring moves the disc across.
    /// </summary>
    internal override Shape Outline() => new CircleShape(InnerRadius, Density) { Position = (Offset * Stretch).ToSolver() };

    private protected override float MeetAtOrigin(Sweep sweep) => sweep.AgainstDisc(InnerRadius);
}
