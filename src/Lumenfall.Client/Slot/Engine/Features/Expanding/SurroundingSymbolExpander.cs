/*
 * Finds the neighbours of the expanding symbols, has the base class replace them, and picks the
 * reveal animation for each replacement. SetupExpandingSymbols scans the visible grid and records
 * a row range per reel, while CheckSurrounding stores which source caused each neighbour to
 * change. OnCreateSymbol later looks a new symbol up in those stored pairs by its place, so setup
 * has to run before symbols are created.
 */
namespace Lumenfall;

/// <summary>Turns the eight neighbours of each expanding symbol into another symbol. It does not evaluate the grid again.</summary>
public class SurroundingSymbolExpander : BaseExpandingSymbol
{
    /// <summary>
    /// The values from Left to Down are indexes into animationData, so the two orders must match.
    /// None is -1, which lies outside the array and so selects no animation.
    /// </summary>
    public enum Direction { None = -1, Left, Right, Up, Down }

    /// <summary>How a neighbour on one side reveals itself.</summary>
    public class AnimationData
    {
        public string revealSymbolString = "";
        public Direction direction = Direction.None;
        public bool isFlipable;
    }

    public int symbolToReplaceWith;
    public bool animateSymbol = true;

    /// <summary>In the order of <see cref="Direction"/>.</summary>
    public AnimationData[] animationData = [new(), new(), new(), new()];

    public readonly Signal OnPreExpandingSymbol = new();
    public readonly Signal OnPostExpandingSymbol = new();

    // Places rather than views: a view that has been replaced may be back on the reels somewhere else.
    private readonly List<(SymbolCoordinates Source, SymbolCoordinates Neighbour)> substituteSymbols = [];
    /// <summary>
    /// Indexed by reel and then by row.
    /// </summary>
    private List<List<SlotSymbol>> symbolsGrid = [];

    protected override void SetupExpandingSymbols(List<int> symbolIndexes)
    {
        substituteSymbols.Clear();
        if (symbolIndexes.Count == 0)
            return;

        expandingSymbolData.Clear();
        symbolsGrid = [.. Enumerable.Range(0, slotManager.GetReelCount()).Select(slotManager.GetVisibleSymbols)];
        for (int reel = 0; reel < symbolsGrid.Count; reel++)
        {
            for (int row = 0; row < symbolsGrid[reel].Count; row++)
            {
                var symbol = symbolsGrid[reel][row];
                if (symbolIndexes.Contains(symbol.SymbolIndex) || !CheckSurrounding(symbol, symbolIndexes))
                    continue;

                // TryAdd keeps the first matching row of a reel as the start, and the line after
                // it moves the end on with each later match. Matches in rows 0 and 2 give the
                // range 0 to 2; a source in row 1 is kept out by symbolsToIgnore.
                expandingSymbolData.TryAdd(reel, new ExpandingSymbol
                {
                    expandingSymbolIndex = symbolToReplaceWith,
                    startReelIndex = row,
                    symbolsToIgnore = [.. symbolIndexes],
                });
                expandingSymbolData[reel].endReelIndex = row;
            }
        }
    }

    private bool CheckSurrounding(SlotSymbol symbol, List<int> symbolIndexes)
    {
        var place = symbol.GetSymbolCoordinates();
        int lastRow = Math.Min(place.rowIndex + 1, symbolsGrid[0].Count - 1);
        // The first source found wins, so a neighbour gets one pair even when it touches several
        // sources. Reels are scanned from the lower index up: for a neighbour at reel 2, a source
        // on reel 1 is chosen before one on reel 3. Positions off the grid yield null.
        for (int reel = place.colIndex - 1; reel <= place.colIndex + 1; reel++)
        {
            for (int row = place.rowIndex - 1; row <= lastRow; row++)
            {
                var source = symbolsGrid.ElementAtOrDefault(reel)?.ElementAtOrDefault(row);
                if (source != null && symbolIndexes.Contains(source.SymbolIndex))
                {
                    substituteSymbols.Add((source.GetSymbolCoordinates(), place));
                    return true;
                }
            }
        }

        return false;
    }

    protected override void StartExpandingSymbol()
    {
        OnPreExpandingSymbol.Invoke();
        base.StartExpandingSymbol();
    }

    protected override void OnCreateSymbol(SlotSymbol symbol)
    {
        base.OnCreateSymbol(symbol);
        if (!animateSymbol)
            return;

        var place = symbol.GetSymbolCoordinates();
        int pair = substituteSymbols.FindIndex(each => each.Neighbour == place);
        if (pair < 0)
        {
            ColorDebug.Log("SubstituteSymbol not found !!!");
            return;
        }

        // The direction comes from the stored places, because the source view itself may have
        // moved since setup.
        var direction = RevealDirection(substituteSymbols[pair].Source, place);
        if (animationData.ElementAtOrDefault((int)direction) is not { } reveal)
            return;

        symbol.PlayAnimation(reveal.revealSymbolString, 0, false);
        if (!reveal.isFlipable || symbol.GetSpriteRenderer() is not { } image)
            return;

        // One axis is flipped and the other reset, so a flip left from an earlier reveal does not
        // remain.
        image.FlipY = direction is Direction.Up or Direction.Down;
        image.FlipX = !image.FlipY;
    }

    /// <summary>
    /// Differences are source minus neighbour. A source at reel 2, row 1 and a neighbour at reel 1,
    /// row 0 give (1, 1), which is Left: diagonals count as sideways.
    /// </summary>
    private static Direction RevealDirection(SymbolCoordinates source, SymbolCoordinates neighbour) =>
        (source.colIndex - neighbour.colIndex, source.rowIndex - neighbour.rowIndex) switch
        {
            (0, -1) => Direction.Up,
            (0, 1) => Direction.Down,
            (1, _) => Direction.Left,
            (-1, _) => Direction.Right,
            _ => Direction.None,
        };

    protected override void OnSymbolExpanded()
    {
        OnPostExpandingSymbol.Invoke();
        EndProcess();
    }
}
