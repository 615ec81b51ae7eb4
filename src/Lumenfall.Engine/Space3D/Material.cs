namespace Lumenfall.Engine;

/// <summary>How a mesh's surface looks. One material may serve many meshes; changing it changes them all.</summary>
public sealed class Material
{
    /// <summary>The picture laid on the surface; none leaves it plain <see cref="Color"/>.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>0 is matt; 1 throws back a sharp highlight, as polished metal does.</summary>
    public float Shine { get; set; }

    /// <summary>Lights itself, ignoring the lights: for signs and glass.</summary>
    public bool Unlit { get; set; }

    /// <summary>
    /// Leaves out the pixels where the picture is less than half opaque, so that a square face shows a round picture with a
    /// clean edge, as <see cref="Mesh.Cylinder"/> builds it with square faces.
    /// </summary>
    public bool CutOut { get; set; }
}
