using Raylib_cs;
using Color = Lumenfall.Engine.Color;

namespace Lumenfall.Desktop;

/// <summary>Draws with OpenGL. Every texture has its alpha multiplied in, so one blend mode also serves for adding light.</summary>
internal sealed class WindowPainter : IPainter, IPainter3D, IPainterLayers, IDisposable
{
    private const float ItalicSlant = 0.2f;

    // In window pixels: below this, switching blending off costs more than it saves.
    private const float LargeArea = 200_000;

    // The canvas is flat, so its pictures' corners need no interpolating for depth, which software drawing pays for on every
    // pixel of every value it carries from the corners.
    private const string CanvasVertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        noperspective out vec2 fragTexCoord;
        noperspective out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The library's own shader also multiplies by a colour that is always white here, a cost on every pixel of software drawing.
    private const string TintedTexture = """
        #version 330
        noperspective in vec2 fragTexCoord;
        noperspective in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        void main() { finalColor = texture(texture0, fragTexCoord) * fragColor; }
        """;

    private readonly AtlasPage page = new();
    private readonly TextureCache textures;
    private readonly GlyphAtlas atlas;
    private readonly MeshPainter meshes;
    private readonly Shader tinted;
    private Letterbox letterbox;
    private Vector2 windowSize;
    private float density = 1;
    private float pixelsPerCanvasPixel;
    private Rect clip;
    private uint lastTexture;
    private bool handedOver;
    private RenderTexture2D kept;
    private string scene = "";
    private bool keeping;

    /// <summary>How many times the drawing has gone from one texture to another, since the start.</summary>
    public long TextureChanges { get; private set; }

    public WindowPainter()
    {
        textures = new(page);
        atlas = new(page);
        meshes = new(textures);

        // Where the driver cannot build it, the library hands back its own.
        tinted = Raylib.LoadShaderFromMemory(CanvasVertexShader, TintedTexture);
    }

    /// <param name="density">The display's pixels to one of the window's.</param>
    /// <param name="toWindow">False when the frame goes into a picture, where nothing kept from the window's frames may stand in.</param>
    public void Paint(Action<IPainter> draw, Vector2 window, float density, bool toWindow = true)
    {
        CanKeep = toWindow;

        // What the last scene put on the atlas page would otherwise crowd out the new one's.
        if (Stage.SceneName != scene)
        {
            scene = Stage.SceneName;
            page.StartAfresh();
            textures.StartScene();
        }
        var box = new Letterbox(window);
        (letterbox, windowSize, this.density, pixelsPerCanvasPixel, clip) = (box, window, density, box.Scale * density, default);
        (lastTexture, handedOver) = (0, false);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(tinted);
        Rlgl.DisableBackfaceCulling();
        Clip(Screen.Rect);
        draw(this);
        Raylib.EndScissorMode();
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        textures.EndFrame();
    }

    public void Clip(Rect rect)
    {
        if (rect == clip)
            return;
        clip = rect;

        // The library scales a window's scissor to its pixels, but not a texture's.
        float scale = keeping ? density : 1;
        var topLeft = Vector2.Round(letterbox.ToWindow(new(rect.Min.X, rect.Max.Y)) * scale);
        var size = Vector2.Round(letterbox.ToWindow(new(rect.Max.X, rect.Min.Y)) * scale) - topLeft;
        Raylib.BeginScissorMode((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
    }

    public void Polygon(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink)
    {
        float area = Math.Abs(Vector2.Cross(corners[1].Position - corners[0].Position, corners[^1].Position - corners[0].Position))
            * pixelsPerCanvasPixel * pixelsPerCanvasPixel;
        float uvArea = Math.Abs(Vector2.Cross(corners[1].Uv - corners[0].Uv, corners[^1].Uv - corners[0].Uv));
        if (area <= 0)
            return;
        float shrink = MathF.Sqrt(uvArea * sprite.Size.X * sprite.Size.Y / area);

        bool solid = sprite.IsOpaque && !ink.Additive && area > LargeArea && corners[0].Color.A >= 1 && corners[2].Color.A >= 1;
        if (solid)
            SetBlending(false);
        if (ink.Grey < 1)
            Submit(sprite, shrink, grey: false, ink, corners, 1);
        if (solid)
            EndSolid();
        if (ink.Grey > 0)
            Submit(sprite, shrink, grey: true, ink, corners, Math.Min(1, ink.Grey));
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint)
    {
        float scale = Math.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        if (style.Outline > 0 || style.Shadow > 0)
        {
            var backing = GlyphLook.Backing(style);
            foreach (ref readonly var glyph in glyphs)
                DrawGlyph(glyph, backing, scale, toScreen, Color.White.WithAlpha(tint.A));
        }

        var face = GlyphLook.Face(style);
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Color is { } tagged)
                DrawGlyph(glyph, GlyphLook.Plain, scale, toScreen, tagged.WithAlpha(tagged.A * tint.A));
            else
                DrawGlyph(glyph, face, scale, toScreen, tint);
        }
    }

    public void Draw3D(View3D view) => Draw3D(view.Camera, view.Meshes, view.Lights);

    public void Draw3D(PerspectiveCamera camera, List<MeshDraw> meshDraws, List<Light> lights)
    {
        var topLeft = letterbox.ToWindow(new(-Screen.Size.X / 2, Screen.Size.Y / 2)) * density;
        var bottomRight = letterbox.ToWindow(new(Screen.Size.X / 2, -Screen.Size.Y / 2)) * density;
        var frame = ((int)MathF.Round(windowSize.X * density), (int)MathF.Round(windowSize.Y * density));
        var size = Vector2.Round(bottomRight - topLeft);
        meshes.Draw(camera, meshDraws, lights, ((int)MathF.Round(topLeft.X), frame.Item2 - (int)MathF.Round(bottomRight.Y), (int)size.X, (int)size.Y), frame);
    }

