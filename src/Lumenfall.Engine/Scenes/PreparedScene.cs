namespace Lumenfall.Engine;

/// <summary>A scene that has been built and waits off stage.</summary>
public sealed class PreparedScene
{
    internal PreparedScene(string name, Node root) => (Name, Root) = (name, root);

    public string Name { get; }

    public Node Root { get; }

    /// <summary>Replaces the current scene with this one at the start of the next frame.</summary>
    public void Activate() => Runtime.Current.Stage.Next = () => this;
}
