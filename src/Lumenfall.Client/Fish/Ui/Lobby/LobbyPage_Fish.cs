/*
 * Takes table cards into its upper group and counts them. Its page number is its place among its
 * siblings at the moment it is created.
 */
namespace Lumenfall.Fish;

/// <summary>One page of table cards.</summary>
public sealed class LobbyPage_Fish : UIComponent_Fish
{
    public int pageIndex;
    public Node UpperHorizontalLayoutGroup = null!;
    public Node? LowerHorizontalLayoutGroup;
    public int addCounter;

    public void AddTable(LobbyTableHandler card)
    {
        card.SetParent(UpperHorizontalLayoutGroup);
        addCounter++;
    }

    protected override void OnCreate() => pageIndex = Node.SiblingIndex;
}
