namespace Lumenfall.Tests;

public sealed class LightChaseTests
{
    // Five lights from light 1: a slow lap, then the fast laps, and the chase rests on the target only in a slow last lap.
    [Theory]
    [InlineData(3, 1, 1, 3, "1 2 3 4 0 1f 2f 3f 4f 0f 1 2 3!", 12)]
    [InlineData(2, 1, 1, 2, "1 2 3 4 0 1f 2f 3f 4f 0f", 10)]
    [InlineData(2, 0, 0, 7, "1 2 3 4 0 1 2 3 4 0", 10)]
    [InlineData(1, 0, 0, 1, "1!", 0)]
    public void TheLightRunsItsLapsAndRestsOnTheTarget(int loops, int slowLaps, int fastLaps, int target, string expected, int waits)
    {
        var steps = new List<string>();
        var previous = new List<int>();
        var chase = LightChase.Run(5, 1, loops, slowLaps, fastLaps, 0.2f, 0.05f, target, (off, lit, step) =>
        {
            previous.Add(off);
            steps.Add(lit + step switch { LightChase.Step.Fast => "f", LightChase.Step.Stop => "!", _ => "" });
        });
        int yielded = 0;
        while (chase.MoveNext())
            yielded++;

        Assert.Equal(expected, string.Join(' ', steps));
        Assert.Equal(waits, yielded);
        Assert.Equal(steps.Select(step => (int.Parse(step.TrimEnd('f', '!')) + 4) % 5), previous);
    }
}
