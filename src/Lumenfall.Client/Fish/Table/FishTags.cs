namespace Lumenfall.Fish;

/// <summary>The tags by which colliders tell each other apart.</summary>
public static class FishTags
{
    public const string Bullet = "Bullet";
    public const string DrillBullet = "DrillBullet";
    public const string Fish = "fish";
    public const string Boundary = "boundary";
}
