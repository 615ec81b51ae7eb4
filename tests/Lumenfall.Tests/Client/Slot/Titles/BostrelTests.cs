/*
 * Checks the striker respins twice, on the client's Bostrel_ReSpin handler and on the server's
 * BostrelRules, so that both agree on how many free games a run of grids gives. Seven strikers on
 * a paid spin start the series, and it goes on while the count rises. The client tests click
 * through the popups on a SlotRig; the server test feeds fixed grids to the rules and counts the
 * games.
 */
using Lumenfall.Bostrel;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>A is the striker.</summary>
public sealed class BostrelTests : IDisposable
{
    /// <summary>
    /// The names give the number of A in the grid: 4 + 2 here, 4 + 3 in Seven, 5 + 3 in Eight.
    /// </summary>
    private const string Six = "AAAAx/AxyAx/xyxyx";
    private const string Seven = "AAAAx/AxAyA/xyxyx";
    private const string Eight = "AAAAA/AxAyA/xyxyx";
    private const string Fifteen = "AAAAA/AAAAA/AAAAA";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void SixStrikersStartNothingAndAClickWithoutAnOfferAnswersNothing()
    {
        var respins = Start();
        rig.Spin(Six);
        // No offer is open, so the handler must not take this click as an answer to one.
        Events.UI.OnSpinClick.Dispatch();

        Assert.Equal(Bostrel_ReSpin.SpinState.Normal, respins.spinState);
        Assert.Equal(BasePopup.PopupState.Deactivated, respins.freeSpinPopup!.popupState);
        Assert.Equal(Context.Main, rig.Slot.context);
    }

    /// <summary>
    /// From 7, another 7 is no rise and ends the series after one game. 8 is a rise and gives a
    /// second game, which ends it by showing 8 again. 15 is a rise too, but it fills the grid and
    /// leaves nothing to rise to, so one game is all.
    /// </summary>
    [Theory]
    [InlineData(Seven, 1)]
    [InlineData(Fifteen, 1)]
    [InlineData(Eight, 2)]
    public void FreeGamesGoOnWhileTheStrikersRiseAndEachWaitsForAClick(string second, int games)
    {
        var respins = Start();
        // Land and not Spin, because the slot does not rest while the offer waits for its click.
        rig.Land(Seven);
        rig.RunUntil(() => respins.freeSpinPopup!.popupState == BasePopup.PopupState.Activated);
        Assert.True(respins.IsOfferOpen);
        Assert.Equal(Context.Main, rig.Slot.context);

        Events.UI.OnSpinClick.Dispatch();
        Assert.Equal(BasePopup.PopupState.Deactivated, respins.freeSpinPopup!.popupState);
        rig.RunToRest();
        Assert.Equal(Context.ReSpin, rig.Slot.context);

        rig.Land(second);
        if (games == 2)
        {
            // A further game is offered in a popup of its own and needs its own click.
            rig.RunUntil(() => respins.additionalFreeSpinPopup!.popupState == BasePopup.PopupState.Activated);
            Assert.Equal(Context.ReSpin, rig.Slot.context);
            Events.UI.OnSpinClick.Dispatch();
            rig.RunToRest();
            rig.Land(second);
        }

        rig.RunUntil(() => respins.resultPopup!.popupState == BasePopup.PopupState.Activated);
        Assert.Equal(Context.Main, rig.Slot.context);
        Assert.Equal(Bostrel_ReSpin.SpinState.RespinEnded, respins.spinState);
        // The result popup needs no click: it closes while the slot comes to rest.
        rig.RunToRest();
        Assert.Equal(BasePopup.PopupState.Deactivated, respins.resultPopup!.popupState);
    }

    [Fact]
    public void AResumedSeriesEndsOnTheFirstFreeGameWithoutARise()
    {
        var respins = Start(new LoginResponseData.GameStateData
        {
            title = SlotRig.Title,
            pendingGameToPlay = LoginResponseData.GameStateData.PendingGameType.FreeSpin,
            freeSpinCount = 1,
            totalSpins = 2,
            previousSpinResult = SlotRig.Cells(Eight),
        });
        Assert.Equal(Context.ReSpin, rig.Slot.context);
        // The count to beat is taken from the saved grid, which has eight strikers.
        Assert.Equal((Bostrel_ReSpin.SpinState.ReSpin, 8), (respins.spinState, respins.lastCount));

        // Seven would start a series on a paid spin, but here it is below 8 and ends the one that
        // is running.
        rig.Land(Seven);
        rig.RunUntil(() => respins.resultPopup!.popupState == BasePopup.PopupState.Activated);
        Assert.Equal(Context.Main, rig.Slot.context);
    }

    [Theory]
    [InlineData(Six, Seven, 0)]
    [InlineData(Seven, Seven, 1)]
    [InlineData(Seven, Eight, 2)]
    [InlineData(Seven, Fifteen, 1)]
    public void TheServerDealsAsManyFreeGames(string first, string second, int games)
    {
        var title = SlotTitles.Parse("""
            { "name": "Bostrel", "symbols": [{ "name": "Striker", "pays": [1, 2, 3] }, { "name": "x" }, { "name": "y" }] }
            """);
        var rules = new BostrelRules(title);
        var state = new TitleState();
        int played = 0;
        // Allows the paid spin and up to three free games. For Seven then Eight, the rise from 7
        // to 8 gives a second game, the next 8 gives none, and the loop stops with played at 3, so
        // 2 games.
        foreach (string grid in (string[])[first, second, second, second])
        {
            var kind = rules.NextSpin(state);
            // The next spin would be paid again, so the series is over.
            if (kind == PlayKind.Paid && played > 0)
                break;

            // This title has only three symbols, so the rig's x and y (5 and 6) are both turned
            // into 1, and the striker stays 0.
            var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = [.. SlotRig.Cells(grid).Select(cell => cell == 0 ? 0 : 1)] };
            if (kind == PlayKind.Paid)
                rules.BeginRound(play, 1, 20);
            rules.Spin(play, kind);
            played++;
        }

        Assert.Equal(games, played - 1);
    }

    /// <summary>
    /// Adds the handler and stages its popups before the rig starts, so that a pending series finds
    /// them in place when it resumes.
    /// </summary>
    private Bostrel_ReSpin Start(LoginResponseData.GameStateData pending = default)
    {
        var respins = rig.Feature(new Bostrel_ReSpin
        {
            footBallerIndex = SlotRig.IndexOf('A'),
            freeSpinPopup = props.Add(new BasePopup()),
            additionalFreeSpinPopup = props.Child("More").Add(new BasePopup()),
            resultPopup = props.Child("Result").Add(new BasePopup()),
        });
        Stage.Add(props);
        rig.Start(pending);
        return respins;
    }
}
