namespace Lumenfall.Sandbox;

/// <summary>An authoring aid that lays its children out in pairs, one pair below the other.</summary>
public class ContextMenus : Behaviour
{
    public float space = 0.155f;

    public void Space()
    {
        var children = Node.Children;
        for (var index = 2; index < children.Count; index++)
            children[index].Position3 = children[index - 1].Position3.OffsetY(index % 2 == 0 ? -space : 0);
    }
}
