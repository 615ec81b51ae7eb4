/*
 * Tests the near-miss respin and the two bonuses of this title, the wanderer's tile board and the
 * sentry's reel pick. The respin test sets up its own feature, while the bonus tests share
 * StartWithBonus, which wires the handlers, popups and tiles together and starts the rig. Each
 * bonus test lands a triggering grid, settles the mini-game request, makes its clicks and leaves
 * through Finish. The clicks are doubled or spread over several targets on purpose, as extra ones
 * must change nothing.
 */
using Lumenfall.Tables;
using Lumenfall.Zindralle;
using Lumenfall.Zindralle.MiniGame;

namespace Lumenfall.Tests;

/// <summary>A is the sentry, B the wanderer and C the bonus symbol.</summary>
public sealed class ZindralleTests : IDisposable
{
    /// <summary>
    /// Begins with a comma because it is a run of JSON fields to follow others, not an object of
    /// its own.
    /// </summary>
    private const string SentryReply = """, "sentryMultiplierValue": 4, "sentryMultiplierPay": 80""";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("Ayxyx/yAyxy/xyxyx", 0)]
    [InlineData("AAAyx/yxyxy/xyxyx", null)]
    [InlineData("Ayxyx/yAyxy/xyAyx", null)]
    [InlineData("Ayxyx/Axyxy/xyxyx", null)]
    [InlineData("BCxyx/CByxy/xyxyx", 0)]
    [InlineData("Cyxyx/yCyxy/xyxyC", 1)]
    [InlineData("Cyxyx/yCyxy/xyxCx", null)]
    public void ALosingNearMissShowsItsEffectUntilTheRespinIsOver(string grid, int? effect)
    {
        // Effect 0 belongs to A and B, effect 1 to C. Two A on the first two reels are a near
        // miss, but two on the same reel are not, nor are three on the first three reels. Where B
        // and C both qualify, effect 0 is shown. A third C on the fifth reel leaves effect 1 in
        // place, while one on the fourth reel rules it out.
        var respins = rig.Feature(new MysteryRespin_Zindralle
        {
            ReSpinTriggerSymbolIndex_Sentry = SlotRig.IndexOf('A'),
            ReSpinTriggerSymbolIndex_WandererPick = SlotRig.IndexOf('B'),
            ReSpinTriggerSymbolIndex_BonusSymbol = SlotRig.IndexOf('C'),
            SentryAndWanderer_TriggerReelIndex = [0, 1, 3],
            Bonus_TriggerReelIndex = [0, 1],
            MysteryReel = [new Node().Hidden(), new Node().Hidden()],
        });
        rig.Start().Spin(grid);

        // FindIndex gives -1 when no node is active, which is what a null effect expects.
        Assert.Equal(effect ?? -1, respins.MysteryReel.FindIndex(node => node.Active));
        Assert.Equal(effect == null ? Context.Main : Context.ReSpin, rig.Slot.context);

        // One losing spin uses up the respin, after which no effect may be left showing.
        rig.Spin(SlotRig.Losing);
        Assert.DoesNotContain(respins.MysteryReel, node => node.Active);
    }

    [Theory]
    [InlineData("3, 5, 0", 3, 8)]
    [InlineData("3, 5", 3, 8)]
    [InlineData("", 1, 0)]
    [InlineData("1, 1, 1, 1, 9, 9", 4, 4)]
    public void TheBoardEndsWithItsListOrItsTiles(string steps, int picks, int multiplier)
    {
        // The multiplier is the sum of the steps taken: 3 and 5 make 8, and the third pick ends
        // the board whether the list holds a 0 there or has run out. An empty list ends it on the
        // first pick with 0. With four tiles, the list of six stops at 1+1+1+1 = 4.
        var bonus = StartWithBonus();
        rig.Land("Byxyx/yByxy/xyByx");
        rig.Services.Answer(
            ApiPaths.MiniGame,
            $$"""{"status":200,"data":{"miniGameData":{"wanderer":{"wandererPickBonusArray":[{{steps}}]} } } }""");
        rig.RunUntil(() => bonus.WandererPickBonusWonPopup.popupState == BasePopup.PopupState.Activated);
        Events.UI.OnSpinClick.Dispatch();

        foreach (var tile in bonus.WandererMinigameHandler.tileButtons.Take(picks))
        {
            tile.OnClick();
            // The second click on a tile must not take another step. In the case with the two
            // nines it would reach them and spoil the total of 4.
            tile.OnClick();
        }

        Finish(bonus);
        Assert.Equal(multiplier, bonus.WandererMultiplier);
    }

    [Theory]
    [InlineData("AAAyx/yxyxy/xyxyx", 3)]
    [InlineData("AyxyA/yAyxy/xyxyx", 0)]
    public void TheReelPickPaysOnceWhateverBecomesOfItsRequest(string grid, int markers)
    {
        // Both grids hold three A and both pay, but only those on the first three reels get
        // markers to click. With A on the first, second and fifth reels there are none, and the
        // bonus has to finish without a pick.
        var bonus = StartWithBonus();
        rig.Land(grid, SentryReply);
        rig.RunUntil(() => bonus.IsRequestPending);
        List<long> awards = [];
        Events.Credits.AwardMiniGameWinnings.AddListener(awards.Add);
        // The request fails, so the 80 can only come from the sentryMultiplierPay that arrived
        // with the spin.
        rig.Refuse(ApiPaths.MiniGame, WebResponse.Code.Unknown);

        Events.UI.OnSpinClick.Dispatch();
        var shown = props.GetAllInChildren<PickMeScript>();
        // All the markers are clicked, yet the list of awards may hold a single payment.
        shown.ForEach(marker => marker.OnClick());
        Finish(bonus);

        Assert.Equal(markers, shown.Count);
        Assert.Equal([80], awards);
    }

    /// <summary>A spin as the prize appears is too soon to take it away; one once it has grown in ends the bonus.</summary>
    private void Finish(Zindralle_MiniGameHandler bonus)
    {
        var popup = bonus.FeaturWinPopup;
        rig.RunUntil(() => popup.popupState == BasePopup.PopupState.Activated);
        Events.UI.OnSpinClick.Dispatch();
        // The popup already counts as Activated while it is still growing, so the state alone does
        // not tell when a click may close it.
        Assert.Equal(Context.MiniGame, rig.Slot.context);

        // Because of the <=, the loop runs one frame beyond a grow time that is a whole number of
        // frames, so the click cannot fall on the last frame of the tween.
        for (float shown = 0; shown <= popup.tweenScaleUpTime; shown += Runtime.FrameSeconds)
            rig.Services.Runtime.Step();
        Events.UI.OnSpinClick.Dispatch();
        rig.RunToRest();
    }

    private Zindralle_MiniGameHandler StartWithBonus()
    {
        var bonus = rig.Feature(new Zindralle_MiniGameHandler
        {
            SentrySymbolindex = SlotRig.IndexOf('A'),
            WandererSymbolIndex = SlotRig.IndexOf('B'),
            miniGameSymbols = [.. "AB".Select(letter =>
                new BaseMinigameHandler.MiniGameSymbol { symbolIndex = SlotRig.IndexOf(letter), minTriggerCount = 3 })],
            WandererPickBonusWonPopup = props.Add(new BasePopup()),
            FeaturWinPopup = props.Add(new BasePopup()),
            WandererMinigameHandler = props.Add(new Zindralle_MiniGame
            {
                tileButtons = [.. Enumerable.Range(0, 4).Select(_ => props.Add(new TileButton_Zindralle()))],
            }),
        });
        // The two handlers refer to each other, so the bonus is made first and given its sentry
        // handler here. The markers are parented to props, where the reel pick test looks for
        // them.
        bonus._SentryHandler = rig.Custom(new SentryMiniGame_handler
        {
            zindralle_MiniGameHandler = bonus,
            SentrysymbolIndex = bonus.SentrySymbolindex,
            SentryAnimationsTrigger = [.. Enumerable.Repeat("", 6)],
            PickMeTemplate = () => new Node().Add(new PickMeScript()),
            pickMeTemplateParent = props,
        });

        // The same sentries win twice: on their line and as scatters.
        var scatters = rig.AddScatter();
        scatters.symbols = [rig.Symbol('A')];
        scatters.scatterType = PositionType.Adjacent;
        Stage.Add(props);
        rig.Start();
        return bonus;
    }
}
