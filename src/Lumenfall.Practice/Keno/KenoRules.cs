using Lumenfall.Tables;

namespace Lumenfall.Practice.Keno;

/// <summary>Draws and prices the rounds of one title. It knows no player and no wallet.</summary>
public sealed class KenoRules(KenoTitle title, Random random)
{
    private readonly int[] balls = [.. Enumerable.Range(1, KenoTitle.CardSize)];

    public static bool AreDistinctNumbers(int[] numbers) =>
        Array.TrueForAll(numbers, KenoTitle.IsOnCard) && numbers.Distinct().Count() == numbers.Length;

    public KenoDraw Draw(int[] picks) => Judge(picks, TakeAtRandom(balls, KenoTitle.DrawSize));

    /// <summary>A draw with exactly this many of the picks that wins no free picks, as far as the marks allow.</summary>
    public KenoDraw DrawHitting(int[] picks, int hits)
    {
        const int MostTries = 100;
        hits = Math.Min(hits, picks.Length);
        int[] others = [.. balls.Except(picks)];
        KenoDraw draw;
        int tries = 0;
        do
        {
            // The last number is none of the picks, which alone awards free picks in a title without marks.
            int[] dropped = [.. TakeAtRandom([.. picks], hits), .. TakeAtRandom(others, KenoTitle.DrawSize - hits)];
            random.Shuffle(dropped.AsSpan(0, KenoTitle.DrawSize - 1));
            draw = Judge(picks, dropped);
        }
        while (draw.Awards && ++tries < MostTries);

        return draw;
    }

    public KenoDraw Judge(int[] picks, int[] dropped)
    {
        int[] matched = Array.FindAll(dropped, number => picks.Contains(number));
        int[] marked = title.Marks == 0 ? [] : TakeAtRandom([.. dropped], title.Marks);
        int pay = matched.Length == 0 ? 0 : title.Wins[picks.Length - 1][matched.Length - 1];
        bool awards = title.Marks == 0
            ? pay > 0 && picks.Contains(dropped[^1])
            : marked.Count(number => picks.Contains(number)) >= title.MarksToAward;
        return new KenoDraw(dropped, matched, marked, pay, awards);
    }

    /// <summary>Shuffles the front of the pool and copies it.</summary>
    private int[] TakeAtRandom(int[] pool, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int other = random.Next(i, pool.Length);
            (pool[i], pool[other]) = (pool[other], pool[i]);
        }

        return pool[..count];
    }
}
