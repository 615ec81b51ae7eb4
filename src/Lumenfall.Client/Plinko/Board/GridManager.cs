/*
 * Lays out the board and holds the measurements that balls and guides steer by. Build runs at
 * start and on a change of rows or risk: it clears the old board, sets the gap, places the pegs,
 * measures them, dispatches OnGridCreated and only then adds tiles and labels. That order matters,
 * as listeners and tiles alike read what Measure stores.
 */
using Lumenfall.Tables;

namespace Lumenfall.Plinko;

/// <summary>Builds the pegs and the tiles under them, anew for every row count and risk, in world units.</summary>
public class GridManager : Behaviour
{
    /// <summary>
    /// BallManager and BallSteering recognise what a ball struck by these tags, so the nodes made
    /// from the templates must carry them.
    /// </summary>
    public const string PegTag = "GridItem";
    public const string TileTag = "MultiTiles";

    private const int InitialColumnLength = 3;
    private const float Gap = 1;
    private const float sizeFactor = 0.6f;
    private const float RiseWithoutJackpot = 0.5f;
    private const float LargestLabel = 5;
    private const float SmallestLabel = 3.75f;
    private const float LabelTrim = 0.5f;

    /// <summary>
    /// World units from the last peg row down to the tiles, one entry per row count from the fewest
    /// up. A row count beyond the ninth entry would throw in Measure.
    /// </summary>
    private static readonly float[] tileGridGaps = [0.70f, 0.68f, 0.66f, 0.64f, 0.62f, 0.60f, 0.58f, 0.56f, 0.54f];

    public Node boardParent = null!;
    public Node gridSpawnerPoint = null!;
    public Node ballSpawnerPoint = null!;
    public Func<GridItem> pegTemplate = null!;
    public Func<MutiplierHandler> tileTemplate = null!;
    public Func<MultiplierTextHandler> labelTemplate = null!;

    private readonly List<GridItem> gridItems = [];
    private readonly List<Plinko_DoBallTouchBounce> bouncyItems = [];
    private readonly float[] ballSpawnPositions = new float[2];
    private float[] secondLastRowPositions = [];
    private float xLeft;
    private float xRight;

    public int Rows { get; private set; }

    public int GridCount => gridItems.Count;

    public float GridScale { get; private set; }

    /// <summary>The distance between neighbouring pegs, and between rows.</summary>
    public float GridItemGap { get; private set; }

    /// <summary>The middle peg of the first row.</summary>
    public Vector2 Apex { get; private set; }

    public float LastGridRowY { get; private set; }

    public float yPosTile { get; private set; }

    public IReadOnlyList<float> BallSpawnPositions => ballSpawnPositions;

    /// <summary>How much narrower than its template a tile is.</summary>
    public float GetMultiplierScale(int rows) =>
        (rows + 1) / ((rows - PlinkoTables.FewestRows) * 3.75f + 10) - (rows == PlinkoTables.FewestRows ? 0.1f : 0);

    /// <summary>The x of a slot's middle.</summary>
    public float GetSecondLastPosition(int slot) => secondLastRowPositions.ElementAtOrDefault(slot);

    protected override void OnEnable()
    {
        Events.PlinkoMechanics.UpdateRow.AddListener(Build);
        Events.PlinkoMechanics.UpdateRisk.AddListener(OnRiskChanged);
    }

    protected override void OnStart() => Build(PlinkoTables.FewestRows);

    protected override void OnDisable()
    {
        Events.PlinkoMechanics.UpdateRow.RemoveListener(Build);
        Events.PlinkoMechanics.UpdateRisk.RemoveListener(OnRiskChanged);
    }

    /// <summary>
    /// The new risk is not needed here, because AddTile asks GameManager for each slot's look and
    /// multiplier.
    /// </summary>
    private void OnRiskChanged(GameManager.RISK risk) => Build(GameManager.Instance.CurrentRowCount);

