/*
 * Builds the screens of two bonuses, a prize wheel and a pick of money bags, and hands their parts
 * to the handler that runs them. Parts are joined by callbacks: a stopped wheel reports to the
 * handler, and a clicked bag reports its index to the popup. Animations are joined by name, so a
 * clip renamed here must be renamed where it is played. The win popup serves both bonuses, and the
 * handler fills in its amount and caption.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Kelvaro;

/// <summary>A millionaire's mint, with a pick of money bags and a prize wheel.</summary>
public sealed class KelvaroScene() : SlotScene("Kelvaro")
{
    /// <summary>
    /// Shared with the bonus handler, which stops these cues when a bonus closes. A looping cue
    /// left out of the list would not be stopped there.
    /// </summary>
    public static readonly string[] Loops = ["PrizeWheelBg", "PrizeWheelReady", "PrizeWheelSpinning", "MoneyBagBg"];

    private const float WheelSize = 760;
    private const float BulbRadius = 398;
    private const float BagTurnSeconds = 0.8f;

    private readonly Kelvaro_MinigameHandler bonus = new();

    protected override IEnumerable<string> LoopingCues => Loops;

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new Kelvaro_FreeSpins();

    protected override void AddTitleParts()
    {
        bonus.OnMinigameStart.Add(Celebrate);
        AddWheel();
        AddMoneyBags();

        var panel = Dress.Popup(bonus.WinPopup = new BasePopup(), "Win Popup", "BONUS WIN");
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 140, 600);
        bonus.WinPopup.textValue = Dress.Prize(panel, 0, 10);
        bonus.WinPopup.textLabel = panel.Text("", Dress.Heading(46), 0, -140, 720);
        Dress.CoinBurst(panel, 44);

        var rule = Dress.Plaque(FreeSpinFront, "Rule", 818, 100, 240, 130);
        rule.Text("BONUS PRIZES", Styles.Caption(24), 0, 36, 210);
        rule.Text("x2", Styles.Gold(72), 0, -18);
    }

    /// <summary>
    /// Receives the index of the symbol that set the bonus off and animates the visible symbols
    /// with that index. Wins still being played are stopped first, so they don't compete with it.
    /// </summary>
    private void Celebrate(int trigger)
    {
        Events.Wins.StopPlayingWins.Dispatch();
        Sounds.PauseBG();
        foreach (var symbol in Slot.GetVisibleSymbols().Where(symbol => symbol.SymbolIndex == trigger))
        {
            symbol.PlayAnimation(SymbolClips.Land, 0, false);
            Sparks.At(symbol.Node);
        }
    }

    private void AddWheel()
    {
        var screen = Dress.Screen("Prize Wheel", "wheel-stage");
        var manager = bonus.wheelPanel = screen.Add(new WheelManager_Kelvaro());
        var stand = manager.wheel = screen.Group("Stand", 0, 36);
        // The clips move the whole stand, so rim, bulbs and disc zoom together. ZoomIn starts from
        // y 36, where the stand is placed; moving the stand without changing the clip would make
        // it jump.
        stand.Add(new Animator(new AnimationSet(
            new Clip("Default", 0),
            new Clip("Wobble", 0.6f).Scale("", (0, 1), (0.15f, 0.95f), (0.35f, 1.03f), (0.6f, 1)),
            new Clip("ZoomIn", 0.6f).Scale("", (0, 1), (0.6f, 1.6f)).Y("", (0, 36), (0.6f, -250)))));
        stand.Picture(Dress.Sprite("wheel-rim"));
        manager.bulbParent = stand.Group("Bulbs");
        for (int bulb = 0; bulb < KelvaroTables.Wheel.Count; bulb++)
        {
            // Sine gives x and cosine y, so bulb 0 sits at the top and the numbers run clockwise:
            // at 90 degrees a bulb is at (398, 0). One bulb stands at each segment's angle.
            var (sin, cos) = float.SinCos(float.DegreesToRadians(bulb * WheelManager_Kelvaro.SegmentDegrees));
            manager.bulbsSprite.Add(manager.bulbParent.Picture(Dress.Sprite("bulb"), sin * BulbRadius, cos * BulbRadius));
        }

        var wheel = stand.Wheel("Wheel", Title.Asset("wheel"), KelvaroTables.Wheel.Count, 0, 0, WheelSize);
        // Only the disc becomes the prize board; the rim, bulbs and highlight belong to the stand
        // and do not turn with it.
        manager.prizeBoard = wheel.Disc;
        // A quarter of the wheel's size is 190, halfway from the centre to the edge, which lays
        // the highlight over the segment at the top.
        manager.winHighlighter = stand.Picture(Dress.Sprite("wheel-highlight"), 0, WheelSize / 4).Node.Shimmering(0.6f, 0.5f).Hidden();
        manager.clickText = Dress.Plaque(screen, "Click Text", 690, -150, 420, 130).Pulsing();
        manager.clickText.Text("PRESS SPIN", Styles.Gold(60), 0, 18, 380);
        manager.clickText.Text("TO TURN THE WHEEL", Styles.Ivory(28), 0, -34, 380);
        manager.OnWheelStopped.Add(bonus.OnWheelStopped);
        wheel.OnTick.Add(Cue("WheelTick"));
    }

    private void AddMoneyBags()
    {
        // The popup waits by the same duration that the Rotate clip uses, so an amount appears
        // just as its bag is edge-on. Both must come from the one constant.
        var popup = bonus.moneyBagPopup = new MoneyBagMinigame { rotateBagDuration = BagTurnSeconds };
        var panel = Dress.Popup(popup, "Money Bags", "PICK A MONEY BAG", new Vector2(1380, 680));
        popup.componentObject!.Order = SlotOrder.Bonus;
        popup.OnPopupActivate.Add(Mediator.SpinButton!.Disable);

        popup.moneyBagPanelBG = panel.Group("Vault");
        popup.moneyBagPanelBG.Picture(Dress.Sprite("vault"), 0, -14);
        popup.moneyBagPanelBG.CoinBurst().Named("Coins").Hidden();
        // The coins are hidden at first, and Revealed turns them on at its start.
        popup.moneyBagPanelBG.Add(new Animator(new AnimationSet(new Clip("Default", 0), new Clip("Revealed", 1).Active("Coins", (0, true)))));
        popup.moneyBagLights = BuildLights(panel.Group("Lights", 0, -14));

        // At 0.4 of the 0.8 seconds the bag's width is 0, which hides the change from the closed
        // to the open picture.
        var bagStates = new AnimationSet(
            new Clip("Default", 0),
            new Clip("Rotate", BagTurnSeconds)
                .ScaleX("Bag", (0, 1), (BagTurnSeconds / 2, 0), (BagTurnSeconds, 1))
                .Frames("Bag", Dress.Sprite("bag"), Dress.Sprite("bag-open")));
        // "Zoom 0" pops an amount up once as it appears; "Zoom" loops, and is played for the
        // chosen bag's amount.
        var amountStates = new AnimationSet(
            new Clip("Default", 0),
            new Clip("Zoom 0", 0.4f).Scale("", (0, 0), (0.28f, 1.15f), (0.4f, 1)),
            new Clip("Zoom", 0.7f) { Loop = true }.Scale("", (0, 1), (0.35f, 1.5f), (0.7f, 1)));
        foreach (int index in Enumerable.Range(0, KelvaroTables.BagsOnShow))
        {
            // Centred for five bags, at x -488 to 488, with the even ones low and the odd ones
            // high.
            var bag = panel.Group($"Bag{index}", (index - 2) * 244, index % 2 == 0 ? -110 : 70).Sized(230, 250);
            bag.Picture(Dress.Sprite("bag")).Named("Bag").Node.Swaying(phase: index * 0.3f % 1);
            bag.Add(new Animator(bagStates));
            var button = bag.Clickable().Calls(Cue("BagPick")).Calls(() => popup.OnMoneyBagClicked(index));
            button.ShadesWhenDisabled = false;
            // The amount hangs on the outer node, beside the picture that Rotate squeezes, so it
            // keeps its width while the bag turns.
            var amount = bag.Text("", Styles.Gold(76), 0, 0, 210).Named("Amount").Hidden();
            amount.Node.Add(new Animator(amountStates));
            // The two lists run in parallel: the index that a click passes must find the bag and
            // its amount at the same place in both.
            popup.moneyBagButtons.Add(button);
            popup.moneyBagAmountTexts.Add(amount);
        }
    }

    private Animator BuildLights(Node lights)
    {
        const int InARow = 19;
        Node[] halves = [lights.Group("Even"), lights.Group("Odd")];
        for (int bulb = 0; bulb < 2 * InARow; bulb++)
            halves[bulb % 2].Picture(Dress.Sprite("bulb"), (bulb % InARow - InARow / 2) * 68, bulb < InARow ? 262 : -262);
        return lights.Add(new Animator(new AnimationSet(
            new Clip("LightsBlinkLoop", 0.8f) { Loop = true }.Active("Even", (0, true), (0.4f, false)).Active("Odd", (0, false), (0.4f, true)),
            new Clip("LightsBlink", 0.4f) { Loop = true }.Alpha("", (0, 1), (0.2f, 0.2f), (0.4f, 1)))));
    }
}
