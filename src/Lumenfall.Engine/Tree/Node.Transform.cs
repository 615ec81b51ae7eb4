namespace Lumenfall.Engine;

// Where a node is: its local pose, its rectangle, and both as the world and the screen see them.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector3 position;
    private Vector3 scale = Vector3.One;
    private Vector3 euler;
    private Quaternion rotation = Quaternion.Identity;
    private Vector2 size;
    private Matrix4x4 world;
    private bool stale = true;

    // Worked out from the rotation only when asked: the solver sets the rotation of every moving body every frame.
    private bool eulerKnown = true;

    // Worked out from the world matrix when first asked after it changes, for the children that are placed in the world.
    private Matrix4x4 inverseWorld;
    private Quaternion worldTurn;
    private bool inverseKnown, turnKnown, invertible;

    public Vector3 Position3 { get => position; set => Place(ref position, value); }

    /// <summary>Set whenever the game or the solver changes the node's own position, rotation or scale; the game clears it.</summary>
    public bool HasChanged { get; set; }

    public Vector2 Position { get => new(position.X, position.Y); set => Position3 = new(value, position.Z); }

    public float X { get => position.X; set => Position3 = position with { X = value }; }

    public float Y { get => position.Y; set => Position3 = position with { Y = value }; }

    public Vector3 Scale3 { get => scale; set => Place(ref scale, value); }

    public Vector2 Scale { get => new(scale.X, scale.Y); set => Scale3 = new(value, scale.Z); }

    /// <summary>Degrees anticlockwise. It is not wrapped, so a wheel can count its turns.</summary>
    public float Angle { get => Euler.Z; set => Euler = Euler with { Z = value }; }

    /// <summary>Degrees about z, then x, then y.</summary>
    public Vector3 Euler
    {
        get
        {
            if (!eulerKnown)
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                euler = Vector3.RadiansToDegrees(
                    new(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
                eulerKnown = true;
            }
            return euler;
        }
        set
        {
            (euler, eulerKnown) = (value, true);
            var radians = Vector3.DegreesToRadians(value);
            Place(ref rotation, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
        }
    }

    public Quaternion Rotation
    {
        get => rotation;
        set
        {
            Place(ref rotation, value);
            eulerKnown = false;
        }
    }

    /// <summary>Width and height in pixels. At zero a graphic takes its own size.</summary>
    public Vector2 Size
    {
        get => IsCanvas ? Screen.Size : FillsParent && Parent != null ? Parent.Size : size;
        set
        {
            FillsParent = false;
            Change(ref size, value);
        }
    }

    /// <summary>Takes the parent's size, whatever that becomes.</summary>
    public bool FillsParent { get; set => Change(ref field, value); }

    /// <summary>The point of the parent's rectangle that the position is measured from: (0, 0) is bottom left.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the node's own rectangle that sits at its position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The draw order of this subtree; null takes the parent's.</summary>
    public int? Order { get; set; }

    /// <summary>Fades the whole subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the whole subtree.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>Cuts the subtree, for eye and pointer, to the upright rectangle around this node.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws the subtree whole, even where a node above it clips.</summary>
    public bool Unclipped { get; set; }

    public int EffectiveOrder => Order ?? Parent?.EffectiveOrder ?? 0;

    public bool IsCanvas { get; private init; }

    /// <summary>Whether positions here are pixels, not world units.</summary>
    public bool InCanvas => IsCanvas || (Parent?.InCanvas ?? false);

    public Vector3 WorldPosition3
    {
        get => WorldMatrix.Translation;
        set
        {
            // A parent of zero scale has no inverse; the node then stays where it is.
            if (InverseOfParent(out var inverse))
                Position3 = Vector3.Transform(value, inverse) - AnchorOffset;
        }
    }

    /// <summary>The rotation as the world sees it, through every parent.</summary>
    public Quaternion WorldRotation
    {
        get
        {
            var placed = WorldMatrix;
            if (!turnKnown)
                (worldTurn, turnKnown) = (Matrix4x4.Decompose(placed, out _, out var turn, out _) ? turn : Rotation, true);
            return worldTurn;
        }
        set
        {
            // A canvas's scale into pixels is the same on every axis, and turns nothing.
            var above = Parent?.WorldRotation ?? Quaternion.Identity;
            Rotation = Quaternion.Normalize(Quaternion.Inverse(above) * value);
        }
    }

    public Vector2 WorldPosition { get => WorldPosition3.AsVector2(); set => WorldPosition3 = new(value, WorldPosition3.Z); }

    /// <summary>The angle in the world. Below a mirrored parent the node's own angle turns the other way.</summary>
    public float WorldAngle
    {
        get => Parent is { } parent ? parent.WorldAngle + (parent.IsMirrored ? -Angle : Angle) : Angle;
        set => Angle = Parent is { } parent ? (parent.IsMirrored ? parent.WorldAngle - value : value - parent.WorldAngle) : value;
    }

    /// <summary>Whether an odd number of negative scales lie between the root and this node.</summary>
    public bool IsMirrored => WorldScale is var scale && scale.X * scale.Y < 0;

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                Scale = value / above;
        }
    }

    /// <summary>The node's own up and right directions in the world.</summary>
    public Vector2 Up => new(-Right.Y, Right.X);

    /// <inheritdoc cref="Up"/>
    public Vector2 Right => new(float.CosPi(WorldAngle / 180), float.SinPi(WorldAngle / 180));

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!stale)
                return world;
            var local = Matrix4x4.CreateScale(scale);
            if (!rotation.IsIdentity)
                local *= Matrix4x4.CreateFromQuaternion(rotation);
            local.Translation = position + AnchorOffset;
            world = local * ParentMatrix;
            (stale, inverseKnown, turnKnown) = (false, false, false);
            return world;
        }
    }

    /// <summary>The node's rectangle in its own pixels.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>Where the node's pivot is on the screen, in canvas pixels.</summary>
    public Vector2 ScreenPosition => PixelsToScreen.Translation;

    public Rect ScreenRect => Rect.Transform(PixelsToScreen);

    /// <summary>Takes the node's own pixels to the screen's.</summary>
    public Matrix3x2 PixelsToScreen
    {
        get
        {
            var m = WorldMatrix;
            float unit = UnitsPerPixel;
            var flat = new Matrix3x2(m.M11 * unit, m.M12 * unit, m.M21 * unit, m.M22 * unit, m.M41, m.M42);
            return IsFixedToScreen ? flat * Screen.PixelsPerUnit : flat * Camera.View;
        }
    }

    internal float UnitsPerPixel => InCanvas ? 1 : 1 / Screen.PixelsPerUnit;

    private bool IgnoresCamera { get; init; }

    private bool IsFixedToScreen => IgnoresCamera || (Parent?.IsFixedToScreen ?? false);

    private Vector3 AnchorOffset =>
        Parent == null || Anchor == Parent.Pivot ? default : new((Anchor - Parent.Pivot) * Parent.Size * Parent.UnitsPerPixel, 0);

    private bool InverseOfParent(out Matrix4x4 inverse)
    {
        if (Parent == null || (IsCanvas && !Parent.InCanvas))
            return Matrix4x4.Invert(ParentMatrix, out inverse);
        var above = Parent.WorldMatrix;
        if (!Parent.inverseKnown)
            (Parent.invertible, Parent.inverseKnown) = (Matrix4x4.Invert(above, out Parent.inverseWorld), true);
        inverse = Parent.inverseWorld;
        return Parent.invertible;
    }

    private Matrix4x4 ParentMatrix
    {
        get
        {
            var above = Parent?.WorldMatrix ?? Matrix4x4.Identity;
            bool entersPixels = IsCanvas && Parent is not { InCanvas: true };
            return entersPixels ? Matrix4x4.CreateScale(1 / Screen.PixelsPerUnit, 1 / Screen.PixelsPerUnit, 1) * above : above;
        }
    }

    /// <summary>Adds a screen-sized child below which positions are pixels.</summary>
    /// <param name="followsCamera">Makes it part of the world, so that it pans and shakes with the camera.</param>
    public Node Canvas(string childName, int order = DrawOrder.Hud, bool followsCamera = false) =>
        NewCanvas(childName, order, followsCamera).SetParent(this);

    /// <summary>A canvas that is not yet on stage, for the root of a template.</summary>
    public static Node NewCanvas(string name, int order = DrawOrder.Hud, bool followsCamera = false) =>
        new(name) { IsCanvas = true, IgnoresCamera = !followsCamera, Order = order };

    public Node At(float x, float y) => At(new(x, y));

    public Node At(Vector2 point)
    {
        Position = point;
        return this;
    }

    public Node Sized(float width, float height) => Sized(new(width, height));

    public Node Sized(Vector2 pixels)
    {
        Size = pixels;
        return this;
    }

    public Node Scaled(float factor)
    {
        Scale3 = new(factor);
        return this;
    }

    public Node Turned(float degrees)
    {
        Angle = degrees;
        return this;
    }

    public Node Anchored(float x, float y)
    {
        Anchor = new(x, y);
        return this;
    }

    public Node Pivoted(float x, float y)
    {
        Pivot = new(x, y);
        return this;
    }

    public Node Ordered(int order)
    {
        Order = order;
        return this;
    }

    /// <summary>Makes the node as large as its parent.</summary>
    public Node Stretched()
    {
        FillsParent = true;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>The world position of a point given as a child's position would be.</summary>
    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>A screen point in the node's own pixels; not a number while the node is scaled to nothing.</summary>
    public Vector2 ScreenToPixels(Vector2 point) =>
        Matrix3x2.Invert(PixelsToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    internal Rect RectOf(Vector2 pixels) => new(-Pivot * pixels, (Vector2.One - Pivot) * pixels);

    internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Place<T>(ref T slot, T value)
    {
        HasChanged = true;
        Change(ref slot, value);
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        Invalidate();
    }
}
