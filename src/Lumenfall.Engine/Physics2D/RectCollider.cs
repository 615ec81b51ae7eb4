using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Lumenfall.Engine;

/// <summary>A rectangle along its node's axes. On a body it meets triggers as the largest disc inside it would.</summary>
public sealed class RectCollider(float width, float height) : FlatCollider
{
    public Vector2 Size { get; } = new(width, height);

    internal override float InnerRadius => Math.Min(Half.X, Half.Y);

    private Vector2 Half => Vector2.Max(Vector2.Abs(Size / 2 * Stretch), new(SmallestExtent));

    internal override Shape Outline() =>
        new PolygonShape(PolygonTools.CreateRectangle(Half.X, Half.Y, (Offset * Stretch).ToSolver(), 0), Density);

    private protected override float MeetAtOrigin(Sweep sweep) => sweep.AgainstRect(Half);
}
