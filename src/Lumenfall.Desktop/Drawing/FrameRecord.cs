namespace Lumenfall.Desktop;

/// <summary>
/// A frame's drawing, written down to be handed to the window's painter later. The scene is laid out into it while the driver
/// still fills in the last frame, which must be on the screen before the next can be drawn; nothing in the scene may change
/// between the writing and the drawing.
/// </summary>
internal sealed class FrameRecord(WindowPainter painter) : IPainter, IPainter3D, IPainterLayers
{
    private enum Kind : byte { Clip, Polygon, Text, Scene3D, BeginKeeping, EndKeeping, ShowKept }

    private readonly List<Command> commands = [];
    private readonly List<MeshDraw> meshes = [];
    private readonly List<Light> lights = [];
    private Vertex[] vertices = new Vertex[4096];
    private Glyph[] glyphs = new Glyph[1024];
    private int vertexCount, glyphCount;
    private PerspectiveCamera? camera;
    private Graphic? graphic;
    private Vector2 window;
    private float density;

    public bool CanKeep => true;

    /// <summary>Writes down what <paramref name="draw"/> paints, for a window of that size.</summary>
    public void Write(Action<IPainter> draw, Vector2 window, float density)
    {
        Clear();
        (this.window, this.density) = (window, density);
        draw(this);
    }

    /// <summary>Paints what was written down with the painter; a fault in one step is reported for the graphic that asked for it.</summary>
    public void Play()
    {
        // As when it is drawn directly, a graphic that fails is given up for the frame.
        Graphic? failed = null;
        foreach (ref readonly var command in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(commands))
        {
            if (failed != null && command.Graphic == failed)
                continue;
            try
            {
                Play(command);
            }
            catch (Exception exception)
            {
                failed = command.Graphic;
                Log.Fault(exception, command.Kind == Kind.Scene3D ? camera! : (object?)command.Graphic ?? "the frame");
            }
        }
        Clear();
    }

    // Whatever is drawn after a clip and before the next graphic is named, such as the cursor, belongs to no graphic.
    public void Clip(Rect rect)
    {
        graphic = null;
        commands.Add(new() { Kind = Kind.Clip, Rect = rect });
    }

    public void Polygon(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink)
    {
        Grow(ref vertices, vertexCount + corners.Length);
        corners.CopyTo(vertices.AsSpan(vertexCount));
        commands.Add(new() { Kind = Kind.Polygon, Graphic = graphic, Sprite = sprite, Ink = ink, Start = vertexCount, Count = corners.Length });
        vertexCount += corners.Length;
    }

    public void Text(ReadOnlySpan<Glyph> letters, TextStyle style, in Matrix3x2 toScreen, Color tint)
    {
        Grow(ref glyphs, glyphCount + letters.Length);
        letters.CopyTo(glyphs.AsSpan(glyphCount));
        commands.Add(new() { Kind = Kind.Text, Graphic = graphic, Style = style, Matrix = toScreen, Tint = tint, Start = glyphCount, Count = letters.Length });
        glyphCount += letters.Length;
    }

    public void Begin(Graphic graphic) => this.graphic = graphic;

    // The renderer empties its view as soon as it has been handed over.
    public void Draw3D(View3D view)
    {
        (camera, graphic) = (view.Camera, null);
        meshes.AddRange(view.Meshes);
        lights.AddRange(view.Lights);
        commands.Add(new() { Kind = Kind.Scene3D });
    }

    public Rect BeginKeeping(Rect part)
    {
        commands.Add(new() { Kind = Kind.BeginKeeping, Rect = part });
        return painter.KeptPart(part, window, density);
    }

    public Rect KeptPart(Rect part) => painter.KeptPart(part, window, density);

    public void EndKeeping() => commands.Add(new() { Kind = Kind.EndKeeping });

    public void ShowKept() => commands.Add(new() { Kind = Kind.ShowKept });

    private static void Grow<T>(ref T[] buffer, int wanted)
    {
        if (wanted > buffer.Length)
            Array.Resize(ref buffer, Math.Max(wanted, buffer.Length * 2));
    }

    private void Play(in Command command)
    {
        switch (command.Kind)
        {
            case Kind.Clip:
                painter.Clip(command.Rect);
                break;
            case Kind.Polygon:
                painter.Polygon(command.Sprite!, vertices.AsSpan(command.Start, command.Count), command.Ink);
                break;
            case Kind.Text:
                painter.Text(glyphs.AsSpan(command.Start, command.Count), command.Style!, command.Matrix, command.Tint);
                break;
            case Kind.Scene3D:
                painter.Draw3D(camera!, meshes, lights);
                break;
            case Kind.BeginKeeping:
                painter.BeginKeeping(command.Rect);
                break;
            case Kind.EndKeeping:
                painter.EndKeeping();
                break;
            case Kind.ShowKept:
                painter.ShowKept();
                break;
        }
    }

    private void Clear()
    {
        commands.Clear();
        meshes.Clear();
        lights.Clear();
        (vertexCount, glyphCount, camera, graphic) = (0, 0, null, null);
    }

    private struct Command
    {
        public Kind Kind;
        public int Start, Count;
        public Graphic? Graphic;
        public Sprite? Sprite;
        public TextStyle? Style;
        public Ink Ink;
        public Rect Rect;
        public Matrix3x2 Matrix;
        public Color Tint;
    }
}
