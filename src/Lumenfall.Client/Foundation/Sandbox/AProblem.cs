namespace Lumenfall.Sandbox;

/// <summary>A console exercise: how many distinct values are there from a position to the end of a list?</summary>
public static class AProblem
{
    /// <summary>Reads n and m, n values, and m positions counted from 1. Writes one answer a line.</summary>
    public static void Solve(TextReader input, TextWriter output)
    {
        var numbers = Array.ConvertAll(input.ReadToEnd().Split(default(char[]), StringSplitOptions.RemoveEmptyEntries), int.Parse);
        var values = numbers[2..(2 + numbers[0])];
        var seen = new HashSet<int>();
        var distinctFrom = new int[values.Length];
        for (var index = values.Length - 1; index >= 0; index--)
        {
            seen.Add(values[index]);
            distinctFrom[index] = seen.Count;
        }

        foreach (var position in numbers.Skip(2 + values.Length).Take(numbers[1]))
            output.WriteLine(distinctFrom[position - 1]);
    }
}
