/*
 * Moves a node around the pose it had at creation. Bob and scale are worked out from the clock and
 * that pose on every update, so they do not drift, while the turn builds on the current rotation.
 * Switching a part off through its setter also restores the starting value; clearing the public
 * field only stops the motion.
 */
namespace Lumenfall.Brindlow;

/// <summary>An idle bob, breath and turn for prizes and decorations.</summary>
public sealed class PowerUpAnimation : Behaviour
{
    public enum RotationType { SelfAxis, WorldAxis }

    public bool _animateRotation = true;
    public Vector3 rotationSpeedsInDegreePerSecond;
    public RotationType rotationType = RotationType.SelfAxis;
    public bool _animateScale = true;
    public float scaleMin = 0.5f;
    public float scaleMax = 1.5f;
    public float scaleCycleDuration = 5;
    public bool _animateYOffset = true;
    public float yOffsetAmplitude = 1;
    public float yOffsetCycleDuration = 5;

    private Vector3 startPosition, startScale;
    private Quaternion startRotation;

    public bool GetAnimateScale() => _animateScale;

    public bool GetAnimateYOffset() => _animateYOffset;

    public bool GetAnimateRotation() => _animateRotation;

    public void SetAnimateScale(bool on)
    {
        _animateScale = on;
        // OnUpdate no longer writes the scale, so without this the node would stay at whatever
        // size it had reached. OnCreate must have run, as it captures the value.
        if (!on)
            Node.Scale3 = startScale;
    }

    public void SetAnimateYOffset(bool on)
    {
        _animateYOffset = on;
        if (!on)
            Node.Position3 = startPosition;
    }

    public void SetAnimateRotation(bool on)
    {
        _animateRotation = on;
        if (!on)
            Node.Rotation = startRotation;
    }

    protected override void OnCreate() => (startPosition, startRotation, startScale) = (Node.Position3, Node.Rotation, Node.Scale3);

    protected override void OnUpdate()
    {
        float t = Clock.Time;
        if (_animateYOffset)
        {
            // A zero duration means no bob and avoids the division. With amplitude 1 and duration
            // 5, the offset is 1 at 1.25 seconds and -1 at 3.75.
            float offset = yOffsetCycleDuration == 0 ? 0 : yOffsetAmplitude * MathF.Sin(MathF.Tau * t / yOffsetCycleDuration);
            Node.Position3 = startPosition + new Vector3(0, offset, 0);
        }
        if (_animateScale)
        {
            // Shifts the sine from -1..1 to 0..1. With the default limits, a sine of 0 gives 0.5
            // and so a scale of 1. A zero duration makes this value meaningless, and the next line
            // then ignores it.
            float s = Math.Clamp((MathF.Sin(MathF.Tau * t / scaleCycleDuration) + 1) / 2, 0, 1);
            Node.Scale3 = startScale * (scaleCycleDuration == 0 ? 1 : scaleMin + (scaleMax - scaleMin) * s);
        }
        if (_animateRotation && rotationSpeedsInDegreePerSecond != Vector3.Zero)
        {
            var radians = Vector3.DegreesToRadians(rotationSpeedsInDegreePerSecond * Clock.DeltaTime);
            var turn = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            // The order decides the axes: with the turn on the right the node spins about its own,
            // on the left about axes that do not tilt with it.
            Node.Rotation = rotationType == RotationType.SelfAxis ? Node.Rotation * turn : turn * Node.Rotation;
        }
    }
}
