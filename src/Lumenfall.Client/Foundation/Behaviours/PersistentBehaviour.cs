namespace Lumenfall;

/// <summary>Keeps its node across scene changes.</summary>
public class PersistentBehaviour : Behaviour
{
    public bool DestroyOnSceneChange;

    protected override void OnCreate()
    {
        if (!DestroyOnSceneChange)
            Stage.Persist(Node);
    }
}
