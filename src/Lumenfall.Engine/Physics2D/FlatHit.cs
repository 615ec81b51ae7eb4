namespace Lumenfall.Engine;

/// <summary>Where a ray entered a collider, in world units.</summary>
public readonly record struct FlatHit(FlatCollider Collider, Vector2 Point, Vector2 Normal, float Distance);
