namespace Lumenfall;

/// <summary>Keeps a node gently moving about the pose it had when it was shown, and puts it back when disabled.</summary>
/// <param name="seconds">The length of one cycle.</param>
/// <param name="phase">Where in the cycle it starts, 0 to 1, so that neighbours do not move in step.</param>
public sealed class IdleMotion(IdleMotion.Kinds kind, float amount, float seconds, float phase = 0) : Behaviour
{
    private float cycle;
    private float restValue;
    private Vector2 restScale;

    public enum Kinds { Pulse, Float, Sway, Spin, Shimmer }

    protected override void OnEnable()
    {
        (cycle, restScale) = (phase, Node.Scale);
        restValue = kind switch { Kinds.Float => Node.Y, Kinds.Shimmer => Node.Alpha, _ => Node.Angle };
    }

    protected override void OnUpdate() => Show(cycle = (cycle + Clock.DeltaTime / seconds) % 1);

    protected override void OnDisable() => Show(0);

    private void Show(float share)
    {
        float swing = amount * float.SinPi(share * 2);
        switch (kind)
        {
            case Kinds.Pulse:
                Node.Scale = restScale * (1 + swing);
                break;
            case Kinds.Float:
                Node.Y = restValue + swing;
                break;
            case Kinds.Sway:
                Node.Angle = restValue + swing;
                break;
            case Kinds.Spin:
                Node.Angle = restValue + amount * share;
                break;
            case Kinds.Shimmer:
                Node.Alpha = restValue * (1 - amount * (1 - float.CosPi(share * 2)) / 2);
                break;
        }
    }
}
