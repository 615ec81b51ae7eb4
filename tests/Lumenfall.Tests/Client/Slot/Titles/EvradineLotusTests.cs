/*
 * Plays the lotus bonus from its trigger to its payout. Three S symbols open an introduction, a
 * spin press leads to the first pick, and that pick sends the request whose answer fills the
 * second popup with animals. Each step waits for the state that the previous one brings about, so
 * the order of the calls matters. At the end the wallet, the award, the ladder counts and the
 * closed result popup are compared with the answer.
 */
using Lumenfall.Evradine;
using Lumenfall.Tables;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

public sealed class EvradineLotusTests : IDisposable
{
    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheLotusPickRevealsTheServersAnimalsAndPaysItsWinIntoTheRound()
    {
        var pickOne = Popup(new PickOne { LotusOpenDelay = 0.5f, MinigameOpenDelay = 0.5f });
        var animals = Popup(new MinigamePopup());
        var result = Popup(new ResultPopup());
        result.textValue = props.Child("Win").Add(new Label("", Styles.Plain()));
        // The first pick offers three lotuses and the second six, more than the three animals the
        // answer reveals.
        pickOne.lotusOptions = [.. Enumerable.Range(0, 3).Select(_ => Lotus(pickOne.Node, LotusOption.PickType.First))];
        animals.lotusOptions = [.. Enumerable.Range(0, 6).Select(_ => Lotus(animals.Node, LotusOption.PickType.Second))];
        animals.multiplierHolders = [.. Enumerable.Range(0, 5).Select(_ => props.Child("Ladder").Add(new MultiplierHolder()))];
        var bonus = rig.Feature(new Evradine_MinigameHandler
        {
            pickBonusSymbol = rig.Symbol('S'),
            pickBonusObject = Popup(new PickBonusPopup()),
            pickOne = pickOne,
            minigamePopup = animals,
            ResultPopup = result,
        });
        bonus.miniGameSymbols.Add(new() { symbolIndex = SlotRig.IndexOf('S'), minTriggerCount = 3 });
        Stage.Add(props);
        rig.Start();
        var wallets = ServiceRig.Record(Events.Credits.UpdateUserWallet);
        var awards = ServiceRig.Record(Events.Credits.AwardMiniGameWinnings);

        rig.Land("SySyx/yxSxy/xyxyx", """, "bonusGameMultiplier": 3""");
        rig.RunUntil(() => bonus.pickBonusObject!.popupState == BasePopup.PopupState.Activated);
        Events.UI.OnSpinClick.Dispatch();
        rig.RunUntil(() => pickOne.lotusOptions.TrueForAll(lotus => lotus.button!.Interactable));
        pickOne.lotusOptions[1].OnClick();
        // The first pick shows the multiplier that came with the spin, before the bonus request is
        // answered.
        Assert.Equal("3", pickOne.lotusOptions[1].TextValue!.Text);
        rig.RunUntil(() => bonus.IsRequestPending);
        rig.Services.Answer(ApiPaths.MiniGame, """{"status":200,"data":{"win_amount":450.7,"minigame_index":[2,0,1],"amount":10.11,"redeemed_amount":3.5}}""");
        rig.RunUntil(() => animals.popupState == BasePopup.PopupState.Activated);
        // The answer counts 2 + 0 + 1 = 3 animals, so three clicks use up the reveals.
        foreach (var lotus in animals.lotusOptions.Take(3))
            lotus.OnClick();
        // A fourth click has nothing left to reveal and must not change the ladder.
        animals.lotusOptions[4].OnClick();
        rig.RunToRest();

        // The amount of 10.11 reaches the wallet as 1011 cents.
        Assert.Equal([(1011L, 3.5)], wallets);
        // The fraction of 450.7 is dropped, not rounded up.
        Assert.Equal([450, 0], awards);
        // The answer lists three counts for five holders, and the last two stay at 0.
        Assert.Equal([2, 0, 1, 0, 0], animals.multiplierHolders.Select(holder => holder.multiplier));
        Assert.Equal(BasePopup.PopupState.Deactivated, result.popupState);
    }

    private T Popup<T>(T popup) where T : BasePopup => TitleProps.Popup(props, popup);

    private static LotusOption Lotus(Node parent, LotusOption.PickType type)
    {
        var node = parent.Child("Lotus");
        return node.Add(new LotusOption
        {
            pickType = type,
            componentObject = node,
            button = node.Add(new Button()),
            TextValue = node.Child("Value").Add(new Label("", Styles.Plain())),
        });
    }
}
