namespace Lumenfall.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct Hit3(Collider3D Collider, Vector3 Point, float Distance);