    public bool CanKeep { get; private set; }

    /// <summary>The part that <see cref="BeginKeeping"/> will give for a frame of that size: all of it if the kept picture must be made anew.</summary>
    public Rect KeptPart(Rect part, Vector2 window, float density) =>
        kept.Texture.Width == (int)MathF.Round(window.X * density) && kept.Texture.Height == (int)MathF.Round(window.Y * density) ? part : Screen.Rect;

    public Rect KeptPart(Rect part) => KeptPart(part, windowSize, density);

    public Rect BeginKeeping(Rect part)
    {
        int width = (int)MathF.Round(windowSize.X * density), height = (int)MathF.Round(windowSize.Y * density);
        if (kept.Texture.Width != width || kept.Texture.Height != height)
        {
            if (kept.Id != 0)
                Raylib.UnloadRenderTexture(kept);
            kept = Raylib.LoadRenderTexture(width, height);
            part = Screen.Rect;
        }
        Raylib.EndScissorMode();
        Raylib.BeginTextureMode(kept);
        Rlgl.PushMatrix();
        Rlgl.Scalef(density, density, 1);
        (keeping, clip, lastTexture) = (true, default, 0);

        // Clearing keeps to the scissor, so only the part is wiped.
        Clip(part);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        return part;
    }

    public void EndKeeping()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        (keeping, clip, lastTexture) = (false, default, 0);
    }

    public void ShowKept()
    {
        if (kept.Id == 0)
            return;
        Clip(Screen.Rect);
        SetBlending(false);
        TextureChanges++;
        lastTexture = kept.Texture.Id;
        Rlgl.SetTexture(kept.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);

        // A texture drawn to has its first row at the bottom.
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        foreach (var corner in corners)
        {
            Rlgl.TexCoord2f(corner.X, 1 - corner.Y);
            Rlgl.Vertex2f(corner.X * windowSize.X, corner.Y * windowSize.Y);
        }
        Rlgl.End();
        EndSolid();
    }

    public void Dispose()
    {
        if (kept.Id != 0)
            Raylib.UnloadRenderTexture(kept);
        meshes.Dispose();
        if (tinted.Id != Rlgl.GetShaderIdDefault())
            Raylib.UnloadShader(tinted);
        textures.Dispose();
        atlas.Dispose();
        page.Dispose();
    }

    // The first large solid picture of a frame is most often the backdrop, and the most filling that a frame asks for: the
    // driver starts on it while the rest of the frame is laid out. Each handing over costs the driver a round of its own, so the
    // pictures of a frame are handed over once; the 3D view hands over each batch of triangles as it is laid out.
    private void EndSolid()
    {
        SetBlending(true);
        if (handedOver)
            return;
        handedOver = true;
        DriverQueue.Flush();
    }

    private static void SetBlending(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (on)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    private void DrawGlyph(in Glyph glyph, in GlyphLook look, float scale, in Matrix3x2 toScreen, Color color)
    {
        if (char.IsWhiteSpace(glyph.Letter) || atlas.Get(glyph, look, glyph.Size * scale * pixelsPerCanvasPixel) is not var (box, uv))
            return;
        var place = new Matrix3x2(glyph.Size, 0, glyph.Italic ? ItalicSlant * glyph.Size : 0, glyph.Size, glyph.Position.X, glyph.Position.Y);
        Span<Vertex> corners = stackalloc Vertex[4];
        PainterShapes.Corners(box, uv, place * toScreen, color, corners);
        Submit(atlas.TextureId, corners, additive: false, 1);
    }

    private void Submit(Sprite sprite, float shrink, bool grey, in Ink ink, ReadOnlySpan<Vertex> corners, float opacity)
    {
        // Only a polygon that keeps inside its picture can be drawn from a place on the atlas page.
        bool inside = true;
        foreach (ref readonly var corner in corners)
            inside &= corner.Uv.X is >= 0 and <= 1 && corner.Uv.Y is >= 0 and <= 1;
        if (!inside)
        {
            Submit(textures.Get(sprite, shrink, grey, ink.Blur > 0), corners, ink.Additive, opacity);
            return;
        }

        var (texture, place) = textures.Place(sprite, shrink, grey, ink.Blur > 0);
        Span<Vertex> placed = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = corners[i] with { Uv = place.Min + corners[i].Uv * place.Size };
        Submit(texture, placed, ink.Additive, opacity);
    }

    private void Submit(uint texture, ReadOnlySpan<Vertex> corners, bool additive, float opacity)
    {
        if (texture != lastTexture)
            TextureChanges++;
        lastTexture = texture;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < 4; i++)
        {
            var (position, uv, color) = corners[Math.Min(i, corners.Length - 1)];
            float alpha = Math.Clamp(color.A, 0, 1) * opacity;
            var point = letterbox.ToWindow(position);
            Rlgl.Color4ub(Color.ToByte(color.R * alpha), Color.ToByte(color.G * alpha), Color.ToByte(color.B * alpha), Color.ToByte(additive ? 0 : alpha));
            Rlgl.TexCoord2f(uv.X, 1 - uv.Y);
            Rlgl.Vertex2f(point.X, point.Y);
        }
        Rlgl.End();
    }
}
