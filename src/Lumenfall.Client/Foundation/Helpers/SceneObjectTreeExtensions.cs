namespace Lumenfall;

/// <summary>Works on a node's children.</summary>
public static class SceneObjectTreeExtensions
{
    public static void SetLayerRecursively(this Node? node, int layer)
    {
        if (node == null)
            return;

        node.Layer = layer;
        foreach (var child in node.Children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Looks at the direct children only.</summary>
    public static T[] GetChildrenComponent<T>(this Node node) where T : class =>
        [.. node.Children.Select(child => child.Get<T>()).OfType<T>()];
}
