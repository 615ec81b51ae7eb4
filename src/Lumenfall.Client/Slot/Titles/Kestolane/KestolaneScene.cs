/*
 * Sets up the title round one shared bonus handler: the side fall, the wheels that scatters turn
 * into, and the pay table page with their values. The field bonus is created with the scene and
 * returned by NewMinigameHandler, and the builders called from AddTitleParts fill in its handlers
 * and popups, so they must run before a bonus starts. NumberWheel is the common base of the
 * scatter and ultra wheels, and AddStreaks serves both the side fall and the big waterfall.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Kestolane;

/// <summary>A gorge with a waterfall, where scatters turn into wheels and the whole slot makes way for the ultra wheel.</summary>
public sealed partial class KestolaneScene() : SlotScene("Kestolane")
{
    private const string TickCue = "WheelTick";
    private const string LineBetNote = "WHEEL VALUES ARE PAID TIMES THE BET PER LINE";

    private readonly Kestolane_MinigameHandler bonus = new();

    protected override IEnumerable<string> LoopingCues => [UltraWheelMinigameHandler.WaterCue, UltraWheelMinigameHandler.MusicCue];

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override void AddTitleParts()
    {
        bonus.centerText = WinTexts.centerTweenText?.Node;
        AddStreaks(Scenery.Group("Side Fall", 810, 330), new Vector2(170, 40), rate: 12, life: 0.75f);
        AddScatterWheels();
        AddUltraWheel();
    }

    protected override void AddPayTablePages(PayTableScreen screen)
    {
        var table = KestolaneTables.ScatterWheels;
        var page = screen.AddPage("THE WHEELS", "Each reel has a wheel of its own. Its value is paid times the bet per line.");
        var card = PayTableScreen.Card(page.Node, "Wheels", Vector2.Zero, screen.Size);
        // The table is indexed by reel and then by division, so it needs a row for each of the
        // title's reels. Subtracting 2 centres five columns, from -632 to 632.
        for (int reel = 0; reel < Title.Reels; reel++)
        {
            var column = card.Group($"Reel {reel + 1}", (reel - 2) * 316, 0);
            column.Text($"REEL {reel + 1}", Styles.Gold(48), 0, 230);
            var wheel = column.Wheel("Wheel", Title.Asset("scatter-wheel"), table.GetLength(1), 0, 10, 296);
            int[] values = [.. Enumerable.Range(0, wheel.Segments).Select(division => table[reel, division])];
            foreach (var (division, value) in values.Index())
                wheel.Place(division).Text($"{value}", Styles.Ivory(38), width: 68);
            column.Text($"{values.Min()} to {values.Max()}", Styles.Ivory(44), 0, -220);
        }
    }

    private void AddScatterWheels()
    {
        var wheels = bonus.scatterWheelMinigameHandler = Front.Child("Scatter Wheels").Add(new ScatterWheelMinigameHandler
        {
            spinButton = Mediator.SpinButton,
            stopButton = Mediator.StopButton,
            scatterWheelTemplate = ScatterWheel,
            scatterSymbolAnimTime = 1.6f,
        });
        wheels.OnScatterWheelsStopped.Add(bonus.OnScatterWheelEnd);

        float seconds = wheels.scatterSymbolAnimTime;
        // The clip lasts as long as the handler's scatterSymbolAnimTime and its last keys sit at
        // that end, so the time must stay above 0.35. The art leans 25 degrees one way, then turns
        // the other way to -1080, three full turns from its start, and so ends upright.
        SymbolAnimations.Clips.Add(new Clip(ScatterWheelMinigameHandler.ScatterAnimation, seconds) { Next = SymbolData.Idle }
            .Angle(SymbolClips.Art, (0, 0), (0.35f, 25), (seconds, -1080))
            .Scale(SymbolClips.Art, (0, 1), (0.35f, 0.85f), (seconds, 1.15f))
            .Alpha($"{SymbolClips.Art}/{SymbolClips.Shine}", (0, 0), (seconds, 0.8f)));

        var panel = Dress.Popup(bonus.WinPopup = new BasePopup(), "Scatter Wheel Result", "RIVER WHEELS");
        bonus.WinPopup.InitializePopup(Slot, Slot.contextManager, Slot);
        bonus.WinPopup.OnPopupActivate.Add(Cue(SlotCues.ScatterWin));
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 140, 600);
        foreach (int side in (int[])[-1, 1])
            panel.Picture(Dress.Sprite("scatter-token"), side * 320, 130, 110).Node.Spinning(8, clockwise: side > 0);
        // This is the text that bonus fills through SetValue just before it opens the popup.
        bonus.WinPopup.textValue = Dress.Prize(panel, 0, -10);
        panel.Text(LineBetNote, Styles.Caption(26), 0, -170, 760);
        Dress.CoinBurst(panel);
    }

    /// <summary>
    /// Handed over as a template, so each call has to return a new node with a wheel of its own.
    /// The centre text starts hidden and empty.
    /// </summary>
    private Node ScatterWheel()
    {
        const float Size = 244;
        var node = new Node("Scatter Wheel");
        var wheel = NumberWheel(node, "scatter-wheel", KestolaneTables.ScatterWheels.GetLength(1), Vector2.Zero, Size, out var view);
        wheel.rotationTime = 0.45f;
        wheel.rotationTimeSlow = 1.2f;
        wheel.initialLoops = 2;
        wheel.winGlow!.Picture("Kit/disc", 0, 0, Size * 0.92f).Tinted("b0041420");
        wheel.centerText = view.Node.Text("", Styles.Gold(96), 0, 0, Size * 0.86f).Named("Value").Hidden();
        view.Node.SparkleBurst();
        return node;
    }

    /// <summary>The kit's wheel under a handler on <paramref name="holder"/>, which may slide.</summary>
    private WheelHandler NumberWheel(Node holder, string face, int divisions, Vector2 centre, float size, out WheelView view)
    {
        const float LabelReach = 0.345f;
        view = holder.Wheel("Wheel", Title.Asset(face), divisions, centre.X, centre.Y, size);
        view.OnTick.Add(Cue(TickCue));
        var lights = view.Node.Picture(Dress.Sprite("wheel-lights"), 0, 0, size).Node.Shimmering(0.7f, 0.25f).Hidden();
        // The sparkles are common to both kinds of wheel; callers reach this group through winGlow
        // and add a picture of their own, which then shows and hides with it.
        var glow = view.Node.Group("Glow").Hidden();
        glow.Sparkles(0, 0, size, size, rate: size / 40);

        // The arc of one division at the label radius, less 18 percent as a gap. With size 500
        // and, say, 12 divisions, 172.5 * 2 * pi / 12 is about 90 and the label about 74 wide,
        // which gives a text size near 44.
        float labelWidth = size * LabelReach * 2 * MathF.PI / divisions * 0.82f;
        return holder.Add(new WheelHandler
        {
            rotateWheelObj = view.Disc,
            wheelImages = [view.Disc.Get<Image>()!, view.Hub.Get<Image>()!, view.Needle.Get<Image>()!],
            lightSprites = [lights],
            winGlow = glow,
            wheelTextSorter = holder.Add(new WheelTextSorter
            {
                textParent = view.Disc,
                textObj = disc => disc.Text("", Styles.Ivory(labelWidth * 0.6f), width: labelWidth),
                circleDivisions = divisions,
                circleRadius = size * LabelReach / Screen.PixelsPerUnit,
            }),
        });
    }

    /// <summary>Threads of white water that fall from an area.</summary>
    private void AddStreaks(Node source, Vector2 area, float rate, float life) => source.Add(new ParticleEmitter(Dress.Sprite("streak"))
    {
        Rate = rate,
        Area = area,
        Direction = -90,
        Spread = 0,
        Speed = (500, 800),
        Gravity = 300,
        Life = (life * 0.8f, life),
        Width = (10, 26),
        Prewarm = true,
    });
}
