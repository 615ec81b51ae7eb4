namespace Lumenfall.Engine;

/// <summary>A screen of the app, written as code that builds its tree.</summary>
public abstract class Scene
{
    public abstract string Name { get; }

    /// <summary>The bundles that must be mounted before the scene is built.</summary>
    public virtual IEnumerable<string> Bundles => [];

    /// <summary>Makes the tree, sets every field and binds every callback. No hook runs until it has returned.</summary>
    public abstract void Build(Node root);
}
