using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumenfall.Engine;

/// <summary>Joins a collider, and the body on its node, to the solver's body.</summary>
internal sealed class SolidLink
{
    private const float Still = 1e-5f;

    // A dynamic body slower than this, turning and moving, for this many steps lies still, and is held fast until something wakes it.
    private const float RestingSpeed = 0.04f, RestingTurn = 0.3f;
    private const int RestingSteps = 25;

    // Faster than anything falls onto the table. A body that a crush throws faster is slowed to this after the step, so that
    // it is not flung through a wall in the next one, nor flings what it meets.
    private const float MostSpeed = 8;

    // A disc moving edgewise meets what it meets with its width, several times its thickness; it may go this many times as fast
    // in its own plane as along its axis before a step takes it as deep into anything.
    private const float EdgewiseLatitude = 2;

    private readonly SolidWorld owner;
    private readonly float reach;
    private (Vector3 Position, Quaternion Rotation) previous, current, shown;

    // The node's world matrix as this link last left it or took it up: any other change to it is the game's.
    private Matrix4x4 shownWorld;

    // Its velocity as the last step that was taken up left it, which is where its node is shown; the step in flight is ahead.
    private Vector3 velocity;

    // Whether a step has had it; one that came while a step was worked out has not moved yet.
    private bool inStep;

    // Where the last two frames left a kinematic body's node, and when. Frames and steps do not keep time with each other, so
    // a node moved evenly each frame moves by one frame's way in some steps and by two in others: the body is instead sent
    // along the node's path to where the node will be as the step ends, and carries what lies on it evenly.
    private (Vector3 Position, double At) posed, posedBefore;

    public SolidLink(SolidWorld owner, Collider3D collider, RigidBody? rigid)
    {
        (this.owner, Collider, Rigid, Body) = (owner, collider, rigid, collider.Node.Get<Body3D>() is { Enabled: true } body ? body : null);
        current = previous = shown = PoseOfNode();
        shownWorld = Node.WorldMatrix;
        posed = posedBefore = (current.Position, Clock.Elapsed);
        Body?.Link = this;
        rigid?.Tag = this;
        if (rigid != null)
        {
            var box = rigid.Shapes[0].WorldBoundingBox;
            reach = (box.Max - box.Min).Length() / 2;
        }
    }

    public Collider3D Collider { get; }

    public Body3D? Body { get; }

    public RigidBody? Rigid { get; }

    public Node Node => Collider.Node;

    public bool IsDynamic => Body is { Type: Body3D.Motion.Dynamic } && Rigid != null;

    public bool IsAwake => owner.Join() && Rigid is { IsActive: true } && IsDynamic;

    /// <summary>
    /// A dynamic body at rest is held as a fixed one. The solver would only keep a whole heap awake for the sake of the few
    /// that move, since it sleeps by touching groups; held fast, a resting coin costs nothing and parts the heap.
    /// </summary>
    public bool IsHeld { get; private set; }

    /// <summary>How long it has gone slower than at rest, in steps.</summary>
    public int RestingFor { get; private set; }

    public bool IsKinematic => Body is { Type: Body3D.Motion.Kinematic } && Rigid != null;

    /// <summary>A dynamic body's velocity as of the step that its node shows.</summary>
    public Vector3 Velocity
    {
        get => IsDynamic ? IsHeld ? default : velocity : owner.Join() && Rigid is { } rigid ? From(rigid.Velocity) : default;
        set
        {
            owner.Join();
            Release();
            if (Rigid is { MotionType: not MotionType.Static } rigid)
            {
                rigid.Velocity = To(value);
                velocity = value;
            }
        }
    }

    /// <summary>Moving fast enough to wake a held body that it touches.</summary>
    public bool Stirs => IsDynamic && !IsHeld && Rigid!.IsActive && (Rigid.Velocity.LengthSquared() > RestingSpeed * RestingSpeed * 4
        || Rigid.AngularVelocity.LengthSquared() > RestingTurn * RestingTurn * 4);

    /// <summary>
    /// How fast its surface may move, measured against a velocity: along its path, and round its centre at the farthest point
    /// of its shape. A disc is thin only along its axis: what it meets edgewise meets the whole of its width, so moving in its
    /// own plane it counts at a part of its speed, and only what moves its faces counts in full.
    /// </summary>
    public float SurfaceSpeedAgainst(in JVector frame)
    {
        if (Rigid is not { } rigid)
            return 0;
        var velocity = rigid.Velocity - frame;
        float overall = velocity.Length() + rigid.AngularVelocity.Length() * reach;
        if (rigid.Shapes[0] is not DiscShape disc)
            return overall;
        var axis = JVector.Transform(JVector.UnitZ, rigid.Orientation);
        var turn = rigid.AngularVelocity;
        var tipping = turn - axis * JVector.Dot(turn, axis);
        float faces = MathF.Abs(JVector.Dot(velocity, axis)) + tipping.Length() * disc.Radius;
        return MathF.Max(faces, overall / EdgewiseLatitude);
    }

