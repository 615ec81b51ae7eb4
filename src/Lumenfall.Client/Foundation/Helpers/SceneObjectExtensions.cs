namespace Lumenfall;

/// <summary>Shows, hides and empties nodes that may be missing.</summary>
public static class SceneObjectExtensions
{
    public static void Show(this Behaviour? behaviour) => behaviour?.Node.Show();

    public static void Hide(this Behaviour? behaviour) => behaviour?.Node.Hide();

    public static void Show(this Node? node)
    {
        if (node.Exists())
            node.Active = true;
    }

    public static void Hide(this Node? node)
    {
        if (node.Exists())
            node.Active = false;
    }

    /// <summary>The children go at the end of the frame.</summary>
    public static void RemoveAllChilds(this Node node)
    {
        foreach (var child in node.GetChildren())
            child.Destroy();
    }
}
