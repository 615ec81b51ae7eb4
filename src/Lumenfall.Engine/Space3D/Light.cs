namespace Lumenfall.Engine;

/// <summary>A light of the 3D view. A directional one shines along its node's forward (+z) axis.</summary>
public sealed class Light : Behaviour
{
    public enum Kind
    {
        /// <summary>From everywhere alike, so that no side is black.</summary>
        Ambient,
        Directional,
    }

    public Kind Type { get; set; } = Kind.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public Vector3 Direction => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, Node.WorldMatrix));
}
