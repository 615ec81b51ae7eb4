namespace Lumenfall;

/// <summary>Keeps turning its node about its own x axis.</summary>
public class CircularMovement : Behaviour
{
    /// <summary>In degrees a second.</summary>
    public float speed;

    protected override void OnUpdate() =>
        Node.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(speed * Clock.DeltaTime));
}
