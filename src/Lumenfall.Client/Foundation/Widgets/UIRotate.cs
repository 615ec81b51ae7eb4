namespace Lumenfall;

/// <summary>Keeps turning its node in the screen's plane.</summary>
public class UIRotate : Behaviour
{
    private const float LeadPerSpeed = 50;
    private const float MaxDegreesPerSecond = 40;

    /// <summary>Sets an angle ahead that is chased the shorter way round, so the default turns clockwise.</summary>
    public float rotationSpeed = 5;

    protected override void OnUpdate()
    {
        var lead = MathF.IEEERemainder(rotationSpeed * LeadPerSpeed, 360);
        var limit = MaxDegreesPerSecond * Clock.DeltaTime;
        Node.Euler = new Vector3(0, 0, (Node.Angle + Math.Clamp(lead, -limit, limit)) % 360);
    }
}
