namespace Lumenfall.Brindlow;

/// <summary>Now and then a tall stack of coins stands on the table when a room opens.</summary>
public sealed class Towers : Behaviour
{
    private const int Draws = 12;

    public Func<Node>[] towers = [];
    public Node goCoinParent = null!;
    public Node? goTmpTower;

    protected override void OnEnable()
    {
        int i = Rng.Range(0, Draws);
        if (i >= towers.Length - 1)
            return;
        var tower = towers[i]();
        tower.Active = true;
        tower.SetParent(goCoinParent);
    }
}
