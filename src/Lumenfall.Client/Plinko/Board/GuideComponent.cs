namespace Lumenfall.Plinko;

public enum Plinko_GuideType { Left, Right }

/// <summary>
/// An unseen divider beside a slot and a ledge over all the slots beyond it. Only the balls bound for that slot can touch them.
/// </summary>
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
