using EngineMesh = Lumenfall.Engine.Mesh;

namespace Lumenfall.Desktop;

/// <summary>Which triangles of a mesh may face an eye, asked in the mesh's own units.</summary>
public static class Facing
{
    // A triangle seen this nearly edgewise is kept, and left to the driver's culling.
    private const float Edgewise = 1e-3f;

    /// <summary>The plane of each triangle, facing out: seen from outside, its corners run anticlockwise.</summary>
    public static Plane[] PlanesOf(EngineMesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        var faces = new Plane[indices.Length / 3];
        for (int t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
            var outward = Vector3.Cross(c - a, b - a);
            outward = outward == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(outward);
            faces[t / 3] = new(outward, Vector3.Dot(outward, a));
        }
        return faces;
    }

    /// <summary>How far behind its plane the eye may be while a face still counts as seen edgewise.</summary>
    public static float Slack(Vector3 seenFrom) => Edgewise * seenFrom.Length();

    public static bool MayFace(in Plane face, Vector3 seenFrom, float slack) => Vector3.Dot(face.Normal, seenFrom) - face.D >= -slack;
}
