namespace Lumenfall.Engine;

/// <summary>What a window draws of the 3D world in one frame, under the canvases.</summary>
public sealed class View3D
{
    public PerspectiveCamera Camera { get; internal set; } = null!;

    public List<MeshDraw> Meshes { get; } = [];

    public List<Light> Lights { get; } = [];

    internal void Clear()
    {
        Meshes.Clear();
        Lights.Clear();
    }
}

/// <summary>A mesh to draw, with the matrix that takes its own units to the world's.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World);

/// <summary>A painter that can also draw the 3D view.</summary>
public interface IPainter3D
{
    void Draw3D(View3D view);
}
