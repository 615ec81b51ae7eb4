/*
 * Plays the lion tile bonus through the whole app with one reply spoilt on the way, and checks
 * that the free spins still begin. The fault and the deal are both set before the spin is pressed,
 * so that they are in place when the bonus asks for its tiles.
 */
using Lumenfall.Dev;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Tests;

/// <summary>The lion tiles in the whole app, against the practice server.</summary>
public sealed class HalvorickAppTests : IDisposable
{
    private const string Title = "Halvorick";
    private const string Status = "StatusTextPanel";

    private readonly Player player = new(Title, new BotOptions());
    private readonly SlotSeat seat;

    public HalvorickAppTests()
    {
        seat = new SlotSeat(player);
        seat.Restart();
    }

    public void Dispose()
    {
        // Copied before the player is disposed and checked after, so a failed check can't leave
        // the player running.
        string[] problems = [.. player.Report.Problems];
        player.Dispose();
        Assert.Empty(problems);
    }

    [Fact]
    public void AGarbledReplyToTheTilesStillStartsTheFreeSpinsThatTheServerAwarded()
    {
        player.Network.Faults.Next(ApiPaths.MiniGame, RequestFault.Garble);
        player.Server.Control.Deal(Title, HalvorickRules.LionTiles);
        player.Press(SlotScreen.Spin);
        player.Expect(() => player.Network.Faults.RepliesLost == 1, "the garbled reply", 60);

        // PlayOn gives false, so only the server's count of free spins played ends the wait. A
        // turn that dismisses a popup presses nothing else.
        player.Expect(() => seat.State.FreeSpinsPlayed == 1 || !player.DismissPopups() && PlayOn(), "the first free spin", 120);

        player.WaitFor(() => player.Read(Status).StartsWith("FREE GAME", StringComparison.Ordinal), 10);
        Assert.Equal($"FREE GAME 1 of {seat.State.FreeSpins}", player.Read(Status));
    }

    /// <summary>Plays on as a player would, by spin or by taking a win, and waits on.</summary>
    private bool PlayOn()
    {
        // Take is tried only when spin could not be pressed.
        _ = player.TryPress(SlotScreen.Spin) || player.TryPress(SlotScreen.Take);
        return false;
    }
}
