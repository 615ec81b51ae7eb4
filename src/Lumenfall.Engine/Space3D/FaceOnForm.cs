namespace Lumenfall.Engine;

/// <summary>
/// A cut-out disc drawn as its faces and, between them, flat discs that take the colour of its rim from its picture. A lying
/// coin's rim is most of its triangles, and without a graphics card each triangle costs the driver as much as many pixels; the
/// discs draw the rim's band with a few, each only the half of it that the eye can see past the face. Seen further off the axis
/// than <see cref="Within"/>, the discs would part at the sides of the band, and the mesh is drawn whole.
/// </summary>
public sealed class FaceOnForm
{
    // How far, as a part of the radius, the band's sides may part between two discs: a hundredth is a third of a pixel where
    // the disc is drawn 70 pixels across.
    private const float MostParting = 0.01f;

    /// <summary>How many ways the halves of the band's discs are turned.</summary>
    public const int Directions = 32;

    private readonly float leastCosine;
    private readonly Mesh[] edges;

    /// <param name="faces">The two faces, drawn as the mesh's own.</param>
    /// <param name="edges">
    /// The discs of the band, drawn in the colour at the edge of the picture along each direction from its centre: for each of
    /// the <see cref="Directions"/>, from +x round towards +y, their halves towards it.
    /// </param>
    /// <param name="radius">The disc's radius.</param>
    /// <param name="apart">How far apart the discs of the band are along the axis.</param>
    internal FaceOnForm(Mesh faces, Mesh[] edges, float radius, float apart)
    {
        (Faces, this.edges) = (faces, edges);

        Within = float.RadiansToDegrees(MathF.Atan(MostTan(radius, apart)));
        leastCosine = MathF.Cos(float.DegreesToRadians(Within));
    }

    public Mesh Faces { get; }

    /// <summary>The tangent of the largest angle off the axis at which discs this far apart are seen face-on.</summary>
    /// <remarks>Two discs a distance d apart, seen at an angle t off their axis, leave between their outlines at the sides a gap of about d² tan² t / 8r.</remarks>
    internal static float MostTan(float radius, float apart) => MathF.Sqrt(8 * MostParting) * radius / apart;

    /// <summary>The discs of the band that an eye at this point, in the mesh's own units, can see past the face.</summary>
    public Mesh EdgeToward(Vector3 eye)
    {
        float turns = MathF.Atan2(eye.Y, eye.X) / MathF.Tau;
        return edges[((int)MathF.Round(turns * Directions) % Directions + Directions) % Directions];
    }

    /// <summary>How far off its axis, in degrees, the disc may be seen.</summary>
    public float Within { get; }

    /// <summary>Whether an eye at this point, in the mesh's own units, sees it near enough along its axis.</summary>
    public bool Serves(Vector3 eye) => MathF.Abs(eye.Z) >= leastCosine * eye.Length();
}
