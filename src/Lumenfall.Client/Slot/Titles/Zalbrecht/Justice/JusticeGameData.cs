namespace Lumenfall.Zalbrecht;

/// <summary>Plans the throws: the hat's landings add up to the server's multiplier, and the hammer ends on the hat.</summary>
public sealed class JusticeGameData : BaseBehaviour
{
    public const int DieFaces = 6;

    /// <summary>Later landings take the largest value, to bring a long game to its end.</summary>
    private const int RandomLandings = 10;

    /// <summary>A larger total would take hours of throws.</summary>
    private const int LargestTotal = 10_000;

    public JusticeGameController? JusticeGameController;

    private readonly Stack<StepData> steps = new();
    private readonly List<int> hatMoves = [];
    private readonly List<int> hammerMoves = [];
    private StepData stepData = new();
    private int totalSum;
    private int currentSum;

    /// <summary>By sum and cell: whether landings onward from that cell can add up to exactly that sum.</summary>
    private bool[,] reachable = new bool[0, 0];

    private List<GridItem> Cells => (JusticeGameController ??= Stage.Find<JusticeGameController>()!).GetGrids();

    /// <summary>Whether some series of throws adds up to the total. Only such a total may be planned.</summary>
    public bool CanReach(int total)
    {
        if (total is < 1 or > LargestTotal)
            return false;

        reachable = new bool[total + 1, Cells.Count];
        for (int sum = 0; sum <= total; sum++)
        {
            for (int cell = 0; cell < Cells.Count; cell++)
                reachable[sum, cell] = sum == 0 || CellsAfter(cell).Exists(next => Fits(next, sum));
        }

        return reachable[total, Cells.Count - 1];
    }

    public void SetMiniGameData(int multiplier)
    {
        totalSum = multiplier;
        Reset();
        if (CanReach(multiplier))
            StartRoutine(CreateData());
    }

    private void Reset()
    {
        currentSum = 0;
        steps.Clear();
        hatMoves.Clear();
        hammerMoves.Clear();
    }

    private IEnumerator<Wait> CreateData()
    {
        yield return Wait.For(CreateHatDiceMoves());
        yield return Wait.For(CreateHammerDiceMoves());
        MiniGameHandler_Zalbrecht.OnMiniGameDataCreated.Dispatch(hatMoves, hammerMoves);
    }

    // A candidate fits only when the rest of the total can be made from it, so no landing ever has to be taken back.
    private IEnumerator<Wait> CreateHatDiceMoves()
    {
        for (int index = -1; currentSum != totalSum;)
        {
            stepData = new StepData();
            UpdateStepData(stepData, index);
            yield return Wait.NextFrame;
            steps.Push(stepData);
            currentSum += stepData.selectedGridData!.multipierValue;
            index = stepData.selectedGridData.index;
            yield return Wait.NextFrame;
        }

        GetHatMovesFromSteps();
    }

    private void UpdateStepData(StepData step, int startIndex)
    {
        step.LeftGridData ??= CellsAfter(startIndex);
        step.selectedGridData = GetRandomOrLargestGrid(step.LeftGridData);
        if (step.selectedGridData != null)
            step.LeftGridData.Remove(step.selectedGridData);
    }

    private GridData? GetRandomOrLargestGrid(List<GridData> leftGridData)
    {
        var fitting = leftGridData.FindAll(cell => Fits(cell, totalSum - currentSum));
        if (fitting.Count == 0)
            return null;

        return steps.Count < RandomLandings ? Rng.Pick(fitting) : fitting.OrderBy(cell => cell.multipierValue).Last();
    }

    private bool Fits(GridData cell, int sum) =>
        cell.multipierValue > 0 && cell.multipierValue <= sum && reachable[sum - cell.multipierValue, cell.index];

    private List<GridData> CellsAfter(int index) =>
        [.. Enumerable.Range(index + 1, DieFaces).Select(next => Cells[next % Cells.Count].gridData).OfType<GridData>()];

    private void GetHatMovesFromSteps()
    {
        int from = -1;
        foreach (var step in steps.Reverse())
        {
            int to = step.selectedGridData!.index;
            hatMoves.Add((to - from + Cells.Count) % Cells.Count);
            from = to;
        }

        Log.Info("Hat moves - " + string.Join(',', hatMoves));
    }

    private IEnumerator<Wait> CreateHammerDiceMoves()
    {
        int distance = hatMoves.Sum();
        for (int move = 0, hat = 0, hammer = 0; move < hatMoves.Count; move++)
        {
            hat += hatMoves[move];
            int target = Math.Min(hat, hammer + (distance - hammer) / (hatMoves.Count - move));
            hammerMoves.Add(target - hammer);
            hammer = target;
            yield return Wait.NextFrame;
        }

        Log.Info("Hammer moves - " + string.Join(',', hammerMoves));
    }
}
