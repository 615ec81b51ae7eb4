namespace Lumenfall.Engine;

/// <summary>A behaviour that draws itself on its node.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Stops presses from reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What the graphic covers, in its node's pixels.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The shading that a control puts over the colour to show its state.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Whether a point in the node's pixels lies on the graphic.</summary>
    public virtual bool Contains(Vector2 point) => Bounds.Contains(point);

    /// <summary>
    /// A veil over the whole screen that dims all beneath it. What lies beneath may then be kept as one picture and repainted
    /// a few times a second, since software drawing pays for every layer of pixels and the veil hides their detail.
    /// </summary>
    public bool KeepsBeneath { get; set; }

    /// <summary>The part of the screen being painted, when it is not all of it: a graphic wholly outside need not draw.</summary>
    internal static Rect? PaintedPart { get; set; }

    /// <summary>The part of the screen this frame's drawing goes to: all of it, or the band of a kept picture being repainted.</summary>
    protected static Rect PaintedArea => PaintedPart ?? Screen.Rect;

    /// <summary>Whether nothing drawn earlier can show anywhere on the screen.</summary>
    internal virtual bool HidesScreen() => false;

    /// <summary>Whether the graphic reaches over every pixel of the screen, though not always opaquely.</summary>
    internal virtual bool CoversScreen() => false;

    /// <param name="tint">The colour, with the fading of the nodes above worked in.</param>
    protected internal abstract void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint);
}
