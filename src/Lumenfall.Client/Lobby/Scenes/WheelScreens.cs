/*
 * Builds the node trees of the two prize wheels and hands each controller the nodes it drives.
 * Build makes one child per wheel; BuildDaily and BuildCashback add the controller, let BuildPanel
 * make the shared parts, then fill the prize list and add their own texts. BuildPanel in turn
 * calls BuildBoard for the turning board, the needle and the WheelController. The controllers use
 * their button, border and particle nodes without null checks, so these fields must be set before
 * a panel is used.
 */
namespace Lumenfall;

/// <summary>Builds the panels of the daily-entry and the cashback wheel.</summary>
internal static class WheelScreens
{
    private const float TitleX = -450;
    private const float WheelX = 400;
    private const float WheelY = -34;
    private const float Radius = 370;
    private const float FigureWidth = 310;
    private const float FigurePitch = 340;

    /// <summary>Makes the slow-down begin at about the speed of the loops.</summary>
    private const float SlowDownPower = 2.5f;

    public static void Build(Node canvas, LobbyLook look)
    {
        BuildDaily(canvas.Child("DailyWheel"), look);
        BuildCashback(canvas.Child("CashbackWheel"), look);
    }

    private static void BuildDaily(Node node, LobbyLook look)
    {
        var panel = node.Add(new DailyEntryWheelController { bonusType = BonusWheelController.BonusType.DailyEntry });
        var shown = BuildPanel(panel, "daily", MenuScenePanel.DailyEntryWheel, "ONE FREE SPIN EVERY DAY", look);
        // Must follow BuildPanel, which creates the spinWheelController that receives the prizes.
        panel.spinWheelController!.SetupDailyEntryRewards();
        shown.Panel("Card", TitleX, -230, 660, 170, look.Brand("strip"))
            .Paragraph("Every segment wins.\nThe prize is added to your balance.", Styles.Plain(34), 0, 0, 600, 140);
    }

    private static void BuildCashback(Node node, LobbyLook look)
    {
        var panel = node.Add(new CashbackWheelController { bonusType = BonusWheelController.BonusType.Cashback });
        var shown = BuildPanel(panel, "cashback", MenuScenePanel.CashBackWheel, "WIN BACK A SHARE OF YOUR LAST DEPOSIT", look);
        panel.spinWheelController!.SetupCashbackRewards();
        panel.textDeposit = shown.Meter("Deposit", "LAST DEPOSIT", TitleX - FigurePitch / 2, -176, FigureWidth, 104).Value;
        panel.textPercentage = shown.Meter("Percentage", "PER CENT", TitleX + FigurePitch / 2, -176, FigureWidth, 104).Value;

        // The sum spans the two figures above it, edge to edge, with its purse inside.
        const float SumHeight = 130;
        var sum = shown.Meter("Amount", "YOUR CASHBACK", TitleX, -316, FigurePitch + FigureWidth, SumHeight, gold: true);
        // The two figures span 340 + 310 = 650, so the shift is -(650 - 130) / 2 = -260. That puts
        // a square as high as the sum flush with its left edge, and the purse fills 80 per cent of
        // it.
        sum.Node.Picture("Kit/purse", -(FigurePitch + FigureWidth - SumHeight) / 2, 0, SumHeight * 0.8f);
        panel.textAmount = sum.Value;
    }

    private static Node BuildPanel(BonusWheelController panel, string art, MenuScenePanel type, string slogan, LobbyLook look)
    {
        // Only this child is hidden. The controller sits on the parent node, outside the part that
        // is shown and faded.
        var shown = panel.Node.Child("Shown").Hidden();
        shown.Add(new MainMenuPanel { panelType = type });
        panel.componentObject = shown;
        panel.WheelCanavsGroup = shown;
        panel.TitleImage = shown.Picture(LobbyKit.Art($"{art}/title"), TitleX, 150);
        panel.TitleImage.Node.Add<SpringOpen>();

        var wheel = shown.Child("Wheel");
        panel.Wheel = wheel;
        // Both positions share WheelX because the slide animates Y alone.
        panel.WheelInitialPosition = new(WheelX, -1000);
        panel.WheelFinalPosition = new(WheelX, WheelY);
        panel.spinWheelController = BuildBoard(shown, wheel, art);
        panel.WheelSpinButton = wheel.RoundButton("WheelSpinButton", "SPIN", 0, 0, 190).Sounding();
        panel.WheelParticleSystem = wheel.Sparkles(0, 0, Radius * 2, Radius * 2, rate: 10).Node;

        panel.BottomBorder = shown.Picture(look.Own("footer"), 0, -488).Node;
        panel.BottomBorder.Text(slogan, Styles.Gold(44), 0, -2);
        return shown;
    }

    private static WheelController BuildBoard(Node shown, Node wheel, string art)
    {
        const int CurveKeys = 16;
        var board = wheel.Picture(LobbyKit.Art($"{art}/board")).Named("Board").Node;
        var highlight = wheel.Child("Highlight").Hidden();
        highlight.Picture(LobbyKit.Art($"{art}/highlight")).Node.Shimmering(0.25f, 0.6f);
        highlight.Confetti(0, Radius * 0.6f);
        highlight.CoinBurst(-Radius, -Radius / 2, count: 18);
        highlight.CoinBurst(Radius, -Radius / 2, count: 18);

        var needle = wheel.Picture("Kit/needle", 0, Radius + 16, 66).Node.Pivoted(0.5f, 0.7f);
        // The curve samples 1 - (1 - t)^2.5 at 17 evenly spaced times. It starts 2.5 times as
        // steep as a straight line and ends flat: at half time the board has already covered about
        // 82 per cent of its way.
        var controller = shown.Add(new WheelController
        {
            prizeBoard = board,
            winHighlighter = highlight,
            reverseCurve = new([.. Enumerable.Range(0, CurveKeys + 1)
                .Select(key => (float)key / CurveKeys)
                .Select(time => (time, 1 - MathF.Pow(1 - time, SlowDownPower)))]),
        });
        // The keys are both zero and the setter ignores the value it is given. The looping clip
        // only serves to call Deflection again and again, so the needle follows the board's real
        // angle at any speed. The lambda captures the controller, which must therefore exist
        // first.
        var move = new Clip("Move", 1) { Loop = true }
            .Number("", node => node.Angle, (node, _) => node.Angle = Deflection(controller), (0, 0), (1, 0));
        controller.NeedleAnimator = needle.Add(new Animator(new(new Clip("Idle", 1), move)));
        return controller;
    }

    /// <summary>Each peg knocks the needle aside, and it has swung back before the middle of the next segment.</summary>
    private static float Deflection(WheelController wheel)
    {
        const float MaxDegrees = 24;
        // The half puts angle 0 in the middle of a segment. With 10 segments, a peg passes at -18
        // degrees (0.5 + 0.5 = 1, full 24 degrees); at -25.2 the fraction is 0.2 and the needle is
        // back to 12. From a fraction of 0.4 on it hangs straight, as it does at each landing
        // angle.
        float pegsPassed = 0.5f - wheel.prizeBoard.Angle / 360 * wheel.wheelRewardMultipliers.Count;
        return MaxDegrees * Math.Max(0, 1 - 2.5f * (pegsPassed - MathF.Floor(pegsPassed)));
    }
}
