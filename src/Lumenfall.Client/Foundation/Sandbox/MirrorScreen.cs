namespace Lumenfall.Sandbox;

/// <summary>Launches its body at a given velocity.</summary>
public class MirrorScreen : Behaviour
{
    public void SetData(Vector2 velocity) => Node.Get<FlatBody>()?.Velocity = velocity;
}
