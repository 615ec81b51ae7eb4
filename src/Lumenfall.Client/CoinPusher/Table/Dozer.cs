/*
 * Moves the plate between two z positions in an endless routine that runs from enable to disable.
 * OnStart works the two ends out from where the plate was placed: at z 3 they are 1.2 and 3.2.
 */
namespace Lumenfall.Brindlow;

/// <summary>The pusher plate: back and forth along z, 2 s a leg, moved every frame for the solver to push with.</summary>
public sealed class Dozer : Behaviour
{
    private const float LegSeconds = 2;
    private const float BackOff = 1.8f, Travel = 2;

    public Body3D rb = null!;
    public float startPosition = 2.0f;
    public float endPosition = 3.18f;

    private Routine? motion;

    /// <summary>
    /// The two ends are copied into the routine here, so a later change to the fields takes effect
    /// when the next leg is chosen.
    /// </summary>
    protected override void OnEnable() => motion = StartRoutine(MoverMotion(startPosition, endPosition));

    protected override void OnStart()
    {
        startPosition = rb.Node.Position3.Z - BackOff;
        endPosition = startPosition + Travel;
    }

    protected override void OnDisable() => StopRoutine(motion);

    private IEnumerator<Wait> MoverMotion(float currentZ, float targetZ)
    {
        while (true)
        {
            var at = rb.Node.WorldPosition3;
            for (float t = 0; t < 1;)
            {
                // The clamp ends each leg at exactly t = 1, so the plate lands on its target
                // whatever the frame time.
                t = Math.Clamp(t + Clock.DeltaTime / LegSeconds, 0, 1);
                rb.Node.WorldPosition3 = new(at.X, at.Y, currentZ + (targetZ - currentZ) * t);
                yield return Wait.NextFrame;
            }
            (currentZ, targetZ) = currentZ != endPosition ? (endPosition, startPosition) : (startPosition, endPosition);
        }
    }
}
