/*
 * Plays keno through a whole client and its server with button presses, prepared outcomes and
 * request faults, then checks meters, events and controls. A test calls Enter first, which makes
 * the seat that Player, Plays and Deal read; xUnit gives each test case its own instance, so seats
 * are not shared. Deal names the feature of a coming round on the server and has to come before
 * the press that plays it. Dispose closes the player and fails the test if its report holds a
 * problem, so a test checks more than its own assertions.
 */
using Lumenfall.Dev;
using Lumenfall.Practice;
using Lumenfall.Practice.Keno;
using Lumenfall.Tables;

namespace Lumenfall.Tests.Client;

/// <summary>Situations in the whole app that a bot's run meets only by chance.</summary>
public sealed class KenoGameTests : IDisposable
{
    /// <summary>
    /// Null until Enter has run. Dispose reads it too, so a test that never enters fails there.
    /// </summary>
    private KenoSeat seat = null!;

    private Player Player => seat.Player;

    private int Plays => Player.Server.Control.RoundCount;

    public void Dispose()
    {
        // Disposing comes first so that a problem reported while closing still reaches the
        // assertion below.
        Player.Dispose();
        Assert.Empty(Player.Report.Problems);
    }

    [Theory]
    [InlineData("ClassicKeno")]
    [InlineData("Belvasco")]
    [InlineData("Alvenesk")]
    [InlineData("Strevane")]
    [InlineData("Nesslow")]
    public void EveryDropIsReportedOnceAndTheLastOneLastWheneverStopComes(string game)
    {
        Enter(game);
        var drops = ServiceRig.Record(Events.Keno.Game.OnNumberDropped);
        // Null leaves the round without a stop, 0 asks for one at once and 1.3 a little later. One
        // seat plays the three rounds, which is why the recorded drops are cleared each time.
        foreach (double? stopAfter in (double?[])[null, 0, 1.3])
        {
            drops.Clear();
            Deal(KenoModule.Loss);
            new KenoRound(seat) { StopAfter = stopAfter }.Play();

            // Sorting hides the order but exposes a repeated or missing index, as 0 to 19 must
            // each occur once. The next assertion then checks the order that matters, with index
            // 19 last.
            Assert.Equal(Enumerable.Range(0, 20), drops.Select(drop => drop.Item1).Order());
            Assert.Equal(19, drops[^1].Item1);
        }
    }

    [Fact]
    public void AFailedPlayGivesTheBetBackAndEndsAutoPlay()
    {
        Enter();
        long credits = Player.Account.Wallet.Credits;
        var errors = ServiceRig.Record(Events.Game.OnError);
        Player.Network.Faults.Next(ApiPaths.Keno, RequestFault.Refuse);
        Player.Press(KenoSeat.Auto);
        Player.Expect(() => errors.Count > 0, "the refusal");

        Assert.Equal(credits, Player.ReadNumber("Credits/Value"));
        // The pause gives auto play time to buy another round if the refusal had not ended it; the
        // play count of 0 then rules that out.
        Player.Wait(2);
        Assert.Equal((0, false, true), (Plays, Player.Shows(KenoSeat.Stop), Player.Find(KenoSeat.Home)!.Get<Button>()!.Interactable));
    }

    [Fact]
    public void AFailedFreePickIsNotCountedAndWaitsForAPress()
    {
        Enter(series: new() { Picks = [5, 17], Level = 2, Total = 5, Left = 3 });
        Player.Network.Faults.Next(ApiPaths.Keno, RequestFault.Refuse);
        Player.Press(KenoSeat.Play);
        // Nothing is pressed during this wait, so a pick retried by the app itself would show as a
        // play or as fewer than 3 picks left.
        Player.Wait(3);

        Assert.Equal((0, 3), (Plays, seat.FreePicksLeft));
    }

