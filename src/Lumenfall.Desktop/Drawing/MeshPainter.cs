using Raylib_cs;
using EngineMesh = Lumenfall.Engine.Mesh;
using EngineMaterial = Lumenfall.Engine.Material;

namespace Lumenfall.Desktop;

/// <summary>Draws the 3D view: lit, textured meshes in perspective, into the canvas's part of the window.</summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    private const int MostLights = 4;

    // Lit at the corners: on flat faces under directional light that is all the same, and without a graphics card it is the
    // shading of each pixel that costs. A face seen from behind is lit as its front, but for the discs of a face-on band, whose
    // corners lean out as the rim does and are lit as it is, turned away or not.
    private static string VertexShader(bool twoSided) => $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 ambient;
        uniform vec3 lightDirection[4];
        uniform vec3 lightColor[4];
        uniform int lightCount;
        uniform vec3 eye;
        uniform float shine;
        uniform float unlit;
        out vec2 fragTexCoord;
        out vec3 fragLight;
        out vec3 fragGleam;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 toEye = normalize(eye - position);
            {{(twoSided ? "if (dot(normal, toEye) < 0.0) normal = -normal;" : "")}}
            vec3 light = ambient;
            vec3 gleam = vec3(0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 toLight = -lightDirection[i];
                light += lightColor[i] * max(dot(normal, toLight), 0.0);
                vec3 halfway = normalize(toLight + toEye);
                gleam += lightColor[i] * pow(max(dot(normal, halfway), 0.0), 8.0 + 72.0 * shine) * shine;
            }
            fragLight = mix(light, vec3(1.0), unlit);
            fragGleam = gleam * (1.0 - unlit);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // What a lit look's pixels are given: the corners' light and gleam, its picture and its colour.
    private const string LitPixelInputs = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragLight;
        in vec3 fragGleam;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        """;

    // A cut-out look leaves out what its picture leaves out. Only the looks that need it have it: where a pixel may be left
    // out, the depth test can only turn it away once it has been shaded.
    private static string FragmentShader(bool cutOut) => $$"""
        {{LitPixelInputs}}
        void main()
        {
            vec4 surface = texture(texture0, fragTexCoord) * colDiffuse;
            {{(cutOut ? "if (surface.a < 0.5) discard;" : "")}}
            finalColor = vec4(surface.rgb * fragLight + fragGleam * surface.a, surface.a);
        }
        """;

    // The discs that draw a cut-out disc's rim seen face-on leave out what its picture leaves out, and show at each point the
    // colour of the picture's edge in that direction from its centre, as the rim there would. A disc drawn as a half turned
    // along its direction reaches past the picture's square, where the picture's edge would be read again: it leaves out
    // all beyond the picture's round too.
    private static readonly string EdgeShader = $$"""
        {{LitPixelInputs}}
        void main()
        {
            vec2 away = fragTexCoord - vec2(0.5);
            float opacity = texture(texture0, fragTexCoord).a * colDiffuse.a;
            if (dot(away, away) > 0.25 || opacity < 0.5) discard;
            vec4 rim = texture(texture0, vec2(0.5) + away * ({{Engine.Mesh.RimUvReach.ToString(System.Globalization.CultureInfo.InvariantCulture)}} / max(length(away), 0.001))) * colDiffuse;
            finalColor = vec4(rim.rgb * fragLight + fragGleam, 1.0);
        }
        """;

    // Signs, glass and scenery light themselves: they need nothing but their picture, and each value carried from the corners
    // to the pixels costs the driver for each pixel.
    private const string UnlitVertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string UnlitShader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse;
        }
        """;

    // Meshes of one look that come this many times or more are drawn together, as one batch of triangles already placed in
    // the world. Without a graphics card each draw, and each copy of a mesh drawn, costs the driver as much as many corners.
    private const int Crowd = 4;

    // A batch is drawn and handed over once it holds this many triangles, about a hundred coins, so that the driver's threads
    // fill the first coins in while the rest are laid out.
    private const int HandOverTriangles = 1000;
    private const int FrontFaces = 0, BackFaces = 1;

    private readonly Dictionary<EngineMesh, Raylib_cs.Mesh> meshes = [];
    private readonly Dictionary<(EngineMesh Mesh, EngineMaterial Look), List<Matrix4x4>> crowds = [];
    private readonly List<MeshDraw> singles = [];
    private readonly TextureCache textures;
    private readonly Lighting single, cutOut, unlit, edge;
    private readonly List<(Matrix4x4 World, Vector3 SeenFrom)> faceOn = [];
    private readonly List<Batch> batches = [];
    private readonly Vector3[] directions = new Vector3[MostLights], colors = new Vector3[MostLights];
    private readonly Comparison<MeshDraw> nearestFirst;
    private readonly Comparison<Matrix4x4> nearestPlaceFirst;
    private readonly Dictionary<EngineMesh, float> reaches = [];
    private float focalPixels = 1;
    private readonly Dictionary<EngineMesh, Plane[]> planes = [];
    private readonly List<Rect> hiddenParts = [];
    private int[] batchCorner = [];
    private Vector3 eye;

    public MeshPainter(TextureCache textures)
    {
        this.textures = textures;
        nearestFirst = (a, b) => Vector3.DistanceSquared(a.World.Translation, eye).CompareTo(Vector3.DistanceSquared(b.World.Translation, eye));
        nearestPlaceFirst = (a, b) => Vector3.DistanceSquared(a.Translation, eye).CompareTo(Vector3.DistanceSquared(b.Translation, eye));
        single = new(Raylib.LoadShaderFromMemory(VertexShader(twoSided: true), FragmentShader(cutOut: false)));
        cutOut = new(Raylib.LoadShaderFromMemory(VertexShader(twoSided: true), FragmentShader(cutOut: true)));
        unlit = new(Raylib.LoadShaderFromMemory(UnlitVertexShader, UnlitShader));
        edge = new(Raylib.LoadShaderFromMemory(VertexShader(twoSided: false), EdgeShader));
    }

    /// <param name="window">The canvas's rectangle in the frame buffer's pixels, from its bottom left corner.</param>
    public void Draw(PerspectiveCamera camera, List<MeshDraw> draws, List<Light> lights, (int X, int Y, int Width, int Height) window, (int Width, int Height) frame)
    {
        Rlgl.DrawRenderBatchActive();
        var (modelview, projection) = (Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());

        var background = camera.Background;
        Rlgl.ClearColor(Engine.Color.ToByte(background.R), Engine.Color.ToByte(background.G), Engine.Color.ToByte(background.B), 255);
        Rlgl.ClearScreenBuffers();

        // Rows that opaque canvases hide right across the view, at its top and bottom, are left out of it: a pixel the depth
        // test turns away still costs a software driver about half of one it shades.
        FindCoveredParts(camera);
        var (bottomRow, topRow) = RowsShown(window.Height);
        Rlgl.Viewport(window.X, window.Y + bottomRow, window.Width, topRow - bottomRow);

        // The engine's space is left-handed; OpenGL looks down its own -z.
        var eyeSpace = camera.View * Matrix4x4.CreateScale(1, 1, -1);
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(eyeSpace));
        focalPixels = window.Height / (2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
        Rlgl.SetMatrixProjection(WithinRows(
            Raymath.MatrixPerspective(float.DegreesToRadians(camera.FieldOfView), camera.Aspect, camera.Near, camera.Far), bottomRow, topRow, window.Height));
        Rlgl.EnableDepthTest();

        // Every surface is opaque, and blending is what software drawing pays for by the pixel. Every mesh is closed, so the
        // faces turned away are hidden by those in front and need not be drawn.
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(BackFaces);
        SetLights(camera, lights, single);
        SetLights(camera, lights, cutOut);
        SetLights(camera, lights, edge);
        MaskCoveredParts(camera);

        // Looks of a scene that has gone are forgotten after a frame without them.
        foreach (var (key, list) in crowds)
        {
            if (list.Count == 0)
                crowds.Remove(key);
            list.Clear();
        }
        singles.Clear();
        foreach (var draw in draws)
        {
            // A mirrored mesh turns its faces inside out, and is drawn alone.
            if (draw.World.GetDeterminant() < 0)
            {
                singles.Add(new(draw.Mesh, draw.Material, draw.World));
                continue;
            }
            if (!crowds.TryGetValue((draw.Mesh, draw.Material), out var list))
                crowds[(draw.Mesh, draw.Material)] = list = [];
            list.Add(draw.World);
        }

        // Crowds of coins lie in front of the cabinet, so they go first; the rest nearest first too, so that what lies behind is
        // turned away by the depth test before it is shaded.
        eye = camera.Eye;
        int batchesUsed = 0;
        foreach (var ((mesh, look), list) in crowds)
        {
            if (list.Count < Crowd || !Batch.Holds(mesh))
            {
                foreach (var world in list)
                    singles.Add(new(mesh, look, world));
                continue;
            }
            // Nearest first, so that the depth test turns away the parts of a heap that lie behind before they are shaded.
            list.Sort(nearestPlaceFirst);
            float nearest = Vector3.Distance(list[0].Translation, eye);
            var lighting = Lit(look);
            float shrink = Shrink(mesh, look, list[0], nearest);
            Use(lighting, look, shrink);
            var form = look.CutOut ? mesh.FaceOn : null;
            faceOn.Clear();
            var batch = NextBatch(ref batchesUsed);
            foreach (var world in list)
            {
                if (!Matrix4x4.Invert(world, out var toOwn))
                    continue;
                var seenFrom = Vector3.Transform(eye, toOwn);
                var drawn = mesh;
                if (form != null && form.Serves(seenFrom))
                {
                    drawn = form.Faces;
                    faceOn.Add((world, seenFrom));
                }
                batch = WithRoom(batch, drawn, lighting, ref batchesUsed);
                Place(batch, drawn, world, seenFrom);
                if (batch.Triangles >= HandOverTriangles)
                {
                    batch.Draw(lighting.Material);
                    batch = NextBatch(ref batchesUsed);
                }
            }
            batch.Draw(lighting.Material);

            // The bands behind the faces, so that the depth test turns away all of them but their crescents unshaded.
            if (faceOn.Count == 0)
                continue;
            Use(edge, look, shrink);
            batch = NextBatch(ref batchesUsed);
            foreach (var (world, seenFrom) in faceOn)
            {
                var discs = form!.EdgeToward(seenFrom);
                batch = WithRoom(batch, discs, edge, ref batchesUsed);
                Place(batch, discs, world, seenFrom);
            }
            batch.Draw(edge.Material);
        }

        singles.Sort(nearestFirst);
        foreach (var (mesh, look, world) in singles)
        {
            bool mirrored = world.GetDeterminant() < 0;
            if (mirrored)
                Rlgl.SetCullFace(FrontFaces);
            var lighting = Lit(look);
            Use(lighting, look, Shrink(mesh, look, world, Vector3.Distance(world.Translation, eye)));
            Raylib.DrawMesh(Upload(mesh), lighting.Material, Matrix4x4.Transpose(world));
            if (mirrored)
                Rlgl.SetCullFace(BackFaces);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, frame.Width, frame.Height);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelview);
    }

    private void FindCoveredParts(PerspectiveCamera camera)
    {
        hiddenParts.Clear();
        if (camera.Node.Get<CoveredParts>() is { Enabled: true } covered)
            covered.Hidden(hiddenParts);
    }

    /// <summary>
    /// The rows of the view's pixels, from its bottom, between the hidden parts that reach right across it from its top and from
    /// its bottom edge: the first row shown, and the one after the last.
    /// </summary>
    private (int Bottom, int Top) RowsShown(int height)
    {
        var whole = Screen.Rect;
        float top = whole.Max.Y, bottom = whole.Min.Y;
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var part in hiddenParts)
            {
                if (part.Min.X > whole.Min.X + 0.5f || part.Max.X < whole.Max.X - 0.5f)
                    continue;
                if (part.Max.Y >= top - 0.5f && part.Min.Y < top)
                    (top, grew) = (part.Min.Y, true);
                if (part.Min.Y <= bottom + 0.5f && part.Max.Y > bottom)
                    (bottom, grew) = (part.Max.Y, true);
            }
        }
        if (top <= bottom)
            return (0, 0);
        float Row(float y) => (y - whole.Min.Y) / whole.Height * height;
        return (Math.Clamp((int)MathF.Floor(Row(bottom)), 0, height), Math.Clamp((int)MathF.Ceiling(Row(top)), 0, height));
    }

    /// <summary>
    /// The projection that draws into the rows from bottom to top what the whole projection draws there, so that the view
    /// looks the same for its being narrower.
    /// </summary>
    private static Matrix4x4 WithinRows(Matrix4x4 whole, int bottom, int top, int height)
    {
        if (top <= bottom || (bottom == 0 && top == height))
            return whole;

        // Clip space's y from the rows' middle, over half their height, so that they span -1 to 1.
        float low = -1 + 2f * bottom / height, high = -1 + 2f * top / height;
        float middle = (low + high) / 2, half = (high - low) / 2;
        (whole.M21, whole.M22, whole.M23, whole.M24) =
            ((whole.M21 - middle * whole.M41) / half, (whole.M22 - middle * whole.M42) / half, (whole.M23 - middle * whole.M43) / half, (whole.M24 - middle * whole.M44) / half);
        return whole;
    }

    /// <summary>
    /// Fills the depth of the parts that an opaque canvas hides with the nearest depth there is, and nothing else, so that no
    /// mesh behind them is shaded.
    /// </summary>
    private void MaskCoveredParts(PerspectiveCamera camera)
    {
        if (hiddenParts.Count == 0)
            return;

        // Just beyond the near plane, where nothing is.
        float along = camera.Near * 1.5f;
        var ahead = camera.Forward;
        Vector3 At(float x, float y)
        {
            var direction = camera.RayThrough(new(x, y)).Direction;
            return camera.Eye + direction * (along / Vector3.Dot(direction, ahead));
        }

        Rlgl.ColorMask(false, false, false, false);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Triangles);
        foreach (var part in hiddenParts)
        {
            var (a, b) = (At(part.Min.X, part.Min.Y), At(part.Max.X, part.Min.Y));
            var (c, d) = (At(part.Max.X, part.Max.Y), At(part.Min.X, part.Max.Y));
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, a, c, d])
                Rlgl.Vertex3f(corner.X, corner.Y, corner.Z);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            Raylib.UnloadMesh(mesh);
        meshes.Clear();
        foreach (var batch in batches)
            batch.Dispose();
        batches.Clear();
        foreach (var lighting in (Lighting[])[single, cutOut, unlit, edge])
            Raylib.UnloadShader(lighting.Shader);
    }

    private static Raylib_cs.Color ToBytes(Engine.Color color) =>
        new(Engine.Color.ToByte(color.R), Engine.Color.ToByte(color.G), Engine.Color.ToByte(color.B), Engine.Color.ToByte(color.A));

    private Lighting Lit(EngineMaterial look) => look.CutOut ? cutOut : look.Unlit ? unlit : single;

    private void Use(Lighting lighting, EngineMaterial look, float shrink)
    {
        var maps = lighting.Material.Maps;
        maps[0].Texture = TextureOf(look.Texture, shrink);
        maps[0].Color = ToBytes(look.Color);
        Raylib.SetShaderValue(lighting.Shader, lighting.ShineAt, look.Shine, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(lighting.Shader, lighting.UnlitAt, look.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private void SetLights(PerspectiveCamera camera, List<Light> lights, Lighting lighting)
    {
        var shader = lighting.Shader;
        var ambient = Vector3.Zero;
        int count = 0;
        foreach (var light in lights)
        {
            var color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            if (light.Type == Light.Kind.Ambient)
                ambient += color;
            else if (count < MostLights)
                (directions[count], colors[count++]) = (light.Direction, color);
        }

        Raylib.SetShaderValue(shader, lighting.AmbientAt, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValueV(shader, lighting.DirectionAt, directions, ShaderUniformDataType.Vec3, MostLights);
        Raylib.SetShaderValueV(shader, lighting.ColorAt, colors, ShaderUniformDataType.Vec3, MostLights);
        Raylib.SetShaderValue(shader, lighting.CountAt, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, lighting.EyeAt, camera.Eye, ShaderUniformDataType.Vec3);
    }

    /// <summary>
    /// About how many of the picture's pixels fall on one of the window's, where the mesh is nearest: a small mesh far off,
    /// such as a coin, is painted from a smaller copy of its picture, which costs less to read for each pixel and flickers less.
    /// </summary>
    private float Shrink(EngineMesh mesh, EngineMaterial look, in Matrix4x4 world, float distance)
    {
        if (look.Texture is not { } picture || distance <= 0)
            return 1;
        if (!reaches.TryGetValue(mesh, out float reach))
            reaches[mesh] = reach = mesh.Positions.Max(position => position.Length());
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        float pixels = 2 * reach * scale / distance * focalPixels;
        return pixels > 0 ? MathF.Max(picture.Size.X, picture.Size.Y) / pixels : 1;
    }

    private Texture2D TextureOf(Sprite? sprite, float shrink)
    {
        sprite ??= Sprite.White;
        return new() { Id = textures.Get(sprite, shrink, grey: false, blur: false), Width = (int)sprite.Size.X, Height = (int)sprite.Size.Y, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    private Raylib_cs.Mesh Upload(EngineMesh source)
    {
        if (meshes.TryGetValue(source, out var uploaded))
            return uploaded;
        var mesh = new Raylib_cs.Mesh(source.Positions.Length, source.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var positions = mesh.VerticesAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var normals = mesh.NormalsAs<Vector3>();
        for (int i = 0; i < source.Positions.Length; i++)
        {
            positions[i] = source.Positions[i];
            normals[i] = source.Normals[i];
            uvs[i] = new(source.Uvs[i].X, 1 - source.Uvs[i].Y);
        }
        source.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        meshes[source] = mesh;
        return mesh;
    }

    private Batch NextBatch(ref int used)
    {
        if (used == batches.Count)
            batches.Add(new());
        var batch = batches[used++];
        batch.Clear();
        return batch;
    }

    /// <summary>The batch, or once it has been drawn for want of room for the mesh, the next.</summary>
    private Batch WithRoom(Batch batch, EngineMesh mesh, Lighting lighting, ref int used)
    {
        if (batch.HasRoomFor(mesh))
            return batch;
        batch.Draw(lighting.Material);
        return NextBatch(ref used);
    }

    /// <summary>
    /// Adds a copy of the mesh, placed in the world, to the batch. Its triangles that plainly face away from the eye are left out,
    /// since they would be culled anyway, and so are the corners that only they use; those seen edgewise are kept and left to
    /// the culling.
    /// </summary>
    /// <param name="seenFrom">The eye in the mesh's own units: which side of a face it is on does not change with the placing.</param>
    private void Place(Batch batch, EngineMesh mesh, in Matrix4x4 world, Vector3 seenFrom)
    {
        var (positions, normals, uvs, indices) = (mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Indices);
        if (!planes.TryGetValue(mesh, out var faces))
            planes[mesh] = faces = Facing.PlanesOf(mesh);
        if (batchCorner.Length < positions.Length)
            batchCorner = new int[positions.Length];
        Array.Fill(batchCorner, -1, 0, positions.Length);

        float slack = Facing.Slack(seenFrom);
        for (int t = 0; t < indices.Length; t += 3)
        {
            if (!Facing.MayFace(faces[t / 3], seenFrom, slack))
                continue;
            for (int k = 0; k < 3; k++)
            {
                int corner = indices[t + k];
                if (batchCorner[corner] < 0)
                    batchCorner[corner] = batch.Corner(Vector3.Transform(positions[corner], world), Vector3.TransformNormal(normals[corner], world), uvs[corner]);
                batch.Index(batchCorner[corner]);
            }
        }
    }

    /// <summary>Triangles placed in the world, gathered on this side and sent to the driver in one draw.</summary>
    private sealed unsafe class Batch : IDisposable
    {
        // Small enough to cost little memory; a larger crowd takes several.
        private const int MostCorners = 16384, MostIndices = 4 * MostCorners;

        private readonly Vector3* positions, normals;
        private readonly Vector2* uvs;
        private readonly ushort* order;
        private Raylib_cs.Mesh mesh;
        private int corners, indices;

        public Batch()
        {
            mesh = new(MostCorners, MostIndices / 3);
            mesh.AllocVertices();
            mesh.AllocTexCoords();
            mesh.AllocNormals();
            mesh.AllocIndices();
            Raylib.UploadMesh(ref mesh, true);
            positions = (Vector3*)mesh.Vertices;
            normals = (Vector3*)mesh.Normals;
            uvs = (Vector2*)mesh.TexCoords;
            order = mesh.Indices;
        }

        /// <summary>Whether a copy of the mesh fits in an empty batch.</summary>
        public static bool Holds(EngineMesh source) => source.Positions.Length <= MostCorners && source.Indices.Length <= MostIndices;

        public bool HasRoomFor(EngineMesh source) =>
            corners + source.Positions.Length <= MostCorners && indices + source.Indices.Length <= MostIndices;

        public int Triangles => indices / 3;

        public void Clear() => (corners, indices) = (0, 0);

        public int Corner(Vector3 position, Vector3 normal, Vector2 uv)
        {
            positions[corners] = position;
            normals[corners] = normal;
            uvs[corners] = new(uv.X, 1 - uv.Y);
            return corners++;
        }

        public void Index(int corner) => order[indices++] = (ushort)corner;

        /// <summary>Draws the batch and hands it to the driver at once, which starts filling it in.</summary>
        public void Draw(Raylib_cs.Material material)
        {
            if (indices == 0)
                return;
            Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexVertices, mesh.Vertices, corners * sizeof(Vector3), 0);
            Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexTexCoords, mesh.TexCoords, corners * sizeof(Vector2), 0);
            Raylib.UpdateMeshBuffer(mesh, Raylib_cs.Mesh.VboIdIndexNormals, mesh.Normals, corners * sizeof(Vector3), 0);
            Rlgl.UpdateVertexBufferElements(mesh.VboId[Raylib_cs.Mesh.VboIdIndexIndices], mesh.Indices, indices * sizeof(ushort), 0);
            mesh.TriangleCount = indices / 3;
            Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            DriverQueue.Flush();
            Clear();
        }

        public void Dispose() => Raylib.UnloadMesh(mesh);
    }

    /// <summary>A shader with the places of its uniforms, and a material that uses it. A place the shader lacks is -1, and setting it does nothing.</summary>
    private sealed class Lighting
    {
        public Lighting(Shader shader)
        {
            (Shader, Material) = (shader, Raylib.LoadMaterialDefault());
            Material.Shader = shader;
            (AmbientAt, DirectionAt, ColorAt, CountAt) = (Where("ambient"), Where("lightDirection"), Where("lightColor"), Where("lightCount"));
            (EyeAt, ShineAt, UnlitAt) = (Where("eye"), Where("shine"), Where("unlit"));
        }

        public Shader Shader { get; }

        public Raylib_cs.Material Material;

        public int AmbientAt { get; }

        public int DirectionAt { get; }

        public int ColorAt { get; }

        public int CountAt { get; }

        public int EyeAt { get; }

        public int ShineAt { get; }

        public int UnlitAt { get; }

        private int Where(string name) => Raylib.GetShaderLocation(Shader, name);
    }
}
