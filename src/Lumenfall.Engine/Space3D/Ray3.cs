namespace Lumenfall.Engine;

/// <summary>A half-line in the world.</summary>
/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
