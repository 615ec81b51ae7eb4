/*
 * Jolts a node around a rest position until a countdown runs out: OnEnable records the position,
 * TriggerShake sets the time, and OnUpdate moves the node and counts down.
 */
namespace Lumenfall;

/// <summary>Shakes its node, usually the camera's, for a while.</summary>
public class CameraShakeEffect : Behaviour
{
    public float shakeMagnitude = 0.3f;
    public float dampingSpeed = 1;

    /// <summary>Seconds between jolts.</summary>
    public float delay = 0.05f;

    private float shakeDuration;
    private Vector2 initialPosition;
    private float lastTime;

    public void TriggerShake(float duration) => shakeDuration = duration;

    public void StopShake()
    {
        shakeDuration = 0;
        Node.Position = initialPosition;
    }

    protected override void OnEnable() => initialPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (shakeDuration <= 0)
        {
            // Without a running shake the rest position is written on each update, overriding
            // moves made elsewhere.
            StopShake();
            return;
        }

        if (Clock.Time - lastTime > delay)
        {
            Node.Position = initialPosition + Rng.InsideUnitCircle() * shakeMagnitude;
            lastTime = Clock.Time;
        }

        // With dampingSpeed 2, a one-second shake lasts half a second; the jolts don't shrink.
        shakeDuration -= Clock.DeltaTime * dampingSpeed;
    }
}