    private void Build(int rows)
    {
        gridItems.ForEach(peg => peg.Node.Destroy());
        bouncyItems.ForEach(item => item.Node.Destroy());
        gridItems.Clear();
        bouncyItems.Clear();

        Rows = rows;
        // Rows times gap stays constant, so more rows fit into the same height: twice the fewest
        // rows halves the gap.
        GridItemGap = Gap * PlinkoTables.FewestRows / rows;
        float rise = GameManager.Instance.IsJackpotActiveFromShop() ? 0 : RiseWithoutJackpot;
        Apex = gridSpawnerPoint.WorldPosition + new Vector2(Gap, rise);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < PegsIn(row); column++)
                AddPeg(PegAt(row, column));
        }

        Measure();
        Events_Plinko.Game.OnGridCreated.Dispatch(secondLastRowPositions, xLeft, xRight);
        for (int slot = 0; slot <= rows; slot++)
            AddTile(slot);
    }

    private static int PegsIn(int row) => InitialColumnLength + row;

    /// <summary>
    /// Centres the row under the apex: row 1 has 4 pegs, at -1.5, -0.5, 0.5 and 1.5 gaps.
    /// </summary>
    private Vector2 PegAt(int row, int column) => Apex + new Vector2(column - (PegsIn(row) - 1) / 2f, -row) * GridItemGap;

    private void AddPeg(Vector2 position)
    {
        var peg = pegTemplate();
        // Taken before the peg joins the list, so indexes run from 0, row by row; PlayPeg picks
        // the note by them.
        peg.Index = GridCount;
        peg.Node.Scale3 *= GridItemGap * sizeFactor;
        GridScale = peg.Node.Scale.X;
        peg.Node.SetParent(boardParent).WorldPosition = position;
        gridItems.Add(peg);
    }

    private void Measure()
    {
        int middle = Rows / 2;
        // An odd row count has no middle row, so the edge is moved out to where one would end.
        // With 9 rows, row 4 ends 3 gaps from the centre and a row 4.5 would end at 3.25.
        float overhang = Rows % 2 * GridItemGap / 4;
        xLeft = PegAt(middle, 0).X - overhang;
        xRight = PegAt(middle, PegsIn(middle) - 1).X + overhang;
        ballSpawnPositions[0] = PegAt(1, 1).X;
        ballSpawnPositions[1] = PegAt(1, 2).X;
        // The last row but one has as many pegs as there are slots, each right above a slot's
        // middle: with 8 rows, row 6 has 9 pegs for 9 slots.
        secondLastRowPositions = [.. Enumerable.Range(0, Rows + 1).Select(slot => PegAt(Rows - 2, slot).X)];
        LastGridRowY = PegAt(Rows - 1, 0).Y;
        yPosTile = LastGridRowY - tileGridGaps[Rows - PlinkoTables.FewestRows];
    }

    private void AddTile(int slot)
    {
        var game = GameManager.Instance;
        var tile = tileTemplate();
        tile.SetScale(GetMultiplierScale(Rows), tile.Node.Scale3.Y, tile.Node.Scale3.Z);
        tile.SetLook(game.GetTileSprite(slot), game.GetTileColor(slot));
        Place(tile, slot);

        var label = labelTemplate();
        // A gap of 1 gives 4.5; at a gap of 0.75 or less the lower limit holds and gives 3.25.
        float size = Math.Clamp(GridItemGap * LargestLabel, SmallestLabel, LargestLabel) - LabelTrim;
        // Needs the tile's final scale, so the tile is sized before its label.
        label.SetSize(size, tile.Node.Size.X * tile.Node.Scale.X);
        Place(label, slot);
    }

    private void Place(Plinko_DoBallTouchBounce item, int slot)
    {
        item.Node.SetParent(boardParent);
        item.SetIndexValue(slot);
        item.SetPosition(GetSecondLastPosition(slot), yPosTile, 0);
        item.SetMultiplierValue(GameManager.Instance.GetMultiplierTextValue(slot));
        // Tiles and labels share this list, from which the next Build destroys them.
        bouncyItems.Add(item);
    }
}
