namespace Lumenfall.Engine;

/// <summary>
/// A cut-out disc drawn as its faces and, between them, flat discs that take the colour of its rim from its picture. A lying
/// coin's rim is most of its triangles, and without a graphics card each triangle costs the driver as much as many pixels; the
/// discs draw the rim's band with a few. Seen further off the axis than <see cref="Within"/>, the discs would part at the
/// sides of the band, and the mesh is drawn whole.
/// </summary>
public sealed class FaceOnForm
{
    // How far, as a part of the radius, the band's sides may part between two discs: a hundredth is a third of a pixel where
    // the disc is drawn 70 pixels across.
    private const float MostParting = 0.01f;

    private readonly float leastCosine;

    /// <param name="faces">The two faces, drawn as the mesh's own.</param>
    /// <param name="edge">The discs of the band, drawn in the colour at the edge of the picture along each direction from its centre.</param>
    /// <param name="radius">The disc's radius.</param>
    /// <param name="apart">How far apart the discs of the band are along the axis.</param>
    internal FaceOnForm(Mesh faces, Mesh edge, float radius, float apart)
    {
        (Faces, Edge) = (faces, edge);

        // Two discs a distance d apart, seen at an angle t off their axis, leave between their outlines at the sides a gap of
        // about d² tan² t / 8r.
        Within = float.RadiansToDegrees(MathF.Atan(MathF.Sqrt(8 * MostParting) * radius / apart));
        leastCosine = MathF.Cos(float.DegreesToRadians(Within));
    }

    public Mesh Faces { get; }

    public Mesh Edge { get; }

    /// <summary>How far off its axis, in degrees, the disc may be seen.</summary>
    public float Within { get; }

    /// <summary>Whether an eye at this point, in the mesh's own units, sees it near enough along its axis.</summary>
    public bool Serves(Vector3 eye) => MathF.Abs(eye.Z) >= leastCosine * eye.Length();
}
