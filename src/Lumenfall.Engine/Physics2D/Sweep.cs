namespace Lumenfall.Engine;

/// <summary>
/// The path of a disc through one step. Each test gives the share of the path at which the disc first touches a shape that is
/// centred on the origin: 0 when it starts in touch, <see cref="Miss"/> when it never does.
/// </summary>
internal readonly record struct Sweep(Vector2 From, Vector2 Travel, float Radius)
{
    public const float Miss = float.PositiveInfinity;

    /// <summary>The same path as something at a place, turned by the angle of the given cosine and sine, sees it.</summary>
    public Sweep SeenFrom(Vector2 place, float cos, float sin)
    {
        var from = From - place;
        return new(new(cos * from.X + sin * from.Y, cos * from.Y - sin * from.X),
            new(cos * Travel.X + sin * Travel.Y, cos * Travel.Y - sin * Travel.X), Radius);
    }

    public float AgainstDisc(float radius) => IntoCircle(default, radius + Radius);

    public float AgainstRect(Vector2 half)
    {
        float first = Math.Min(IntoBox(half + new Vector2(Radius, 0)), IntoBox(half + new Vector2(0, Radius)));
        foreach (var corner in (ReadOnlySpan<Vector2>)[half, -half, new(half.X, -half.Y), new(-half.X, half.Y)])
            first = Math.Min(first, IntoCircle(corner, Radius));
        return first;
    }

    private float IntoCircle(Vector2 centre, float radius)
    {
        var offset = From - centre;
        float outside = offset.LengthSquared() - radius * radius;
        if (outside <= 0)
            return 0;
        float approach = -Vector2.Dot(offset, Travel);
        float discriminant = approach * approach - Travel.LengthSquared() * outside;
        if (approach <= 0 || discriminant < 0)
            return Miss;
        float share = (approach - MathF.Sqrt(discriminant)) / Travel.LengthSquared();
        return share <= 1 ? share : Miss;
    }

    private float IntoBox(Vector2 half)
    {
        var (enter, leave) = (0f, 1f);
        for (int axis = 0; axis < 2; axis++)
        {
            if (Travel[axis] == 0)
            {
                if (Math.Abs(From[axis]) > half[axis])
                    return Miss;
                continue;
            }
            var (a, b) = ((-half[axis] - From[axis]) / Travel[axis], (half[axis] - From[axis]) / Travel[axis]);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter <= leave ? enter : Miss;
    }
}
