namespace Lumenfall.Plinko;

public enum Plinko_GuideType { Left, Right }

/// <summary>An unseen wall on one side of a slot, which only the balls bound for that slot can touch.</summary>
public class GuideComponent : Behaviour
{
    public Plinko_GuideType guideType;

    public void SetLayer(int layer)
    {
        Node.SetLayerRecursively(layer);
        foreach (var wall in Node.GetAllInChildren<FlatCollider>())
            wall.IgnoredLayers = ~(1u << layer);
    }
}
