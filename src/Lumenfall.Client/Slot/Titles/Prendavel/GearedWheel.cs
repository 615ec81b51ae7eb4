namespace Lumenfall.Prendavel;

/// <summary>Turns its node some times for each turn of a sprocket, which itself turns too gently to look like a spin.</summary>
public sealed class GearedWheel(Node sprocket, int ratio) : Behaviour
{
    protected override void OnLateUpdate() => Node.Angle = sprocket.Angle * ratio;
}
