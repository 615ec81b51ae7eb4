namespace Lumenfall.Tests;

/// <summary>The pay tables whose first page steps through the bet levels, in tables of five pages.</summary>
public sealed class BetLevelPayTableTests
{
    [Theory]
    [InlineData("Yorvell")]
    [InlineData("Dunmerro")]
    public void AfterTheLevelsRunOutTheNextPageButOneStepsThemAgain(string title)
    {
        using var rig = new TitleSceneRig(title);
        var table = Stage.Find<BetLevelInfoController>()!;
        Events.UI.Info.OnInfoOpenClick.Dispatch();
        rig.Services.Runtime.Step();
        int levels = table.MaxPos;
        int start = rig.Slot.GetCurrentBetIndex();
        var trail = new List<string>();
        void Press(LFEvent click, int times = 1)
        {
            for (int press = 0; press < times; press++)
                click.Dispatch();
            rig.Services.Runtime.Step();
            trail.Add($"page {table.currentPageIndex} level {table.currentPos} {table.MultiplierText!.Text}");
        }

        Press(Events.UI.Info.OnInfoNextClick, levels - 1 - start);
        Press(Events.UI.Info.OnInfoNextClick);
        Press(Events.UI.Info.OnInfoNextClick);
        Press(Events.UI.Info.OnInfoNextClick);
        Press(Events.UI.Info.OnInfoPreviousClick);
        Press(Events.UI.Info.OnInfoPreviousClick);
        Press(Events.UI.Info.OnInfoPreviousClick);

        // A page that a level is stepped on is drawn anew; one turned to at the level past the last keeps what was drawn.
        string last = "x" + table.Multipliers[levels - 1], first = "x" + table.Multipliers[0], second = "x" + table.Multipliers[1];
        Assert.Equal(
            [$"page 0 level {levels - 1} {last}", $"page 1 level {levels} {last}", $"page 2 level 0 {first}", $"page 2 level 1 {second}",
                $"page 2 level 0 {first}", $"page 1 level {levels} {first}", $"page 0 level {levels - 1} {last}"],
            trail);
    }
}
