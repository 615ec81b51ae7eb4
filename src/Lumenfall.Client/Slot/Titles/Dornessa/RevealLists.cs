namespace Lumenfall.Dornessa;

/// <summary>What the board shows, planned so that the server's prize is the first to be found three times.</summary>
/// <param name="FirstList">The values that the clicks uncover, in order; 0 is the wild.</param>
/// <param name="SecondList">The values on the tiles that are left.</param>
public sealed record RevealLists(List<int> FirstList, List<int> SecondList)
{
    public const int Wild = 0;
    private const int FewestBeforeLast = 5;
    private const int MostBeforeLast = 11;

    /// <returns>Null when the prizes cannot make a board: the target is not among them, or there is no other.</returns>
    public static RevealLists? Create(IReadOnlyList<int> prizes, int target, bool hasWild, int tiles)
    {
        List<int> others = [.. prizes.Where(value => value != target && value != Wild)];
        if (others.Count == 0 || target == Wild || !prizes.Contains(target) || (hasWild && !prizes.Contains(Wild)))
            return null;

        int size = Rng.Range(FewestBeforeLast, MostBeforeLast + 1);
        List<int> first = [target, target];
        List<int> second = [];
        first.AddRange(others.Take(size - first.Count));

        // The wild completes the best pair, so no better prize may have one.
        foreach (int value in others.TakeWhile(_ => first.Count < size))
            (hasWild && value > target ? second : first).Add(value);
        first.Shuffle();
        first.Add(hasWild ? Wild : target);

        for (int count = 0; second.Count < tiles - first.Count; count++)
            second.Add(others[count % others.Count]);
        second.Shuffle();
        return new RevealLists(first, second);
    }
}
