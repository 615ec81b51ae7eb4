/*
 * Covers the cheese picking bonus and the badges on winning symbols. The bonus test lands three
 * cheeses, answers the request that follows and clicks tiles until the board has used up its
 * picks; only then are the reply's spins awarded. The pictures that come up follow a script that
 * ends on the winner, which a test of its own checks. Board builds the panel under props, which
 * has to be on the stage before the rig starts.
 */
using Lumenfall.Tables;
using Lumenfall.Tests.Client;
using Lumenfall.Yestrova;

namespace Lumenfall.Tests;

public sealed class YestrovaTests : IDisposable
{
    private const string ThreeCheeses = "SySyx/yxSxy/xyxyx";
    /// <summary>
    /// The index 3 is the picture that must win, and the 12 spins are what the board awards on
    /// closing.
    /// </summary>
    private const string Reply = """
        {"status":200,"data":{"win_amount":0,"miniGameData":{"freeSpinCount":12,"index":3,"normalArray":[[1],[],[4,5],[7,8,9],[2,3]]}}}
        """;

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(4, 3)]
    [InlineData(0, 9)]
    [InlineData(2, 5)]
    public void TheScriptCompletesTheWinnersTripleOnTheLastPickAlone(int winner, int length)
    {
        // The script is drawn at random, so the rules are checked on 50 draws and not on a lucky
        // one.
        for (int draw = 0; draw < 50; draw++)
        {
            var script = MiniGamePanel.Script(winner, length);
            // The length does not count the final pick. A length of 9 gives 10 picks: three
            // winners and seven others, which need at least four more pictures at no more than two
            // each.
            Assert.Equal(length + 1, script.Count);
            Assert.Equal(winner, script[^1]);
            Assert.Equal(3, script.Count(picture => picture == winner));
            // Before the last pick no picture, the winner included, may have come up three times,
            // or the game would be decided early.
            Assert.All(script[..^1].GroupBy(picture => picture), group => Assert.True(group.Count() <= 2));
        }
    }

    [Fact]
    public void EachPickRunsTheRatAndTheBoardAwardsTheRepliesSpinsWhenItCloses()
    {
        var board = Board();
        var bonus = rig.Feature(new MiniGameHandler_Yestrova { CheezSymbolIndex = SlotRig.IndexOf('S'), MiniGamePanel = board });
        bonus.miniGameSymbols.Add(new() { symbolIndex = SlotRig.IndexOf('S'), minTriggerCount = 3 });
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);
        Stage.Add(props);
        rig.Start();

        rig.Land(ThreeCheeses);
        // The answer needs a request to go to, so the test waits until the handler has sent one.
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, Reply);
        rig.RunUntil(() => board.popupState == BasePopup.PopupState.Activated);
        int picks = board.Picks;
        List<int> revealed = [];
        // The event is static and outlives the test, so the same method is taken off it again
        // after the run.
        MiniGameHandler_Yestrova.OnSymbolRevealed.AddListener(revealed.Add);
        for (int pick = 0; pick < picks; pick++)
        {
            var cheese = board.CheeseButtons[pick];
            rig.RunUntil(() => cheese.button!.Interactable);
            cheese.OnClick();
            // This click comes while the chosen tile is still being opened and must not count as a
            // pick; the count of reveals below would exceed the picks if it did.
            board.CheeseButtons[^1].OnClick();
            rig.RunUntil(() => cheese.buttonState == CheeseButton_Yestrova.ButtonState.Revealed);
        }

        rig.RunToRest();
        MiniGameHandler_Yestrova.OnSymbolRevealed.RemoveListener(revealed.Add);
        Assert.Equal(picks, revealed.Count);
        Assert.Equal(3, revealed[^1]);
        Assert.Equal([12], awarded);
        // The tiles that were never picked are turned over as well by the time the board closes.
        Assert.All(board.CheeseButtons.Skip(picks), cheese => Assert.Equal(CheeseButton_Yestrova.ButtonState.Revealed, cheese.buttonState));
    }

    /// <summary>
    /// A wild in the line earns x2 in the main game and x4 in free spins. Without one, the main
    /// game shows no badge and free spins show x2.
    /// </summary>
    [Theory]
    [InlineData(Context.Main, true, true, false)]
    [InlineData(Context.Main, false, false, false)]
    [InlineData(Context.FreeSpin, true, false, true)]
    [InlineData(Context.FreeSpin, false, true, false)]
    public void AWinningSymbolShowsTheBadgeOfItsLine(Context context, bool withWild, bool plain, bool fourTimes)
    {
        var views = Enumerable.Range(0, 3).Select(_ => new Node("Symbol").Add(new SlotSymbol_Yestrova())).ToList();
        foreach (var view in views)
            (view.MultiplierObject, view.MultiplierObject4X) = (view.Node.Child("x2").Hidden(), view.Node.Child("x4").Hidden());
        // The wild sits on the middle symbol while the first is asked for its badge, so the whole
        // line has to be searched.
        views[1].symbolData = new SymbolData(3, "W", withWild ? SymbolType.Wild : SymbolType.Normal);
        var win = new LineWinData(0, new SymbolSet()) { winSymbols = [.. views], symbolMatchCount = 3 };

        views[0].context = context;
        views[0].SetWin(win, Color.White, 0);

        Assert.Equal((plain, fourTimes), (views[0].MultiplierObject!.Active, views[0].MultiplierObject4X!.Active));
    }

    private MiniGamePanel Board()
    {
        var node = props.Child("Board").Hidden();
        var board = node.Add(new MiniGamePanel { componentObject = node, DelayGameOver = 0.5f });
        var sprite = Sprite.White;
        for (int tile = 0; tile < 15; tile++)
        {
            var cheese = node.Child($"Cheese{tile}").At(new Vector2(tile * 60 - 400, 0));
            cheese.Child("Cheese").Add(new Image(sprite));
            cheese.Child("Hidden").Add(new Image(sprite));
            var button = cheese.Add(new CheeseButton_Yestrova { button = cheese.Add(new Button()) });
            // The tile is set up last, once its two pictures and its button are in place.
            button.SetupTile();
            board.CheeseButtons.Add(button);
        }

        // Five pictures cover the indices 0 to 4. They share one white sprite, as the tests tell
        // pictures apart by index only.
        for (int picture = 0; picture < 5; picture++)
        {
            board.buttonReplaceSprite.Add(sprite);
            board.disabledSprites.Add(sprite);
        }

        var rat = node.Child("Rat");
        board.ratCharacter = rat.Add(new RatCharacter { cheezChild = rat.Child("Cheese") });
        return board;
    }
}
