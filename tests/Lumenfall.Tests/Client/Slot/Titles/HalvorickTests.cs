/*
 * Plays the lion tile bonus, the giraffe of a resumed series and the respin fires on a slot rig
 * with hand-built parts. For the bonus, Start builds the won popup, the board and their handler;
 * then three diamonds land, the handler asks the server, the test answers, and spin presses lead
 * from the won popup to the board and on to the award. That award is 8 plus the server's count,
 * whatever the tiles have shown. Awards are recorded from before the landing, so an early or
 * repeated one is seen too.
 */
using Lumenfall.Halvorick;
using Lumenfall.Tables;
using Lumenfall.Tests.Client;
using static Lumenfall.Tests.TitleProps;

namespace Lumenfall.Tests;

/// <summary>
/// S is the diamond that starts the bonus, W the wild and C the symbol that starts a respin.
/// </summary>
public sealed class HalvorickTests : IDisposable
{
    private const string ThreeDiamonds = "SySyx/yxSxy/xyxyx";
    /// <summary>
    /// The prizes add up to the count, 0 + 3 + 1 = 4, so picking three tiles and taking the
    /// server's word both come to 8 + 4 = 12.
    /// </summary>
    private const string Reply = """{"status":200,"data":{"minigame_index":[0,3,1],"miniGameData":{"freeGameCount":4}}}""";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The counter starts at the minimum of 8, and a prize adds its own index: 0 leaves it at 8, 3
    /// makes 11 and 1 makes 12.
    /// </summary>
    [Fact]
    public void ThePicksShowTheRepliesPrizesAndTheAwardIsItsCountWithTheMinimum()
    {
        var (bonus, won, board) = Start();
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);

        rig.Land(ThreeDiamonds);
        rig.RunUntil(() => bonus.IsRequestPending);
        Events.UI.OnSpinClick.Dispatch();
        Events.UI.OnSpinClick.Dispatch();
        // The two presses made while the reply is still out bring the requests to three, and the
        // won popup stays open.
        Assert.Equal(3, rig.Services.Http.Calls.Count(call => call.Request.Url.Contains(ApiPaths.MiniGame)));
        Assert.Equal(BasePopup.PopupState.Activated, won.popupState);

