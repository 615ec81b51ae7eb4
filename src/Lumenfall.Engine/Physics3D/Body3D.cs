namespace Lumenfall.Engine;

/// <summary>
/// Makes its node a rigid body of the 3D world, shaped by the <see cref="Collider3D"/> on the same node. The solver moves
/// a dynamic node; setting the node's pose overrules it and moves the body there at the next step. A kinematic body follows
/// its node as the game moves it, and pushes what it meets at the speed it was moved.
/// </summary>
public sealed class Body3D : Behaviour
{
    public enum Motion
    {
        Dynamic,
        Kinematic,
        Static,
    }

    public Motion Type { get; init; } = Motion.Dynamic;

    /// <summary>In the world's own units; only its ratio to other masses matters.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body moved further than this in one step jumps there instead of shoving.</summary>
    public float TeleportDistance { get; set; } = 0.5f;

    /// <summary>Whether the solver is moving it; a body at rest falls asleep and is woken by what touches it.</summary>
    public bool IsAwake => Link?.IsAwake ?? false;

    public Vector3 Velocity { get => Link?.Velocity ?? default; set => Link?.Velocity = value; }

    internal SolidLink? Link { get; set; }

    // The collider's link is made again only when it must take this body up or let it go: as a node comes on, the collider
    // makes its link with the body in it anyway, and a second one would be made and thrown away for nothing.
    protected override void OnDisable()
    {
        if (Node.Get<Collider3D>() is { Link: { } link } collider && link.Body == this)
            collider.Relink();
    }

    protected override void OnEnable()
    {
        if (Node.Get<Collider3D>() is { Link: { } link } collider && link.Body != this)
            collider.Relink();
    }
}
