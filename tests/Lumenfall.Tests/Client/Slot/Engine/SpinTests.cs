/*
 * Follows a spin from the click to rest: where the reels stop, what a failed request leaves
 * behind, how a pending game resumes and what happens when the bet is not covered. The tests drive
 * a SlotRig and decide when and how the spin request is answered. Several compare the state after
 * a spin with a grid, balance or counter set up before it.
 */
using Lumenfall.Tables;
using Lumenfall.Tests.Client;
using PendingGameType = Lumenfall.LoginResponseData.GameStateData.PendingGameType;

namespace Lumenfall.Tests;

public sealed class SpinTests : IDisposable
{
    /// <summary>
    /// The middle row wins with A, A, A and a wild. The first reel shows A, A, S, which makes a
    /// held reel easy to recognise.
    /// </summary>
    private const string Winning = "ABCxy/AAAWx/SyxCB";

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(0, true)]
    [InlineData(5, true)]
    public void TheReelsStopOnTheServersGridAndInTheirPlaces(float replyAfter, bool stopEarly)
    {
        rig.Start();
        var places = rig.Slot.GetVisibleSymbols().Select(symbol => symbol.Node.WorldPosition).ToList();

        Events.UI.OnSpinClick.Dispatch();
        // The stop click comes before the reply, so the reels can't yet know their grid and still
        // have to end on the server's.
        if (stopEarly)
            Events.UI.OnStopClick.Dispatch();
        rig.Services.Runtime.RunFor(replyAfter);
        rig.Answer(Winning);
        rig.RunToRest();

        Assert.Equal(Winning, rig.Grid);
        Assert.All(rig.Slot.GetVisibleSymbols().Zip(places), pair =>
            Assert.True(Vector2.Distance(pair.First.Node.WorldPosition, pair.Second) < 0.001f));
    }

    /// <summary>
    /// The click takes the stake of 2 at once, from 12345 to 12343, and each kind of failure must
    /// give it back. The request count of 2 is the good spin plus the failed one.
    /// </summary>
    [Theory]
    [InlineData("dropped")]
    [InlineData("refused")]
    [InlineData("short grid")]
    public void AFailedSpinLeavesEverythingAsItStoodAndIsNotSentAgain(string failure)
    {
        rig.Start().Spin(Winning);
        // Recorded from here on, so that the evaluation of the good spin is left out.
        var evaluations = ServiceRig.Record(Events.Compute.OnWinsComputed);
        Events.UI.OnSpinClick.Dispatch();
        Assert.Equal(12343, rig.Slot.GetCredits());
        rig.Services.Runtime.RunFor(1);

        if (failure == "dropped")
            rig.Services.Drop(ApiPaths.Spin);
        else if (failure == "refused")
            rig.Refuse(ApiPaths.Spin, WebResponse.Code.InsufficientFundsInWallet_Spin);
        else
            rig.Services.Answer(ApiPaths.Spin,
                """{"status":200,"data":{"col":5,"reelDimensions":[3,3,3,3,3],"spinResult":[1],"credit":12345}}""");
        rig.RunToRest();
        // Gives a repeat time to go out, so that the count would show it.
        rig.Services.Runtime.RunFor(3);

        Assert.Equal((Winning, 12345, 2), (rig.Grid, rig.Slot.GetCredits(), rig.Services.Http.CountTo(ApiPaths.Spin)));
        Assert.Empty(evaluations);
    }

    [Fact]
    public void AFailedSpinUsesUpNeitherAFreeSpinNorAHold()
    {
        var freeSpins = rig.Feature(new FreeSpinHandler());
        // One of ten free spins is left, so nine have been played. The failed spin must leave that
        // at 9.
        rig.Start(PendingFreeSpins(left: 1));
        Events.Reel.BlockReel.Dispatch(new ReelBlockData(0, 1));

        Events.UI.OnSpinClick.Dispatch();
        rig.Services.Drop(ApiPaths.Spin);
        rig.RunToRest();
        Assert.Equal((Context.FreeSpin, 9), (rig.Slot.context, freeSpins.freeSpinsPlayed));

        rig.Spin(SlotRig.Losing);
        // The first reel keeps A, A, S while the others take the losing grid, so the one-spin hold
        // was still in force. The free spin was the last, hence the return to Main.
        Assert.Equal((Context.Main, "Ayxyx/Axyxy/Syxyx"), (rig.Slot.context, rig.Grid));
    }

    /// <summary>
    /// With bets of 1, 2 and 5, a saved bet of 5 gives step 2 and one of 2 gives step 1, while 7 is
    /// no known bet and falls to step 0. Pending respins go before free spins. A game saved under
    /// another title is ignored.
    /// </summary>
    [Theory]
    [InlineData(SlotRig.Title, 4, 0, 5, Context.FreeSpin, 2)]
    [InlineData(SlotRig.Title, 4, 2, 2, Context.ReSpin, 1)]
    [InlineData(SlotRig.Title, 11, 0, 7, Context.FreeSpin, 0)]
    [InlineData("Another", 4, 0, 5, Context.Main, 0)]
    public void APendingGameResumesInItsOwnTitleAtAPlayableBet(
        string title, int left, int respins, float bet, Context context, int step)
    {
        rig.Start(PendingFreeSpins(left) with { title = title, pendingRespinCount = respins, betPerLines = bet });

        bool resumed = context != Context.Main;
        Assert.Equal((context, step), (rig.Slot.context, rig.Slot.GetCurrentBetIndex()));
        Assert.Equal((resumed, resumed ? 70 : 0), (rig.Grid == Winning, rig.Slot.GetAccumulativeWin()));
        // The saved game was played on one line, a fresh one on both.
        Assert.Equal(rig.Slot.GetCurrentBet() * (resumed ? 1 : 2), rig.Slot.GetTotalBet(true));
        Assert.True(rig.Slot.CanSpin());
    }

    /// <summary>
    /// The highest bet costs 5 x 2 = 10. With 5 credits the bet drops to 2, which costs 4. With 1
    /// credit even the lowest, at 2, is too much, so the slot reports that cash has run out. No
    /// request is sent in either case.
    /// </summary>
    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(1, 0, true)]
    public void ABetThatIsNotCoveredStepsDownWithoutSpinning(int credits, int step, bool outOfCash)
    {
        var complaints = ServiceRig.Record(Events.Bets.OnOutOfCash);
        rig.Start();
        Events.UI.OnMaxBetClick.Dispatch();
        Events.Credits.UpdateUserWallet.Dispatch(credits, 0);

        Events.UI.OnSpinClick.Dispatch();

        Assert.Equal((step, outOfCash, 0),
            (rig.Slot.GetCurrentBetIndex(), complaints.Count > 0, rig.Services.Http.CountTo(ApiPaths.Spin)));
    }

    [Fact]
    public void ASpinEndsWhenNoFillerCanBeDrawnOrEveryReelIsHeld()
    {
        // Leaves only A enabled, so the reels have next to nothing to draw fillers from.
        foreach (var symbol in rig.Slot.symbolManager!.symbols.Skip(1))
            symbol.symbolData.symbolState = SymbolData.SymbolStatus.Disabled;
        rig.Start().Spin(SlotRig.Losing);

        for (int reel = 0; reel < rig.Slot.GetReelCount(); reel++)
            Events.Reel.BlockReel.Dispatch(new ReelBlockData(reel, 1));
        // Every reel is held, so the winning reply must not change the grid, and the spin must
        // still come to rest.
        rig.Spin(Winning);

        Assert.Equal(SlotRig.Losing, rig.Grid);
    }

    private static LoginResponseData.GameStateData PendingFreeSpins(int left) => new()
    {
        pendingGameToPlay = PendingGameType.FreeSpin,
        title = SlotRig.Title,
        totalSpins = 10,
        freeSpinCount = left,
        pendingAmount = 70,
        betPerLines = 1,
        numberOfLines = 1,
        previousSpinResult = SlotRig.Cells(Winning),
    };
}