        rig.Services.Answer(ApiPaths.MiniGame, Reply);
        // With the reply in, a spin press leads on from the won popup to the board.
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => board.popupState == BasePopup.PopupState.Activated);
        List<string> shown = [board.FreeSpins!.Text];
        foreach (var tile in board.lionTiles.Take(3))
        {
            tile.OnClick();
            shown.Add(board.FreeSpins.Text);
        }

        Assert.Equal(["8", "8", "11", "12"], shown);
        // The third pick does not award at once; the free spins come a while later.
        Assert.Empty(awarded);
        rig.RunUntil(() => awarded.Count > 0);
        Assert.Equal([12], awarded);
        Assert.All(board.lionTiles, tile => Assert.Equal(TileButton_Halvorick.TileState.Revealed, tile.tileState));
        // Tiles that were not picked are turned over too, but faded. Their sprites are looked up
        // in prizeImages to learn which prize each one shows.
        var faded = board.lionTiles.Where(tile => tile.prizeImage!.Node.Alpha < 1).Select(tile => board.prizeImages.IndexOf(tile.prizeImage!.Sprite!)).ToList();
        // Three coins lie on the board in all, so the faded tiles hold those that coinCount leaves
        // over. The other faded tiles show prize 1 or 2.
        Assert.Equal(3 - board.coinCount, faded.Count(prize => prize == 0));
        Assert.All(faded.Where(prize => prize != 0), prize => Assert.InRange(prize, 1, 2));
    }

    /// <summary>
    /// One tile is picked, then spin is pressed four times. The first press settles the bonus with
    /// the server's full 12 and the others add nothing.
    /// </summary>
    [Fact]
    public void ASpinPressOnTheOpenBoardAwardsOnceAndStopsTheReveal()
    {
        var (bonus, won, board) = Start();
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);
        rig.Land(ThreeDiamonds);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, Reply);
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => board.IsSettled);

        board.lionTiles[0].OnClick();
        for (int press = 0; press < 4; press++)
            Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => awarded.Count > 0);
        // Leaves time for a second award or a late reveal to turn up before the counts are
        // checked.
        rig.Services.Runtime.RunFor(4);

        Assert.Equal([12], awarded);
        Assert.Equal(1, board.lionTiles.Count(tile => tile.tileState == TileButton_Halvorick.TileState.Revealed));
    }

    /// <summary>
    /// With four prize images the highest index is 3, so the 7 can't be shown and the counter stays
    /// at 8. A list of one prize stops at 11, and no list at all leaves 8.
    /// </summary>
    [Theory]
    [InlineData("[0,7,1]", "8")]
    [InlineData("[3]", "11")]
    [InlineData("null", "8")]
    public void ABoardThatCannotFinishByPickingIsClosedBySpinWithTheServersAward(string prizes, string lastShown)
    {
        var (bonus, won, board) = Start();
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);
        rig.Land(ThreeDiamonds);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"minigame_index":""" + prizes + ""","miniGameData":{"freeGameCount":4}}}""");
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => board.IsSettled);
        foreach (var tile in board.lionTiles)
            tile.OnClick();
        // The board must still be open after this wait, with nothing awarded: it does not close by
        // itself, and the player gets out by pressing spin.
        rig.Services.Runtime.RunFor(4);
        Assert.Equal((BasePopup.PopupState.Activated, lastShown), (board.popupState, board.FreeSpins!.Text));
        Assert.Empty(awarded);

        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => awarded.Count > 0);

        Assert.Equal([12], awarded);
    }

    /// <summary>
    /// Covers an empty body, a cut one, error pages, a count that is no number, data of the wrong
    /// shape and data with parts left out. After any of these the won popup stays up in the
    /// MiniGame context with no request pending, which is what lets the next press send a new one.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "{\"status\":200,\"data\":{\"minigame_in")]
    [InlineData(502, "<html>Bad Gateway</html>")]
    [InlineData(503, "{\"status\":503,\"code\":70}")]
    [InlineData(200, "{\"status\":200,\"data\":{\"minigame_index\":[0,3,1],\"miniGameData\":{\"freeGameCount\":\"four\"}}}")]
    [InlineData(200, "{\"status\":200,\"data\":[0,3,1]}")]
    [InlineData(200, "{\"status\":200,\"data\":\"none\"}")]
    [InlineData(200, "{\"status\":200}")]
    [InlineData(200, "{\"status\":200,\"data\":{\"minigame_index\":[0,3,1]}}")]
    public void AReplyLostOrUnreadableIsAskedForAgainByTheNextSpinPress(int status, string body)
    {
        var (bonus, won, board) = Start();
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);
        rig.Land(ThreeDiamonds);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, body, status);
        rig.Services.Runtime.RunFor(3);
        Assert.Equal(
            (BasePopup.PopupState.Activated, true, Context.MiniGame, false),
            (won.popupState, won.componentObject!.ActiveInHierarchy, rig.Slot.context, bonus.IsRequestPending));

        Events.UI.OnSpinClick.Dispatch();
        Assert.True(bonus.IsRequestPending, "a spin press after the lost reply should ask again");
        rig.Services.Answer(ApiPaths.MiniGame, Reply);
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => board.IsSettled);
        // This press is on the open board and takes the award without a pick.
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => awarded.Count > 0);

        Assert.Equal([12], awarded);
    }

    /// <summary>
    /// Unlike a lost reply, this refusal is final: the popup closes and the slot goes back to Main
    /// with no press needed.
    /// </summary>
    [Fact]
    public void AServerWithNoBonusDueEndsItWithoutFreeSpins()
    {
        var (bonus, won, _) = Start();
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);
        rig.Land(ThreeDiamonds);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":400,"code":111}""", 400);
        rig.RunToRest();

        Assert.Empty(awarded);
        Assert.Equal((BasePopup.PopupState.Deactivated, Context.Main), (won.popupState, rig.Slot.context));
    }

    /// <summary>
    /// Adding -20 to 8 would give -12, so the award is held at its lower bound of 8.
    /// </summary>
    [Fact]
    public void ANegativeCountAwardsTheMinimum()
    {
        var (bonus, won, board) = Start();
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);
        rig.Land(ThreeDiamonds);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"minigame_index":[0,3,1],"miniGameData":{"freeGameCount":-20}}}""");
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => board.IsSettled);
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => awarded.Count > 0);

        Assert.Equal([8], awarded);
    }

    /// <summary>
    /// Reels 1 and 3 are wholly wild, and the higher one wins. The fires stand 100 apart, so reel 3
    /// puts the giraffe at 300.
    /// </summary>
    [Fact]
    public void AResumedSeriesPutsTheGiraffeOnTheHighestFullyWildReel()
    {
        var giraffe = props.Child("Giraffe").Add(new WildGiraffeHandler { GirrafeImage = props.Child("Picture").Add(new Image(Sprite.White)) });
        giraffe.giraffeNode = giraffe.Node;
        var freeSpins = rig.Feature(new FreeGameHandler_Halvorick
        {
            giraffeHandler = giraffe,
            reelFires = [.. Enumerable.Range(0, 5).Select(reel => props.Child("Fire").At(reel * 100, 0))],
            WildIndexs = [SlotRig.IndexOf('W')],
        });
        // The props go on the stage before the start, because a resumed series moves the giraffe
        // without any spin.
        Stage.Add(props);
        rig.Start(new()
        {
            pendingGameToPlay = LoginResponseData.GameStateData.PendingGameType.FreeSpin,
            title = SlotRig.Title,
            totalSpins = 8,
            freeSpinCount = 5,
            previousSpinResult = SlotRig.Cells("xWxWx/yWxWy/xWyWx"),
        });
        rig.Services.Runtime.RunFor(1.5f);

        Assert.Equal(300, giraffe.Node.X, 1);
        Assert.Equal(1, giraffe.Node.Scale.X, 2);
    }

    [Fact]
    public void TheFiresBurnThroughTheRespinAndGoOutOnceItsReelsHaveStopped()
    {
        List<Node> fires = [.. Enumerable.Range(0, 5).Select(_ => props.Child("Fire").Hidden())];
        rig.Feature(new RespinHandler_Halvorick { ReSpinTriggerSymbolIndex = SlotRig.IndexOf('C'), MaxRespinTriggerSymbolCount = 3, FireReels = fires });
        Stage.Add(props);
        rig.Start().Spin("CxCxC/xyxyx/yxyxy");
        // Reels 0, 2 and 4 hold the Cs, so fire burns on the two reels that spin again.
        Assert.Equal([false, true, false, true, false], fires.Select(fire => fire.Active));

        Events.UI.OnSpinClick.Dispatch();
        rig.Answer("CxCxC/xyxyx/yxyxy");
        rig.RunUntil(() => rig.Slot.context == Context.Main);
        // The context is back to Main before the reels have come to rest, so it can't be the sign
        // for putting the fires out.
        Assert.True(fires[1].Active);

        rig.RunToRest();
        Assert.All(fires, fire => Assert.False(fire.Active));
    }

    /// <summary>
    /// Builds the bonus with eight tiles and starts the slot. The popups, the tiles and the trigger
    /// of three S are in place before the start, and the handler and both popups are handed back
    /// for the tests to drive.
    /// </summary>
    private (Halvorick_MiniGameHandler, BasePopup, MiniGamePopup_Halvorick) Start()
    {
        var won = Popup(new BasePopup());
        var board = Popup(new MiniGamePopup_Halvorick
        {
            coinData = [new(), new(), new()],
            prizeImages = [.. Enumerable.Range(0, 4).Select(prize => new Sprite($"Prize{prize}", new Bitmap(1, 1, [255, 255, 255, 255])))],
            FreeSpins = Text(props),
            RemainingClick = Text(props),
        });
        for (int index = 0; index < 8; index++)
        {
            var node = board.Node.Child("Tile");
            var prize = node.Child("Prize").Add(new Image(Sprite.White));
            board.lionTiles.Add(node.Add(new TileButton_Halvorick { button = node.Add(new Button()), prizeImage = prize, coverImage = node.Child("Cover").Add(new Image(Sprite.White)) }));
        }

        var bonus = rig.Feature(new Halvorick_MiniGameHandler { ScatterSymbolIndex = SlotRig.IndexOf('S'), MiniGameWonPopup = won, minigamePopup = board });
        bonus.miniGameSymbols.Add(new() { symbolIndex = SlotRig.IndexOf('S'), minTriggerCount = 3 });
        Stage.Add(props);
        rig.Start();
        return (bonus, won, board);
    }

    /// <summary>
    /// The class name is needed in the call, since this method hides the imported one of the same
    /// name.
    /// </summary>
    private T Popup<T>(T popup) where T : BasePopup => TitleProps.Popup(props, popup, withText: true);
}
