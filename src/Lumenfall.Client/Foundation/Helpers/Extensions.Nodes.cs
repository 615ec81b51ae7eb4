namespace Lumenfall;

public static partial class Extensions
{
    public static void SetActive(this Node node, bool active) => node.Active = active;

    public static void SetActive(this Behaviour behaviour, bool active) => behaviour.Node.Active = active;

    public static bool activeInHierarchy(this Node node) => node.ActiveInHierarchy;

    public static bool activeInHierarchy(this Behaviour behaviour) => behaviour.Node.ActiveInHierarchy;

    /// <summary>Detaches the children as well, so that the node is empty at once and not only at the end of the frame.</summary>
    public static void DestroyChildren(this Node node)
    {
        foreach (var child in node.GetChildren())
        {
            child.SetParent(null, true);
            child.Destroy();
        }
    }

    public static void DeactivateChildren(this Node node)
    {
        foreach (var child in node.GetChildren())
            child.Active = false;
    }

    public static List<Node> GetChildren(this Node node) => [.. node.Children];

    public static void SetParent(this Node node, Node parent, Vector3 position, Vector3 scale, bool keepWorld)
    {
        node.SetParent(parent, keepWorld);
        node.Position3 = position;
        node.Scale3 = scale;
    }

    public static Node GetSiblingAtIndex(this Node node, int index) => node.Parent!.Children[index];

    /// <summary>The world position of a local point, as if no node were scaled.</summary>
    public static Vector3 TransformPointUnscaled(this Node node, Vector3 point)
    {
        for (var step = node; step != null; step = step.Parent)
            point = Vector3.Transform(point, step.Rotation);

        return node.WorldPosition3 + point;
    }

    public static bool HasParameter(this Animator? animator, string name) => animator?.HasParameter(name) ?? false;

    /// <summary>A point on an arc that peaks <paramref name="height"/> above the middle of the straight line.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + Vector3.UnitY * (4 * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, t).AsVector2();
}
