/*
 * Plays the slot's optional features, from win frames and free spins to a bonus, a gamble and
 * nudges, through whole spins on a SlotRig. A test adds its handlers first and calls Start after
 * that, since Start is what puts the slot on the stage. It then lands grids, plays the server by
 * answering, refusing or dropping requests, and steps the runtime by hand. Results are read from
 * the slot's state and from recorded events. xUnit builds a new instance for each case, so no rig
 * is shared.
 */
using Lumenfall.Tables;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

public sealed class FeatureTests : IDisposable
{
    private const string Scatters = "SxSxS/yxyxy/xyxyx";
    /// <summary>
    /// The middle row has A on its first two reels, and the third reel holds its A one row higher.
    /// Lowering reel 2 by one row makes three A in the middle, which pays 10.
    /// </summary>
    private const string NearMiss = "xyAxy/AAxyx/yxyxy";

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASymbolInSeveralWinsHasOneFrameAndItGoesWithTheSymbolsWin()
    {
        static Winbox Frame() => new Node("Win Frame").Add(new Image(Sprite.White)).Node.Add(new Winbox());
        var template = Frame();
        // The pool makes further frames through this factory, so it has to be set before the
        // second symbol needs a frame of its own.
        template.build = Frame;
        var frames = rig.Slot.winboxManager = new Node("Frames").Add(new WinboxManager { winboxes = [template] });
        rig.Start();
        var (first, second) = (rig.Slot.GetVisibleSymbols(0)[1], rig.Slot.GetVisibleSymbols(1)[1]);
        // Looks only at active nodes, because a pool may keep released frames as inactive
        // children.
        SlotSymbol?[] Framed() => [.. frames.winboxPoolParent!.Children.Where(node => node.Active).Select(node => node.Get<Winbox>()!.GetSlotSymbol())];

        // The first symbol is announced three times and the second once, so four starts must give
        // two frames.
        foreach (var symbol in (SlotSymbol[])[first, second, first, first])
            Events.Wins.OnSymbolWinStart.Dispatch(symbol);
        Assert.Equal(2, Framed().Length);
        Assert.Equivalent(new[] { first, second }, Framed());

        Events.Wins.OnSymbolWinStop.Dispatch(first);
        Assert.Equal([second], Framed());
    }

    /// <summary>
    /// The scatter pays 2 and gives one free spin for three S. The second grid is the last free
    /// spin: it pays 2 x 3 = 6 and wins one more. The losing third spin uses that up, and the
    /// fourth pays a plain 10, which shows that the multiplier has gone.
    /// </summary>
    [Fact]
    public void ARetriggerOnTheLastFreeSpinProlongsTheSeriesAndItsMultiplierEndsWithIt()
    {
        rig.AddScatter(1);
        rig.Feature(new FreeSpinHandler { useFreeSpinMultiplier = true, freeSpinMultiplier = 3 });
        rig.Start();
        (string Grid, int Win, Context After)[] spins =
        [
            (Scatters, 2, Context.FreeSpin), (Scatters, 6, Context.FreeSpin),
            (SlotRig.Losing, 0, Context.Main), ("AAAxy/yxyxy/xyxyx", 10, Context.Main),
        ];

        foreach (var (grid, win, after) in spins)
        {
            rig.Spin(grid);
            Assert.Equal((win, after), (rig.Slot.GetCurrentWin(), rig.Slot.context));
        }
    }

    /// <summary>
    /// AWA in the middle row counts as three A and pays 10. The first reply carries multipliers,
    /// giving 10 x 5 = 50. The second carries none, so a value left on the reused wild would show
    /// as 50 again.
    /// </summary>
    [Fact]
    public void ARevealedMultiplierPricesItsOwnSpinOnly()
    {
        const string Grid = "xyxyx/AWAxy/yxyxy";
        var multipliers = rig.Feature(new MultiplierHandler { multiplierSymbolIndex = SlotRig.IndexOf('W') });
        multipliers.multiplierSymbolAnimations.Add(new() { multiplier = 5 });

        // Without wild fillers, the one view of the wild serves both spins.
        (rig.Symbol('W').symbolData.symbolFrequency, rig.Symbol('W').symbolData.symbolReelFrequency) = (0, [0, 0, 0, 0, 0]);
        rig.Start().Spin(Grid, ""","multiplierIndex":[1,1,1,1,5]""");
        Assert.Equal(50, rig.Slot.GetCurrentWin());

        rig.Spin(Grid);
        Assert.Equal(10, rig.Slot.GetCurrentWin());
    }

    /// <summary>
    /// In the first case the wild on reel 1 fills all three rows of that reel. In the second, each
    /// corner S turns its three neighbours wild, diagonal included, and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(false, "AWxxy/yxAyx/xyxxy", "AWxxy/yWAyx/xWxxy")]
    [InlineData(true, "Sxyxy/xyxyx/yxyxS", "SWyxy/WWxWW/yxyWS")]
    public void ASymbolExpandsOverItsReelOrItsNeighbours(bool surrounding, string landed, string expanded)
    {
        int wild = SlotRig.IndexOf('W');
        rig.Feature(surrounding
            ? new SurroundingSymbolExpander { expandingSymbolIndexes = [SlotRig.IndexOf('S')], symbolToReplaceWith = wild }
            : new BaseExpandingSymbol { expandingSymbolIndexes = [wild] });

        rig.Start().Spin(landed);

        Assert.Equal(expanded, rig.Grid);
    }

