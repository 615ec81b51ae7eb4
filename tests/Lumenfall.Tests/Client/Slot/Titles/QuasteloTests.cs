/*
 * Checks the order in which the multiplier panel and the table animate for one result. The clips
 * built here write their names into a shared list as they start, and once the handler reports
 * completion the test compares that list with the expected sequence.
 */
using Lumenfall.Quastelo;

namespace Lumenfall.Tests;

public sealed class QuasteloTests : IDisposable
{
    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(4, 3, "Play4x", "Win3x")]
    [InlineData(2, 1, "Play2x", "Win1x")]
    [InlineData(3, 6, "Play3x", null)]
    public void ThePanelTurnsToTheRangeLandsOnTheMultiplierAndEndsTheStep(int range, int multiplier, string play, string? win)
    {
        var panel = new Node("Panel");
        var table = new Node("Table");
        var fired = new List<string>();
        var handler = table.Add(new BackgroundAnimationHandler
        {
            MultiplerAnimController = panel.Add(new Animator(Clips(fired, "Play2x", "Play3x", "Play4x", "Win1x", "Win2x", "Win3x", "Win4x"))),
            TableAnimController = table.Add(new Animator(Clips(fired, "RatStart", "RatStop", "PurpleManAnim"))),
        });
        var ended = 0;
        handler.OnMultiplierAnimationComplete.Add(() => ended++);
        // Each Win clip reports back to the handler at its end. A multiplier of 6 has no Win clip,
        // and the step must still complete once.
        foreach (var clip in handler.MultiplerAnimController.Set!.Clips.Where(clip => clip.Name.StartsWith("Win", StringComparison.Ordinal)))
            clip.Event(clip.Length, handler.MultiplierAnimationComplete);
        Stage.Add(panel);
        Stage.Add(table);
        rig.Start();

        handler.StartMultiplierAnomation(multiplier, range);
        rig.RunUntil(() => ended > 0);
        // Two further seconds let a late clip or a second completion show up in the checks.
        rig.Services.Runtime.RunFor(2);

        // The panel and the rat start in the same frame; the landing and the rat's exit follow in order.
        var seen = fired.Where(name => name != "PurpleManAnim").ToList();
        Assert.Equal(new HashSet<string> { "RatStart", play }, seen.Take(2).ToHashSet());
        Assert.Equal([.. win == null ? Array.Empty<string>() : [win], "RatStop"], seen.Skip(2));
        Assert.Equal((1, false), (ended, panel.Active));
    }

    private static AnimationSet Clips(List<string> fired, params string[] names)
    {
        var set = new AnimationSet(new Clip("Default", 0));
        foreach (string name in names)
        {
            // The event at time 0 logs the clip as it starts, and the trigger below bears the
            // clip's own name.
            set.Clips.Add(new Clip(name, 0.5f).Event(0, () => fired.Add(name)));
            set.OnTrigger(name, name);
        }

        return set;
    }
}
