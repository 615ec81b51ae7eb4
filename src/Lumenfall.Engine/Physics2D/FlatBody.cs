namespace Lumenfall.Engine;

/// <summary>Moves its node in the plane under gravity, forces and the contacts of the colliders on the same node.</summary>
public sealed class FlatBody : Behaviour
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>When false, contacts never turn the body, and its angle is left to the game.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>Keeps its velocity whatever pulls at it or stands in its way.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>When false the body touches nothing, and no ray or pointer finds it.</summary>
    public bool DetectsContacts { get; set; } = true;

    /// <summary>When false the body meets only colliders that have no body: bullets pass through bullets.</summary>
    public bool MeetsOtherBodies { get; set; } = true;

    internal Vector2 Force { get; set; }

    /// <summary>Pushes the body, in the world's axes, throughout the next fixed step.</summary>
    public void Push(Vector2 force) => Force += force;

    protected override void OnCreate() => Runtime.Current.FlatWorld.LinkOf(Node).Owner = this;

    protected override void OnDisable()
    {
        Force = default;
        Runtime.Current.FlatWorld.LinkOf(Node).Interrupt();
    }
}
