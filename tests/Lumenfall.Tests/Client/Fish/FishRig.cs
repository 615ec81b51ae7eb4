/*
 * Starts the whole app, logs in, opens a fish game and then plays the server's part for one table.
 * The constructor subscribes to what the client emits and logs it in Sent, enters the table, seats
 * two players and begins a round. Tests then dispatch further server events through Hub, spawn
 * fish, let time pass with Wait and compare Sent or the stage. Dispose must run, as it also checks
 * that no problem was reported.
 */
using Lumenfall.Dev;
using Lumenfall.Fish;
using Lumenfall.Tables.Fish;
using Hub = Lumenfall.Fish.Events_Fish.Socket;
using Waypoint = Lumenfall.Fish.Path;

namespace Lumenfall.Tests.Client;

/// <summary>A fish game in the whole app, at a table that the server does not know: the test speaks for the table.</summary>
public sealed class FishRig : IDisposable
{
    public const int OwnSeat = 1, OtherSeat = 2;

    /// <summary>
    /// Ids are handed out from 1 in spawning order, so tests can name the first fish as 1 in their
    /// expectations.
    /// </summary>
    private int lastId;

    public FishRig(string game = "Coralmere")
    {
        Player = new(game, new());
        Player.StartApp();
        Player.LogIn();
        Player.OpenGame();
        Player.Expect(() => Player.CanPress("ButtonQuickPlay"), "the table lobby");

        Hub.EmitCannonChange.AddListener(cannon => Sent.Add($"cannon {cannon}"));
        Hub.EmitFishHit.AddListener((id, bet) => Sent.Add($"hit {id} {bet}"));
        Hub.EmitLaser.AddListener((id, on, _) => Sent.Add($"laser {id} {on}"));
        Hub.EmitWheelStop.AddListener((win, bet) => Sent.Add($"wheel {win} {bet}"));
        Hub.EmitBetChange.AddListener(bet => Sent.Add($"bet {bet}"));
        Events_Fish.UI.OnClickToGame.Dispatch("nowhere", OwnSeat);
        // Only this seat carries the account's own id, which makes its occupant the local player;
        // the other one is a stranger.
        Seat("own", Player.Account.Id, OwnSeat);
        Seat("other", "stranger", OtherSeat);
        Hub.OnSettings.Dispatch(new(0.5f, false, [10, 20, 50, 100]));
        Hub.OnRoundBegin.Dispatch(new(FishField.OctopusBossIndex, true));
    }

    public Lumenfall.Dev.Player Player { get; }

    /// <summary>What the client has asked to send.</summary>
    public List<string> Sent { get; } = [];

    public Cannon Own => GameManager.Instance.players[OwnSeat].GetCannon();

    public void Seat(string sid, string playerId, int seat) =>
        Hub.OnNewPlayer.Dispatch(new(sid, playerId, "Classic", seat, 60, 0, 0, 0, 10, 0));

    public void Wait(double seconds) => Player.Wait(seconds);

    public BaseFishController Spawn(string name, double seconds, params (float X, float Y)[] path) =>
        Spawn(name, new SpawnedFish { moveTime = seconds, path = [.. path.Select(point => new Waypoint(point.X, point.Y))] });

    public BaseFishController Spawn(string name, SpawnedFish record)
    {
        int index = FishTitle.Get(Player.Game).Cast.ToList().FindIndex(kind => kind.Name == name);
        // The id and index given in the record are overwritten, so a record taken from a living
        // fish can be spawned again as a second fish.
        Hub.OnSpawnedFish.Dispatch(record with { id = ++lastId, index = index });
        return FishManager.Instance.GetFish(lastId)!;
    }

    public void Dispose()
    {
        Player.Dispose();
        Assert.Empty(Player.Report.Problems);
    }
}
