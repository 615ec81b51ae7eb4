namespace Lumenfall.Engine;

/// <summary>Draws a mesh at its node's pose in the 3D view. It is drawn whenever its node is active in the hierarchy.</summary>
public sealed class MeshRenderer : Behaviour
{
    public Mesh Mesh { get; set; } = null!;

    /// <summary>The shared material: swap it to restyle the mesh.</summary>
    public Material SharedMaterial { get; set; } = null!;
}