    [Fact]
    public void ABonusWaitsOutANetworkErrorAndEndsWithNoWinWhenRefused()
    {
        var bonus = rig.Feature(new Bonus { miniGameSymbols = [new() { symbolIndex = SlotRig.IndexOf('S'), minTriggerCount = 3 }] });
        var awards = ServiceRig.Record(Events.Credits.AwardMiniGameWinnings);
        // Land is used here and not Spin, because the slot can't come to rest while the bonus
        // waits for its reply.
        rig.Start().Land(Scatters);

        rig.Services.Drop(ApiPaths.MiniGame);
        // The time lets the handler get past the dropped request. The bonus must still be open
        // afterwards, ready for the refusal below.
        rig.Services.Runtime.RunFor(1.5f);
        Assert.Equal((Context.MiniGame, true), (rig.Slot.context, bonus.IsOpen));

        rig.Refuse(ApiPaths.MiniGame, WebResponse.Code.MinigameNotFound);
        Assert.Equal((Context.Main, SlotState.ReadyToSpin, false), (rig.Slot.context, rig.Slot.slotState, bonus.IsOpen));
        // A refusal still reports winnings, once and as 0.
        Assert.Equal([0], awards);
    }

    [Fact]
    public void AResumedGambleSurvivesARefusedPickAndEndsWithoutAWinDisplay()
    {
        var table = new Node("Table");
        var screen = table.Add(new TakeAndDoubleUI { CenterObject = table.Add(new CenterCard()) });
        rig.Feature(new TakeAndDoubleHandler { takeAndDoubleUI = screen });
        var taken = ServiceRig.Record(Events.TakeAndDouble.OnTakeWinnings);
        var hidden = ServiceRig.Record(Events.Wins.OnLineWinHide);
        // The gamble comes from the login data, so no spin has been made and there are no line
        // wins to show again.
        rig.Start(new()
        {
            pendingGameToPlay = LoginResponseData.GameStateData.PendingGameType.TakeAndDouble,
            takeAndDouble = new() { game_title = SlotRig.Title, winning_amount = 200, play_count = 4 },
        });

        // The first pick is refused. The second can only lead to a result if the screen is still
        // taking picks after that.
        Events.TakeAndDouble.OnOptionClicked.Dispatch(new DoubleOptionData());
        rig.Refuse(ApiPaths.Gamble, WebResponse.Code.InvalidWinAmount_TakeAndDouble);
        Events.TakeAndDouble.OnOptionClicked.Dispatch(new DoubleOptionData());
        rig.Services.Answer(ApiPaths.Gamble, """{"status":200,"data":{"side":"Left","optionNumber":"None","winning":399.5}}""");
        rig.RunToRest();
        // Runs on past the rest so that a late win display would have time to raise OnLineWinHide
        // and be recorded.
        rig.Services.Runtime.RunFor(5);

        // The reply's 399.5 reaches the listeners as the whole amount 400.
        Assert.Equal([400], taken);
        Assert.Empty(hidden);
        Assert.Equal((Context.Main, false), (rig.Slot.context, table.Active));
    }

    /// <summary>
    /// Both cases drop the first request and expect two in total. An accepted nudge pays the 10 of
    /// the completed line. A refused one pays 0 and must not lead to a third request.
    /// </summary>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void ANudgeIsResentOnlyAfterANetworkError(bool accepted, int win)
    {
        var nudge = rig.Custom(new NudgeHandler());
        rig.Start().Land(NearMiss);

        nudge.LowerReel(2);
        rig.Services.Drop(ApiPaths.Nudge);
        // Still 1 straight after the drop: the nudge is not resent at once, and the next 1.1
        // seconds give the repeat time to go out.
        Assert.Equal(1, rig.Services.Http.CountTo(ApiPaths.Nudge));
        rig.Services.Runtime.RunFor(1.1f);
        if (accepted)
            rig.Services.Answer(ApiPaths.Nudge, """{"status":200,"data":{"credit":77}}""");
        else
            rig.Refuse(ApiPaths.Nudge, WebResponse.Code.SomethingWentWrong);
        rig.RunToRest();
        // Leaves room for an unwanted further request before the count is checked.
        rig.Services.Runtime.RunFor(3);

        Assert.Equal((win, 2), (rig.Slot.GetCurrentWin(), rig.Services.Http.CountTo(ApiPaths.Nudge)));
    }

    [Fact]
    public void ANudgeThatIsNotTakenCountsDownAndLetsTheGameGoOn()
    {
        rig.Custom(new NudgeHandler());
        var status = ServiceRig.Record(Events.Status.SetStatusMessage);

        rig.Start().Spin(NearMiss);

        // Expects sixteen messages: the seconds from 15 down to 1, then an empty text that clears
        // the status line.
        Assert.Equal([.. Enumerable.Range(1, 15).Reverse().Select(seconds => $"YOU CAN SKIP IN {seconds} SECONDS"), ""], status);
    }

    /// <summary>
    /// Sends its request as soon as it opens and leaves the reply to the base class. IsOpen shows
    /// the tests when the base class has closed it.
    /// </summary>
    private sealed class Bonus : BaseMinigameHandler
    {
        public bool IsOpen { get; private set; }

        protected override void OnStartMinigame(int symbolIndex, int symbolCount)
        {
            IsOpen = true;
            SendPlayMinigameRequest();
        }

        protected override void CloseMiniGame() => IsOpen = false;
    }
}
