namespace Lumenfall.Fish;

/// <summary>Angles in the plane, in degrees anticlockwise.</summary>
public static class Headings
{
    /// <summary>The angle of a direction, with 0 to the right.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The same angle above -180 and up to 180.</summary>
    public static float Signed(float degrees) => 180 - Positive(180 - degrees);

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float Positive(float degrees) => (degrees % 360 + 360) % 360;
}
