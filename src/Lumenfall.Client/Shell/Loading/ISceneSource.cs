namespace Lumenfall;

/// <summary>Makes the scenes that have no class of their own name, such as a game that is only a file of tables.</summary>
public interface ISceneSource
{
    /// <summary>A new scene, or null when the name is not one of this source's.</summary>
    Scene? Find(string name);
}
