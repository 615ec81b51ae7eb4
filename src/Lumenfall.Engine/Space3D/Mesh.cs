namespace Lumenfall.Engine;

/// <summary>
/// Triangles in a node's own units, built once and shared. Pictures map by <see cref="Uvs"/>, (0, 0) at their bottom left.
/// Seen from outside, the corners of a triangle run anticlockwise; its back is not drawn.
/// </summary>
public sealed class Mesh
{
    private const int LeastSegments = 3;

    /// <summary>How far from the centre of its picture, as a part of the picture's side, a cylinder's rim takes its colour.</summary>
    public const float RimUvReach = 0.48f;

    // How far in from the far face, as a part of half its thickness, the last disc of a face-on band stands.
    private const float FarDiscInset = 0.2f;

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
    /// A cheaper way to draw the mesh while the eye sees it nearly along its own z axis, as a coin lying on a table is seen;
    /// <see cref="Cylinder"/> gives one to a disc of square faces.
    /// </summary>
    public FaceOnForm? FaceOn { get; private set; }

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

            // Right as seen from outside, so that the corners run anticlockwise on the bottom too.
            var right = flat ? Vector3.UnitX * normal.Y : Vector3.Cross(normal, Vector3.UnitY);
            builder.Quad(normal * half, right * half, up * half, normal);
        }
        return builder.Build();
    }

    /// <summary>
    /// A disc of some thickness along its own z axis, like a coin. Both faces show the whole picture as a disc;
    /// the rim takes its colour from the picture's outer edge.
    /// </summary>
    /// <param name="squareFaces">
    /// Each face is a square of two triangles that shows the whole picture, to be drawn with a <see cref="Material.CutOut"/>
    /// material whose picture is round. Without a graphics card the many thin triangles of a round face cost more than
    /// the pixels a cut-out face leaves out, and the edge is a true circle. Such a disc has a <see cref="FaceOn"/> form.
    /// </param>
    public static Mesh Cylinder(float radius, float height, int segments = 24, bool squareFaces = false)
    {
        segments = Math.Max(segments, LeastSegments);
        var builder = new Builder();
        float half = height / 2;
        foreach (float face in (float[])[1, -1])
        {
            if (squareFaces)
            {
                Square(builder, radius, face * half, face);
                continue;
            }

            // Seen from outside, each face shows the picture the right way round.
            var uvAt = new Vector2(-face * 0.5f, 0.5f);

            // The corners of the ring are shared by the triangles on either side of them, so that each is shaded once.
            int centre = builder.Corner(new(0, 0, face * half), new(0, 0, face), new(0.5f, 0.5f));
            int ring = builder.Count;
            for (int i = 0; i < segments; i++)
            {
                var a = Around(i, segments);
                builder.Corner(new(a * radius, face * half), new(0, 0, face), new Vector2(0.5f) + a * uvAt);
            }
            for (int i = 0; i < segments; i++)
            {
                var (a, b) = (ring + i, ring + (i + 1) % segments);
                if (face > 0)
                    builder.Triangle(centre, b, a);
                else
                    builder.Triangle(centre, a, b);
            }
        }

        // The rim: a pair of corners at each step round, below and above.
        int rim = builder.Count;
        for (int i = 0; i < segments; i++)
        {
            var a = Around(i, segments);
            var uv = new Vector2(0.5f) + a * RimUvReach;
            builder.Corner(new(a * radius, -half), new(a, 0), uv);
            builder.Corner(new(a * radius, half), new(a, 0), uv);
        }
        for (int i = 0; i < segments; i++)
        {
            var (a0, a1) = (rim + 2 * i, rim + 2 * i + 1);
            var (b0, b1) = (rim + 2 * ((i + 1) % segments), rim + 2 * ((i + 1) % segments) + 1);
            builder.Triangle(a0, b1, b0);
            builder.Triangle(a0, a1, b1);
        }
        var mesh = builder.Build();
        if (squareFaces)
            mesh.FaceOn = FaceOnFormOf(radius, half);
        return mesh;
    }

    /// <summary>
    /// A cut-out disc's two faces, and for each a disc halfway through and one near the far face, turned the same way: each is
    /// hidden by the one nearer the eye but for a crescent, and together they show the rim's band. The crescent lies on the
    /// half of a disc towards which the eye leans off the axis, and the rest is always behind the face; so each disc is drawn
    /// as that half only, in one of <see cref="FaceOnForm.Directions"/> forms. The crescent's horns reach back past the middle,
    /// to where the disc's outline meets the face's as the eye sees them, and the halves reach back so far, and by what a turn
    /// of half a step between two forms needs.
    /// </summary>
    private static FaceOnForm FaceOnFormOf(float radius, float half)
    {
        // A disc lying on something sinks into it a little, and a band's disc at its far face would be hidden by, or fight with,
        // what it lies on: the last one stands in from the face by about what a resting body sinks, where the rim too is hidden.
        float far = half * (1 - FarDiscInset);
        var faces = new Builder();
        foreach (float face in (float[])[1, -1])
            Square(faces, radius, face * half, face);

        // Seen at an angle t off the axis, a disc a depth d behind the face looks moved by d tan t across it, and the two outlines
        // meet half that far behind the middle; the far disc is deepest, and t at most the angle that the form serves.
        float shift = (half + far) * FaceOnForm.MostTan(radius, half);
        float back = shift / 2 + radius * MathF.Sin(MathF.PI / FaceOnForm.Directions);
        var edges = new Mesh[FaceOnForm.Directions];
        for (int k = 0; k < edges.Length; k++)
        {
            var toward = Around(k, edges.Length);
            var edge = new Builder();
            foreach (float face in (float[])[1, -1])
            {
                HalfSquare(edge, radius, back, toward, 0, face);
                HalfSquare(edge, radius, back, toward, -face * far, face);
            }
            edges[k] = edge.Build();
        }
        return new(faces.Build(), edges, radius, half);
    }

    /// <summary>
    /// The half of a band's disc towards a direction in its plane, as a rectangle of two triangles that reaches this far back
    /// past its middle, turned towards +z or -z and lit at its corners as the rim is there. It shows, in each direction from the
    /// centre, the picture's edge in that direction, as the rim there does, whichever way it is turned.
    /// </summary>
    private static void HalfSquare(Builder builder, float radius, float back, Vector2 toward, float z, float facing)
    {
        var across = new Vector2(-toward.Y, toward.X);
        int first = builder.Count;

        // Round the same way as a square's corners, so that it is wound as they are.
        foreach (var corner in (ReadOnlySpan<Vector2>)[-back * toward - radius * across, radius * (toward - across), radius * (toward + across), -back * toward + radius * across])
            builder.Corner(new(corner, z), new(Vector2.Normalize(corner), 0), new Vector2(0.5f) + corner / radius * 0.5f);
        Wind(builder, first, facing);
    }

    /// <summary>A face as a square of two triangles that shows the whole picture, turned towards +z or -z.</summary>
    private static void Square(Builder builder, float radius, float z, float facing)
    {
        // Seen from outside, each face shows the picture the right way round.
        var uvAt = new Vector2(-facing * 0.5f, 0.5f);
        int first = builder.Count;
        foreach (var a in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
            builder.Corner(new(a * radius, z), new(0, 0, facing), new Vector2(0.5f) + a * uvAt);

        Wind(builder, first, facing);
    }

    /// <summary>
    /// The two triangles of the four corners from the first, which run round anticlockwise seen from +z, wound as the rim's
    /// triangles are, so that they are seen from the side they are turned to.
    /// </summary>
    private static void Wind(Builder builder, int first, float facing)
    {
        if (facing > 0)
        {
            builder.Triangle(first, first + 2, first + 1);
            builder.Triangle(first, first + 3, first + 2);
        }
        else
        {
            builder.Triangle(first, first + 1, first + 2);
            builder.Triangle(first, first + 2, first + 3);
        }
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

        public int Count => positions.Count;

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
