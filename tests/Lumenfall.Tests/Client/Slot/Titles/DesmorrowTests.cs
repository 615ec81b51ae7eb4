/*
 * Checks the rat race bonus, in which the server's number of free spins decides the place of the
 * rat that the player backs. Two tests call the speed calculation directly with a fixed shuffle.
 * The others play the whole path: three flags trigger the race, the server's answer unlocks the
 * choice, the race runs, and the result popup waits for a spin press. Start builds the race, its
 * two popups and the five lanes that those tests share.
 */
using Lumenfall.Desmorrow;
using Lumenfall.Tables;
using Lumenfall.Tests.Client;
using static Lumenfall.Tests.TitleProps;

namespace Lumenfall.Tests;

public sealed class DesmorrowTests : IDisposable
{
    private const string ThreeFlags = "SySyx/yxSxy/xyxyx";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// An award of 7 means speed 1, 4 means speed 2 and 0 means speed 3, and the speed number is
    /// also the place in which the rat finishes.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 1)]
    [InlineData(3, 4, 2)]
    [InlineData(4, 0, 3)]
    public void TheChosenRatGetsTheSpeedOfItsPlaceAndTheOthersTheRest(int chosen, int award, int speed)
    {
        int[] shuffled = [3, 0, 4, 2, 1];
        int[] speeds = RatRaceMiniGame_Desmorrow.SpeedsFor(chosen, award, shuffled);

        Assert.Equal(speed, speeds[chosen]);
        Assert.Equal([1, 2, 3, 4, 5], speeds.Order());
        // The shuffle is rotated so that the chosen rat meets its speed. For rat 3 and speed 2,
        // the value 1 stands at index 4, so rat 4 takes the next value, wrapping round to index 0:
        // 3 + 1 = 4.
        int start = Array.IndexOf(shuffled, speed - 1);
        Assert.Equal(shuffled[(start + 1) % 5] + 1, speeds[(chosen + 1) % 5]);
    }

    /// <summary>
    /// No place awards 5, so nothing is rotated and each rat gets its shuffled value plus one.
    /// </summary>
    [Fact]
    public void AnAwardOfNoPlaceFollowsTheShuffleAlone() =>
        Assert.Equal([4, 1, 5, 3, 2], RatRaceMiniGame_Desmorrow.SpeedsFor(0, 5, [3, 0, 4, 2, 1]));

    [Fact]
    public void TheChosenRatFinishesInItsPlaceAndTheSpinsFollowTheResult()
    {
        var (race, choice, result) = Start();
        var awarded = ServiceRig.Record(Events.FreeSpins.AwardFreeSpins);
        List<int> home = [];

        rig.Land(ThreeFlags);
        rig.RunUntil(() => race.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"miniGameData":{"freeSpins":4}}}""");
        // The buttons unlock only after the answer, so a choice made earlier would not be a valid
        // test of the race.
        rig.RunUntil(() => choice.buttons.All(button => button.Interactable));
        choice.ChooseRat(3);
        // The second choice must be ignored: the assertions below expect rat 3 to hold the speed
        // and the portrait.
        choice.ChooseRat(1);
        race.OnRaceStarted.Add(() =>
        {
            // Each probe reports when its rat is within 0.01 of its target. Adding the index to
            // home turns the condition false, so a lane is listed once and home ends up in
            // finishing order.
            foreach (var (index, lane) in race.rats.Index())
                lane.rat.Add(new Probe(() => !home.Contains(index) && lane.rat.Y >= lane.GetTargetY() - 0.01f, () => home.Add(index)));
        });
        rig.RunUntil(() => result.popupState == BasePopup.PopupState.Activated);

        Assert.Equal(2, race.rats[3].rat_speed);
        Assert.Equal(3, home[1]);
        Assert.Equal(("2nd Place", "4 MORE"), (result.place_Text.Text, result.freeSpin_Got_Count.Text));
        Assert.True(result.buttons_FinishPanel[3].Active);
        // The free spins are held back while the result is open and awarded only after the spin
        // press.
        Assert.Empty(awarded);
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => awarded.Count > 0);
        Assert.Equal([4], awarded);
    }

    [Fact]
    public void NoChoiceWithinTheCountdownBacksARatByItself()
    {
        var (race, choice, result) = Start();
        rig.Land(ThreeFlags);
        rig.RunUntil(() => race.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"miniGameData":{"freeSpins":0}}}""");
        rig.RunUntil(() => choice.buttons.All(button => button.Interactable));
        // At 29.5 seconds the popup must still be open and show 1; only after that may the race go
        // on without a choice.
        rig.Services.Runtime.RunFor(29.5f);
        Assert.Equal(BasePopup.PopupState.Activated, choice.popupState);
        Assert.Equal("1", choice.timertext.Text);

        rig.RunUntil(() => result.popupState == BasePopup.PopupState.Activated);
        Assert.Equal(("3rd Place", "0 MORE"), (result.place_Text.Text, result.freeSpin_Got_Count.Text));
        Events.UI.OnSpinClick.Dispatch();
        // With no spins won, closing the result leads straight back to the main game.
        rig.RunToRest();
        Assert.Equal(Context.Main, rig.Slot.context);
    }

    /// <summary>
    /// The choice popup needs the race and the race needs both popups, so the race is created first
    /// and gets its popups afterwards. Everything is wired and staged before the rig starts.
    /// </summary>
    private (RatRaceMiniGame_Desmorrow, RatRacePopUp_Desmorrow, RatRaceEndPopup_Desmorrow) Start()
    {
        var race = new RatRaceMiniGame_Desmorrow { timertext = Text(props) };
        var choice = Popup(new RatRacePopUp_Desmorrow { MiniGame = race, timertext = Text(props) });
        var result = Popup(new RatRaceEndPopup_Desmorrow { place_Text = Text(props), freeSpin_Got_Count = Text(props) });
        choice.buttons = [.. Enumerable.Range(0, 5).Select(_ => props.Child("Button").Add(new Button()))];
        choice.highLights = [.. Enumerable.Range(0, 5).Select(_ => props.Child("Light"))];
        result.buttons_FinishPanel = [.. Enumerable.Range(0, 5).Select(_ => props.Child("Portrait"))];
        for (int lane = 0; lane < 5; lane++)
            race.rats.Add(new Rat_Desmorrow { rat = props.Child("Rat"), cage = props.Child("Cage").At(0, 300), rat_initial_Pos = props.Child("Start") });
        (race.miniGameStartPopup, race.miniGameEndPopup) = (choice, result);
        race.miniGameSymbols.Add(new() { symbolIndex = SlotRig.IndexOf('S'), minTriggerCount = 3 });
        rig.Feature(race);
        Stage.Add(props);
        rig.Start();
        return (race, choice, result);
    }

    private T Popup<T>(T popup) where T : BasePopup => TitleProps.Popup(props, popup);

    /// <summary>Calls back once in the first frame in which its condition holds.</summary>
    private sealed class Probe(Func<bool> condition, Action then) : Behaviour
    {
        protected override void OnUpdate()
        {
            if (condition())
                then();
        }
    }
}