    public bool CanBeHeld => IsDynamic && !IsHeld && RestingFor >= RestingSteps;

    public void Hold()
    {
        if (IsHeld || Rigid is not { } rigid)
            return;
        IsHeld = true;
        rigid.MotionType = MotionType.Static;
    }

    /// <summary>Lets a held body move again.</summary>
    public void Release()
    {
        RestingFor = 0;
        if (!IsHeld || Rigid is not { } rigid)
            return;
        IsHeld = false;
        rigid.MotionType = MotionType.Dynamic;
        rigid.SetActivationState(true);
    }

    public static JVector To(Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 From(JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion To(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion From(JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public (Vector3 Position, Quaternion Rotation) PoseOfNode()
    {
        Matrix4x4.Decompose(Node.WorldMatrix, out _, out var rotation, out var position);
        return (position, rotation);
    }

    /// <summary>Notes where a frame has left a kinematic body's node, at a game time.</summary>
    public void NotePosed(double at)
    {
        var position = PoseOfNode().Position;
        if (at != posed.At)
            posedBefore = posed;
        posed = (position, at);
    }

    /// <summary>Takes up what the game did to the node since the last step.</summary>
    /// <param name="seconds">How long the step is.</param>
    /// <param name="endsAt">The game time at which it ends.</param>
    public void BeforeStep(float seconds, double endsAt)
    {
        if (Rigid is not { } rigid)
            return;
        inStep = true;
        if (Body is { Type: Body3D.Motion.Kinematic } body)
        {
            var pose = PoseOfNode();
            if (Vector3.Distance(pose.Position, From(rigid.Position)) > body.TeleportDistance)
            {
                rigid.Position = To(pose.Position);
                rigid.Velocity = JVector.Zero;

                // The way it jumped is no way that it goes.
                posedBefore = posed;
            }
            else
            {
                float ahead = (float)Math.Clamp(endsAt - posed.At, 0, seconds + Clock.MaxDeltaTime);
                var target = pose.Position + PosedVelocity(body.TeleportDistance / seconds) * ahead;
                rigid.Velocity = To((target - From(rigid.Position)) / seconds);
            }
            rigid.Orientation = To(pose.Rotation);
            return;
        }

        if (MovedByGame)
        {
            var pose = PoseOfNode();
            Release();
            rigid.Position = To(pose.Position);
            rigid.Orientation = To(pose.Rotation);
            if (IsDynamic)
                rigid.SetActivationState(true);
            current = previous = shown = pose;
            shownWorld = Node.WorldMatrix;
        }
    }

    /// <summary>
    /// How fast the node went over the last frame. A node that went faster than a step could jump without shoving jumped, and
    /// sends the body no further than where it is.
    /// </summary>
    private Vector3 PosedVelocity(float mostSpeed)
    {
        double span = posed.At - posedBefore.At;
        var moved = posed.Position - posedBefore.Position;
        return span <= 0 || moved.Length() > mostSpeed * span ? default : moved / (float)span;
    }

    public void AfterStep()
    {
        if (!IsDynamic || !inStep)
            return;
        previous = current;
        current = (From(Rigid!.Position), From(Rigid.Orientation));
        if (IsHeld)
            return;
        float speed = Rigid.Velocity.Length();
        if (speed > MostSpeed)
            Rigid.Velocity *= MostSpeed / speed;
        velocity = From(Rigid.Velocity);
        bool resting = Rigid.Velocity.LengthSquared() < RestingSpeed * RestingSpeed && Rigid.AngularVelocity.LengthSquared() < RestingTurn * RestingTurn;
        RestingFor = resting ? RestingFor + 1 : 0;
    }

    /// <summary>Puts the node between the last two steps. A body at rest is left alone, so that its node stays unmoved.</summary>
    public void Show(float progress)
    {
        if (!IsDynamic || (!Moved(current, previous) && !Moved(current, shown)))
            return;

        // Where the game has put the node since, the body goes at the next step; a frame without a step must not undo it.
        if (MovedByGame)
            return;
        shown = (Vector3.Lerp(previous.Position, current.Position, progress), Quaternion.Slerp(previous.Rotation, current.Rotation, progress));
        Node.WorldPosition3 = shown.Position;
        Node.WorldRotation = shown.Rotation;
        shownWorld = Node.WorldMatrix;
    }

    public void Remove() => owner.Remove(this);

    private bool MovedByGame => Node.WorldMatrix != shownWorld;

    private static bool Moved((Vector3 Position, Quaternion Rotation) a, (Vector3 Position, Quaternion Rotation) b) =>
        Vector3.DistanceSquared(a.Position, b.Position) > Still * Still || MathF.Abs(Quaternion.Dot(a.Rotation, b.Rotation)) < 1 - Still;
}
