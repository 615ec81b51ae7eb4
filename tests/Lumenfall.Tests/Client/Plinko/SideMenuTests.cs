/*
 * Drives the whole app through a scripted player and checks that the side menu, closed by its own
 * button or by its backdrop, no longer takes the press meant for the console.
 */
using Lumenfall.Dev;

namespace Lumenfall.Tests.Client.Plinko;

/// <summary>The side menu in the whole app, pressed as a player presses.</summary>
public sealed class SideMenuTests : IDisposable
{
    private readonly Lumenfall.Dev.Player player = new("Plinko", new());

    public SideMenuTests()
    {
        player.StartApp();
        player.LogIn();
        player.OpenGame();
    }

    public void Dispose()
    {
        // The player is disposed before the check, so that a problem reported during the shutdown
        // fails the test as well.
        player.Dispose();
        Assert.Empty(player.Report.Problems);
    }

    [Theory]
    [InlineData("ButtonMenu")]
    [InlineData("MenuBackdrop")]
    public void ClosingTheMenuLeavesTheConsoleToTheNextPress(string closer)
    {
        player.Press("ButtonMenu");
        Assert.True(player.Shows("ButtonMusic"), "the side menu opens");
        player.Press(closer);

        Assert.False(player.Shows("ButtonMusic"), "the side menu closes");
        Assert.True(player.TryPress("TabAuto"), "the AUTO tab takes the first press after the menu closes");
        Assert.True(player.CanPress("ButtonStartAuto"), "START shows once AUTO is pressed");
    }
}
