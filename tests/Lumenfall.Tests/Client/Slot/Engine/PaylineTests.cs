/*
 * Checks which paylines are drawn when wins are shown, using the real scene of one title. The
 * constructor mounts the scene's bundles and the kit, activates the scene, sends the payline data
 * and then the UI-loaded event, and runs three seconds before it looks up the manager.
 */
using Lumenfall.Content;
using Lumenfall.Tables.Slots;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

public sealed class PaylineTests : IDisposable
{
    private readonly ServiceRig services = new();
    private readonly PaylineManager lines;

    public PaylineTests()
    {
        var scene = SceneDirectory.Find("Tolvaris")!;
        foreach (string bundle in scene.Bundles.Append(KitRecipe.Name))
            Assets.Mount(new(bundle, BundleLibrary.Default.Get(bundle)));
        services.LogIn();
        Stage.Prepare(scene).Activate();
        services.Runtime.Step();
        Events.Paylines.SetPaylineData.Dispatch([.. SlotTitles.Get("Tolvaris").Paylines.Select(rows => PaylineData.Through(rows))]);
        Events.UI.OnUILoaded.Dispatch();
        services.Runtime.RunFor(3);
        lines = Stage.Find<PaylineManager>()!;
        Assert.True(lines.payLineObjects.Count > 5, "the title should have made its lines");
    }

    public void Dispose() => services.Dispose();

    /// <summary>
    /// Gives the indexes in the order of payLineObjects, not in the order in which the lines were
    /// shown.
    /// </summary>
    private List<int> Drawn() => [.. lines.payLineObjects.Where(line => line.Node.Active).Select(line => line.payLineIndex)];

    [Fact]
    public void AWinsLineTakesThePlaceOfTheLinesShownForAWhileAndStays()
    {
        lines.ShowPaylines(lines.payLineObjects.Count, 1);
        lines.ShowWinLine(3);
        Assert.Equal([3], Drawn());

        // Lets the timed showing of all lines run out, which must not take the win's line with it.
        services.Runtime.RunFor(2);
        Assert.Equal([3], Drawn());
    }

    [Fact]
    public void TheLinesOfWinsShownTogetherStayTogether()
    {
        // Starts from no lines, so that only the two wins can account for what is drawn.
        lines.HideLines();
        lines.ShowWinLine(2);
        lines.ShowWinLine(5);
        Assert.Equal([2, 5], Drawn());
    }
}
