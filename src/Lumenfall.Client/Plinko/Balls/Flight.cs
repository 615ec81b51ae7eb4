namespace Lumenfall.Plinko;

/// <summary>The arc of a thrown ball, in world units and seconds.</summary>
public readonly record struct Flight(Vector2 From, Vector2 Velocity, float Seconds, float Gravity)
{
    /// <summary>The direction in which it ends.</summary>
    public Vector2 Arrival => Vector2.Normalize(Velocity - Vector2.UnitY * Gravity * Seconds);

    /// <summary>The arc between two points that rises to a height above both.</summary>
    public static Flight Over(Vector2 from, float top, Vector2 to, float gravity)
    {
        float rise = MathF.Sqrt(2 * gravity * (top - from.Y));
        float seconds = rise / gravity + MathF.Sqrt(2 * (top - to.Y) / gravity);
        return new(from, new((to.X - from.X) / seconds, rise), seconds, gravity);
    }

    /// <summary>Where the ball is after a share of the time.</summary>
    public Vector2 At(float share)
    {
        float time = Seconds * share;
        return From + Velocity * time - Vector2.UnitY * Gravity * time * time / 2;
    }
}
