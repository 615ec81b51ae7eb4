/*
 * Rebuilds the guides whenever GridManager announces a new grid. The old ones are destroyed first,
 * then each slot gets a left and a right guide on the layer of that slot. The handler reads sizes
 * straight from GridManager, so these must be measured before the event goes out.
 */
namespace Lumenfall.Plinko;

/// <summary>Hangs two guides on the pegs that flank each slot, and moves the side walls to the board's edges.</summary>
public class BallGuidingSystem : Behaviour
{
    /// <summary>In multiples of a peg's scale.</summary>
    private const float WallDistance = 7;

    public Func<GuideComponent> leftGuideTemplate = null!;
    public Func<GuideComponent> rightGuideTemplate = null!;
    public Node leftCollider = null!;
    public Node rightCollider = null!;
    public Node guideParent = null!;

    private readonly List<GuideComponent> guideComponents = [];

    protected override void OnEnable() => Events_Plinko.Game.OnGridCreated.AddListener(OnGridCreated);

    protected override void OnDisable() => Events_Plinko.Game.OnGridCreated.RemoveListener(OnGridCreated);

    private void OnGridCreated(float[] slots, float xLeft, float xRight)
    {
        guideComponents.ForEach(guide => guide.Node.Destroy());
        guideComponents.Clear();

        var grid = GameManager.Instance.gridManager;
        foreach (var (slot, x) in slots.Index())
        {
            // A slot's middle lies halfway between two pegs of the last row, so half a gap to
            // either side is a peg. Neighbouring slots share a peg but not a guide, since their
            // balls may be on different layers.
            Add(leftGuideTemplate(), slot, new(x - grid.GridItemGap / 2, grid.LastGridRowY));
            Add(rightGuideTemplate(), slot, new(x + grid.GridItemGap / 2, grid.LastGridRowY));
        }

        leftCollider.WorldPosition = leftCollider.WorldPosition with { X = xLeft - WallDistance * grid.GridScale };
        rightCollider.WorldPosition = rightCollider.WorldPosition with { X = xRight + WallDistance * grid.GridScale };
    }

    private void Add(GuideComponent guide, int slot, Vector2 position)
    {
        guide.SetLayer(GameManager.Instance.LayerOf(slot));
        guide.Node.SetParent(guideParent).WorldPosition = position;
        guideComponents.Add(guide);
    }
}
