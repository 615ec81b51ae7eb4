namespace Lumenfall.Engine;

/// <summary>Questions to the 2D physics. Points are in world units.</summary>
public static class FlatPhysics
{
    /// <summary>World units a second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    /// <summary>Every collider that a line enters, nearest first.</summary>
    public static List<FlatHit> Cast(Vector2 from, Vector2 to) => Runtime.Current.FlatWorld.Cast(from, to);

    /// <summary>Every collider that holds a point.</summary>
    public static List<FlatCollider> At(Vector2 point) => Runtime.Current.FlatWorld.At(point);

    /// <summary>The collider that a press at a point would pick: the frontmost whose node listens for picks.</summary>
    public static FlatCollider? PickAt(Vector2 point) => Runtime.Current.FlatWorld.PickAt(point);
}
