/*
 * Plays the crash game through a Player and checks what the scene shows after a dropped connection
 * and after malformed messages. The constructor opens the game anew for each test, which then
 * advances time with Wait and inspects the stage. Dispose closes the player and fails the test if
 * its report holds any problem.
 */
using System.Globalization;
using Lumenfall.Dev;
using Lumenfall.Marquessol;
using Lumenfall.Practice;

namespace Lumenfall.Tests;

public sealed class CrashSceneTests : IDisposable
{
    private readonly Player player = new(CrashModule.Game, new());

    public CrashSceneTests()
    {
        player.Restart();
        player.OpenGame();
    }

    public void Dispose()
    {
        // Runs even when a test fails, so a switched culture does not leak into later work on this
        // thread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        player.Dispose();
        Assert.Empty(player.Report.Problems);
    }

    [Fact]
    public void ACutBeforeTheJoinLeavesOneNamespaceSoThatAutomaticBettingTogglesOnce()
    {
        player.Wait(1);
        player.Network.CutSockets();
        player.Wait(8);
        player.Press("Panel1/TabAuto");
        player.Press("Panel1/ButtonAutoBet");
        player.Wait(0.5);

        Assert.Single(Stage.FindAll<MarquessolNameSpace>());
        Assert.Equal("switch-on", Stage.Find<MarquessolBetPanel>()!._autoPlayImage.Sprite!.Name);
    }

    [Fact]
    public void OddMessagesAreShruggedOffAndNumbersIgnoreTheCulture()
    {
        player.Wait(4);
        CultureInfo.CurrentCulture = new("de-DE");
        var panel = Stage.Find<MarquessolBetPanel>()!;

        Events_Marquessol.Network.OnUpdateGameRoundsStatus.Dispatch("maintenance");
        Events_Marquessol.Network.OnGetBetDetails.Dispatch(new() { user_id = "7", time = "0", bet = 1.5f, cashout = -1 });
        Events_Marquessol.Network.OnGetBalance.Dispatch(new() { balance = "1", totalWin = "19.99" });
        // A total that is no number must leave the earlier 19.99 in place.
        Events_Marquessol.Network.OnGetBalance.Dispatch(new() { balance = "1", totalWin = "n/a" });
        Events_Marquessol.Network.OnGetWagerBonus.Dispatch(0.15f);

        Assert.True(player.Sees("d***7"));
        Assert.Equal("15", player.Read("WagerBonus/Value"));
        var buyTime = Stage.Find<MarquessolBuyTime>()!;
        Assert.Equal(19.99f, buyTime.totalWin);
        Assert.Equal(3, buyTime.buttons.Count(button => button.Interactable));
        // Typed values are held between 1.01 and 100.00, and text that is no number becomes 1.10.
        // German rules would read 2.5 as 25, so the last pair proves that the culture is ignored.
        foreach (var (typed, taken) in new[] { ("1", "1.01"), ("250", "100.00"), ("abc", "1.10"), ("2.5", "2.50") })
        {
            panel._autoPlayInputField.Text = typed;
            panel.OnGetInput();
            Assert.Equal(taken, panel._autoPlayInputField.Text);
        }
    }
}
