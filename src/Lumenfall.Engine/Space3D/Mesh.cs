namespace Lumenfall.Engine;

/// <summary>Triangles in a node's own units, built once and shared. Pictures map by <see cref="Uvs"/>, (0, 0) at their bottom left.</summary>
public sealed class Mesh
{
    private const int LeastSegments = 3;

    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, ushort[] indices)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length || indices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs a normal and a picture point for each corner, and whole triangles.");
        (Positions, Normals, Uvs, Indices) = (positions, normals, uvs, indices);
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    public ushort[] Indices { get; }

    /// <summary>
    /// A box about its centre. Each face shows the whole picture upright: the sides with the picture's top up, the top and
    /// bottom with it towards +z.
    /// </summary>
    public static Mesh Box(Vector3 size)
    {
        var half = size / 2;
        var builder = new Builder();
        foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            bool flat = MathF.Abs(normal.Y) > 0.5f;
            var up = flat ? Vector3.UnitZ : Vector3.UnitY;
            var right = flat ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY);
            builder.Quad(normal * half, right * half, up * half, normal);
        }
        return builder.Build();
    }

    /// <summary>
    /// A disc of some thickness along its own z axis, like a coin. Both faces show the whole picture as a disc;
    /// the rim takes its colour from the picture's outer edge.
    /// </summary>
    public static Mesh Cylinder(float radius, float height, int segments = 24)
    {
        segments = Math.Max(segments, LeastSegments);
        var builder = new Builder();
        float half = height / 2;
        const float RimUv = 0.48f;
        foreach (float face in (float[])[1, -1])
        {
            // Seen from outside, each face shows the picture the right way round.
            int centre = builder.Corner(new(0, 0, face * half), new(0, 0, face), new(0.5f, 0.5f));
            for (int i = 0; i < segments; i++)
            {
                var (a, b) = (Around(i, segments), Around(i + 1, segments));
                int first = builder.Corner(new(a * radius, face * half), new(0, 0, face), new Vector2(0.5f) + a * new Vector2(-face * 0.5f, 0.5f));
                int second = builder.Corner(new(b * radius, face * half), new(0, 0, face), new Vector2(0.5f) + b * new Vector2(-face * 0.5f, 0.5f));
                builder.Triangle(centre, first, second);
            }
        }

        for (int i = 0; i < segments; i++)
        {
            var (a, b) = (Around(i, segments), Around(i + 1, segments));
            var (uvA, uvB) = (new Vector2(0.5f) + a * RimUv, new Vector2(0.5f) + b * RimUv);
            int a0 = builder.Corner(new(a * radius, -half), new(a, 0), uvA);
            int a1 = builder.Corner(new(a * radius, half), new(a, 0), uvA);
            int b0 = builder.Corner(new(b * radius, -half), new(b, 0), uvB);
            int b1 = builder.Corner(new(b * radius, half), new(b, 0), uvB);
            builder.Triangle(a0, b0, b1);
            builder.Triangle(a0, b1, a1);
        }
        return builder.Build();
    }

    private static Vector2 Around(int i, int segments)
    {
        float angle = MathF.Tau * i / segments;
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }

    private sealed class Builder
    {
        private readonly List<Vector3> positions = [], normals = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<ushort> indices = [];

        public int Corner(Vector3 position, Vector3 normal, Vector2 uv)
        {
            positions.Add(position);
            normals.Add(normal);
            uvs.Add(uv);
            return positions.Count - 1;
        }

        public void Triangle(int a, int b, int c) => indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);

        public void Quad(Vector3 centre, Vector3 side, Vector3 across, Vector3 normal)
        {
            int a = Corner(centre - side - across, normal, new(0, 0));
            int b = Corner(centre + side - across, normal, new(1, 0));
            int c = Corner(centre + side + across, normal, new(1, 1));
            int d = Corner(centre - side + across, normal, new(0, 1));
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        public Mesh Build() => new([.. positions], [.. normals], [.. uvs], [.. indices]);
    }
}
