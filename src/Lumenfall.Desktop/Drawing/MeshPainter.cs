using Raylib_cs;
using EngineMesh = Lumenfall.Engine.Mesh;
using EngineMaterial = Lumenfall.Engine.Material;

namespace Lumenfall.Desktop;

/// <summary>Draws the 3D view: lit, textured meshes in perspective, into the canvas's part of the window.</summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    private const int MostLights = 4;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 fragPosition;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 fragPosition;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 lightDirection[4];
        uniform vec3 lightColor[4];
        uniform int lightCount;
        uniform vec3 eye;
        uniform float shine;
        uniform float unlit;
        out vec4 finalColor;
        void main()
        {
            vec4 surface = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 toEye = normalize(eye - fragPosition);
            vec3 normal = normalize(fragNormal);
            if (dot(normal, toEye) < 0.0) normal = -normal;
            vec3 light = ambient;
            vec3 gleam = vec3(0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 toLight = -lightDirection[i];
                light += lightColor[i] * max(dot(normal, toLight), 0.0);
                vec3 halfway = normalize(toLight + toEye);
                gleam += lightColor[i] * pow(max(dot(normal, halfway), 0.0), 8.0 + 72.0 * shine) * shine;
            }
            vec3 lit = mix(surface.rgb * light + gleam * surface.a, surface.rgb, unlit);
            finalColor = vec4(lit, surface.a);
        }
        """;

    private readonly Dictionary<EngineMesh, Raylib_cs.Mesh> meshes = [];
    private readonly TextureCache textures;
    private readonly Shader shader;
    private readonly Raylib_cs.Material material;
    private readonly int ambientAt, directionAt, colorAt, countAt, eyeAt, shineAt, unlitAt;
    private readonly Vector3[] directions = new Vector3[MostLights], colors = new Vector3[MostLights];

    public MeshPainter(TextureCache textures)
    {
        this.textures = textures;
        shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        (ambientAt, directionAt, colorAt, countAt) = (Where("ambient"), Where("lightDirection"), Where("lightColor"), Where("lightCount"));
        (eyeAt, shineAt, unlitAt) = (Where("eye"), Where("shine"), Where("unlit"));
    }

    /// <param name="window">The canvas's rectangle in the frame buffer's pixels, from its bottom left corner.</param>
    public void Draw(View3D view, (int X, int Y, int Width, int Height) window, (int Width, int Height) frame)
    {
        var camera = view.Camera;
        Rlgl.DrawRenderBatchActive();
        var (modelview, projection) = (Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());

        var background = camera.Background;
        Rlgl.ClearColor(Engine.Color.ToByte(background.R), Engine.Color.ToByte(background.G), Engine.Color.ToByte(background.B), 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.Viewport(window.X, window.Y, window.Width, window.Height);

        // The engine's space is left-handed; OpenGL looks down its own -z.
        var eyeSpace = camera.View * Matrix4x4.CreateScale(1, 1, -1);
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(eyeSpace));
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(float.DegreesToRadians(camera.FieldOfView), camera.Aspect, camera.Near, camera.Far));
        Rlgl.EnableDepthTest();
        SetLights(view);

        // Nearest first, so that what lies behind is turned away by the depth test before it is shaded.
        var eye = camera.Eye;
        view.Meshes.Sort((a, b) => Vector3.DistanceSquared(a.World.Translation, eye).CompareTo(Vector3.DistanceSquared(b.World.Translation, eye)));

        var maps = material.Maps;
        foreach (var (mesh, surface, world) in view.Meshes)
        {
            maps[0].Texture = TextureOf(surface.Texture);
            maps[0].Color = ToBytes(surface.Color);
            Raylib.SetShaderValue(shader, shineAt, surface.Shine, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, unlitAt, surface.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
            Raylib.DrawMesh(Upload(mesh), material, Matrix4x4.Transpose(world));
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, frame.Width, frame.Height);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelview);
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            Raylib.UnloadMesh(mesh);
        meshes.Clear();
        Raylib.UnloadShader(shader);
    }

    private static Raylib_cs.Color ToBytes(Engine.Color color) =>
        new(Engine.Color.ToByte(color.R), Engine.Color.ToByte(color.G), Engine.Color.ToByte(color.B), Engine.Color.ToByte(color.A));

    private int Where(string name) => Raylib.GetShaderLocation(shader, name);

    private void SetLights(View3D view)
    {
        var ambient = Vector3.Zero;
        int count = 0;
        foreach (var light in view.Lights)
        {
            var color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            if (light.Type == Light.Kind.Ambient)
                ambient += color;
            else if (count < MostLights)
                (directions[count], colors[count++]) = (light.Direction, color);
        }

        Raylib.SetShaderValue(shader, ambientAt, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValueV(shader, directionAt, directions, ShaderUniformDataType.Vec3, MostLights);
        Raylib.SetShaderValueV(shader, colorAt, colors, ShaderUniformDataType.Vec3, MostLights);
        Raylib.SetShaderValue(shader, countAt, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, eyeAt, view.Camera.Eye, ShaderUniformDataType.Vec3);
    }

    private Texture2D TextureOf(Sprite? sprite)
    {
        sprite ??= Sprite.White;
        return new() { Id = textures.Get(sprite, 1, grey: false, blur: false), Width = (int)sprite.Size.X, Height = (int)sprite.Size.Y, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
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
}