    [Fact]
    public void AutoPlaySwitchedOffBetweenRoundsBuysNoMoreAndFreesTheControls()
    {
        Enter();
        Deal(KenoModule.Loss);
        var states = ServiceRig.Record(Events.Keno.OnKenoStateUpdated);
        Player.Press(KenoSeat.Auto);
        // Ready marks the gap between two rounds. Pressing Auto earlier would switch it off during
        // the round and miss the case under test.
        Player.Expect(() => states.Contains(Keno.KenoState.Ready), "the round to end");
        Player.Press(KenoSeat.Auto);
        Player.Wait(2);

        Assert.Equal((1, true, true), (Plays, seat.IsAtRest, Player.CanPress(KenoSeat.Home)));
    }

    /// <summary>
    /// In the first case two of four picks are shown, and level 4 gives the same bet of 15 as a
    /// card without a series; level 2 in the second gives 25. The others are dropped whole: 6 picks
    /// left out of a total of 5, only one usable number beside -1, and eleven numbers.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 17, 99 }, 4, 3, 2, 15)]
    [InlineData(new[] { 5, 17 }, 2, 3, 2, 25)]
    [InlineData(new[] { 5, 17 }, 2, 6, 0, 15)]
    [InlineData(new[] { -1, 5 }, 2, 3, 0, 15)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, 2, 3, 0, 15)]
    public void OnlyASeriesThatCanBeFinishedIsResumed(int[] picks, int level, int left, int picksShown, int betShown)
    {
        Enter(series: new() { Picks = picks, Level = level, Total = 5, Left = left });
        Player.Wait(2);

        bool resumed = picksShown > 0;
        Assert.Equal((0, picksShown, betShown), (Plays, seat.Picks, Player.ReadNumber("Bet/Value")));
        // A resumed series keeps its count and leaves the seat waiting for a press, so it is not
        // at rest. A dropped one has no count at all, which is null and not 0.
        Assert.Equal((resumed ? left : null, !resumed), (seat.FreePicksLeft, seat.IsAtRest));
    }

    [Fact]
    public void ARetriggerOnTheLastPickCarriesTheSeriesOnWithoutAMismatch()
    {
        Enter(series: new() { Picks = [5, 17], Level = 2, Total = 5, Left = 1, Won = 40 });
        Deal(KenoModule.Retrigger);
        Player.Press(KenoSeat.Play);
        // Take can be pressed only after the whole prolonged series has played out, hence the long
        // patience.
        Player.Press(KenoSeat.Take, patience: 120);

        // The one pick left and a full new series make FreePicks + 1 rounds, so a count above
        // FreePicks shows that the retrigger was played.
        Assert.Equal((0, true), (seat.Series.Left, Plays > seat.Title.FreePicks));
    }

    [Fact]
    public void TheMetersAreExactForALargeBalanceAndAJackpot()
    {
        Enter();
        // The balance lies beyond the range of a 32-bit integer, and a float could not hold its
        // last digits. The jackpot of 1.15 adds 115 credits: 5000000001 + 115 = 5000000116, which
        // is 50000001.16 as money. Text is compared so that each digit counts.
        Player.Account.Wallet.Set(5_000_000_001);
        Player.Wait(4);
        Events.Jackpot.OnJackpotWin.Dispatch(JackpotManager.JackpotTypes.Red, 1.15);

        Assert.Equal(("5000000116", "50000001.16"), (Player.Read("Credits/Value"), Player.Read("TotalWin/Value")));
    }

    [Fact]
    public void AStatusThatAPlaysReplyOvertookLeavesTheNextRoundsCreditsRight()
    {
        Enter("Belvasco");
        var statuses = ServiceRig.Record(Events.Socket.Response.OnUserStatusResponse);
        var replies = ServiceRig.Record(Events.Keno.API.Response.OnKenoResponse);
        // Right after a status of the app's own, so that the next one comes only after both rounds.
        Player.Expect(() => statuses.Count > 0, "a status");
        // Holds the wallet as it was before the play. Dispatching it again after the reply
        // imitates a status that was overtaken on its way.
        var beforeThePlay = statuses[^1];

        SlotSingleton.Instance.DataManager.OnUserStatusRequested();
        PlayAtAHigherLevel();
        Events.Socket.Response.OnUserStatusResponse.Dispatch(beforeThePlay);
        // The same count at the end proves that no newer status arrived to correct the meters
        // between the two rounds.
        int statusesHeard = statuses.Count;
        Player.Press(KenoSeat.Stop);
        Player.Expect(() => seat.IsAtRest, "the first round to end");
        Assert.Equal(Player.Account.Wallet.Credits, Player.ReadNumber("Credits/Value"));
        var wallet = Player.Account.Wallet;

        PlayAtAHigherLevel();
        Assert.Equal(
            ((decimal?)wallet.Credits, (decimal?)wallet.TotalWinCents / 100),
            (Player.ReadNumber("Credits/Value"), Player.ReadNumber("TotalWin/Value")));
        Assert.Equal(statusesHeard, statuses.Count);

        void PlayAtAHigherLevel()
        {
            // Counted before the press, so that the wait ends with this play's reply and not with
            // one from the earlier round.
            int heard = replies.Count;
            Deal(KenoModule.Loss);
            Player.Press("ButtonLevelUp");
            Player.Press(KenoSeat.Play);
            Player.Expect(() => replies.Count > heard, "the play's reply");
        }
    }

    [Theory]
    [InlineData("ClassicKeno")]
    [InlineData("Alvenesk")]
    [InlineData("Strevane")]
    [InlineData("Nesslow")]
    public void ACellDrawsOnlyAFaceThatTheBackdropDoesNotShowAndTheBackdropShowsItInPlace(string game)
    {
        Enter(game);
        var layout = KenoTitle.Get(game).Layout;
        var cells = Player.Find("Card")!.Children;
        Assert.Equal(KenoTitle.CardSize, cells.Count);
        foreach (var (index, cell) in cells.Index())
        {
            var place = global::Lumenfall.Content.Keno.KenoArt.CellPlace(layout, index);
            Assert.Equal(place, cell.Parent!.Position + cell.Position);
        }

        Deal(KenoModule.Loss);
        new KenoRound(seat).Play();
        // A cell's image is enabled only in a state other than Unpicked; for the rest the backdrop
        // already shows the face.
        foreach (var cell in cells)
            Assert.Equal(cell.Get<Keno.KenoCell>()!.GetCellState() != Keno.KenoCell.CellState.Unpicked, cell.Get<Image>()!.Enabled);
    }

    [Fact]
    public void TheScenesSoundsLeaveWithIt()
    {
        Enter();
        // The reference is kept across GoHome so that the same catalogue is examined afterwards.
        // Finding a sound in it first makes the later check for emptiness meaningful.
        var catalogue = SlotSingleton.Instance.AudioPlayerKeno!.SoundController;
        Assert.NotNull(catalogue.GetAudioObjectFromContainer(Keno.SoundController_Keno.ContainerType.Play, "Win"));

        seat.GoHome();
        Assert.Empty(catalogue.AudioContainers);
    }

    [Fact]
    public void ThePayColumnCoversItsEmptyRowsOnlyWhileNoNumberIsPicked()
    {
        Enter();
        // Going from 2 picks to 0 and on to 3 tests both covering and uncovering. The number of
        // picks stands on both sides of the assertion only to name the failing case.
        foreach (var (picks, covered) in ((int, bool)[])[(2, false), (0, true), (3, false)])
        {
            seat.Pick(picks);
            Player.Wait(0.1);
            Assert.Equal((picks, covered), (picks, Player.Shows("Resting")));
        }
    }

    private void Deal(string feature) => Player.Server.Control.Deal(Player.Game, feature);

    /// <param name="series">Left unfinished on the server. Without one the card gets a quick pick.</param>
    private void Enter(string game = "ClassicKeno", KenoSeries? series = null)
    {
        seat = new KenoSeat(new Player(game, new BotOptions()));
        if (series != null)
        {
            // The values go into the series object that the seat already exposes, and before
            // Restart, so that the app finds them when it starts.
            var saved = seat.Series;
            (saved.Picks, saved.Level, saved.Total, saved.Left, saved.Won) =
                (series.Picks, series.Level, series.Total, series.Left, series.Won);
        }

        seat.Restart();
        if (series == null)
            seat.Press(KenoSeat.QuickPick);
    }
}
