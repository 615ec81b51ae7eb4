/*
 * Covers what a player meets at a fish table: music, bets, seats, the bonus panel and the
 * connection. The tests share a FishRig for the Tarrowick game, which has already seated the
 * player when a test begins. They press buttons or dispatch server events, then read the sent
 * messages, the stage or the count of open sockets.
 */
using Lumenfall.Dev;
using Lumenfall.Fish;
using Hub = Lumenfall.Fish.Events_Fish.Socket;

namespace Lumenfall.Tests.Client;

public sealed class FishSeatTests : IDisposable
{
    private readonly FishRig rig = new("Tarrowick");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryTrackOfTheMusicIsReadAsTheTableOpens() => Assert.All(
        Stage.Find<FishGameAudioManager>()!.bgMusicClips, track => Assert.True(track.IsLoaded, $"{track} is read only at its turn"));

    [Fact]
    public void BetsWrapWithinTheBalance()
    {
        foreach (string button in (string[])["BetDown", "BetUp", "BetUp"])
            rig.Player.Press(button);

        // The stakes are 10, 20, 50 and 100. Going down from 10 wraps to 50, because 100 exceeds
        // the balance, and going up from 50 wraps to 10.
        Assert.Equal(["bet 50", "bet 10", "bet 20"], rig.Sent);
    }

    [Fact]
    public void AStrangerOnTheChosenSeatIsNotThePlayer()
    {
        // The seat number matches the player's but the account id does not, so the newcomer must
        // not gain the bet buttons.
        rig.Seat("winner", "stranger", FishRig.OwnSeat);
        Hub.OnShootActionFromServer.Dispatch(new(FishRig.OwnSeat, "winner", null));

        Assert.Null(GameManager.Instance.GetLocalPlayer());
        Assert.False(rig.Player.CanPress("BetUp"));
        Assert.Equal(0, Stage.Find<BulletController>()!.shootBet);
    }

    [Fact]
    public void AWagerBonusShowsInCentsAndStopsTheShootingUntilItIsClosed()
    {
        int shots = 0;
        Hub.EmitShootEvent.AddListener(_ => shots++);
        Hub.OnGetWagerBonus.Dispatch(new(0.15f));
        rig.Wait(0.5);
        // The press falls while the panel is open, so no shot may be counted; the one after
        // collecting must count.
        Events_Fish.Game.OnScreenPress.Dispatch();
        Assert.Equal(("15", 0), (rig.Player.Read("WagerBonus/Panel/Amount"), shots));

        rig.Player.Press("ButtonCollect");
        rig.Player.PressAt(Vector2.Zero);
        Assert.Equal(1, shots);
    }

    [Fact]
    public void JoiningAgainLeavesOneTableConnectionAndALogoutLeavesNone()
    {
        Events_Fish.UI.OnClickToGame.Dispatch("tarrowick-1", 0);
        rig.Wait(0.5);
        Assert.Single(Stage.FindAll<NameSpaceSocket>());
        Assert.Equal(2, rig.Player.Network.OpenSockets);
        Assert.NotNull(Screen.Cursor);

        Events.Menu.OnLogoutClick.Dispatch(LogoutReason.Intentional);
        rig.Player.Expect(rig.Player.IsInLobby, "the lobby");
        // The long wait gives a late reconnection time to show itself before the sockets are
        // counted.
        rig.Wait(10);
        Assert.Equal(1, rig.Player.Network.OpenSockets);
    }
}
