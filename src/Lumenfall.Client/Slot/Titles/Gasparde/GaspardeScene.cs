using Lumenfall.Tables.Slots;

namespace Lumenfall.Gasparde;

/// <summary>A club's sound system at midnight. Speakers filling the first four or five reels set the stacks booming for a bonus.</summary>
public sealed class GaspardeScene() : SlotScene("Gasparde")
{
    private const string Idle = "idle";
    private const string Boom = "boom";
    private const float SpeakerX = 818;

    // The jackpot bar takes the upper left, so the left stack is smaller and lower.
    private const float LeftSpeakerY = -285, LeftSpeakerSize = 190;
    private const float RightSpeakerY = -150, RightSpeakerSize = 300;

    private readonly GaspardeBonusHandler bonus = new() { processPriority = 14, WaitTime = 4 };

    protected override BaseMediator NewMediator() => new Mediator_Gasparde();

    protected override void AddTitleParts()
    {
        var tables = Title.ExtraAs<GaspardeTables>();
        bonus.BonusSymbols = [.. Title.IndexesOf(tables.BonusSymbols)];
        bonus.wildIndex = Title.IndexOf(tables.Wild);
        bonus.speakerIdleAnim = Idle;
        bonus.LeftSpeakerBonusAnim = bonus.RightSpeakerBonusAnim = Boom;
        bonus.BonusClip = "SpeakerBonus";
        bonus.leftAnimator = BuildSpeaker(-SpeakerX, LeftSpeakerY, LeftSpeakerSize);
        bonus.rightAnimator = BuildSpeaker(SpeakerX, RightSpeakerY, RightSpeakerSize);
        bonus.winBoxPosition = InWorld(Title.Geometry.Window.Centre);
        bonus.winTextBox = BuildBonusBox();
        AddHandler(bonus);
    }

    /// <summary>The bonus prizes for four and for five filled reels, at the current bet.</summary>
    protected override void AddPayTablePages(PayTableScreen table)
    {
        var tables = Title.ExtraAs<GaspardeTables>();
        int[] speakers = [.. Title.IndexesOf(tables.BonusSymbols).Where(symbol => symbol != Title.IndexOf(tables.Wild))];
        var page = table.AddPage("BONUS PRIZES", "Paid on top of the line wins, at your current bet.");
        foreach (var (place, prize) in tables.Prizes.Index())
        {
            int reels = GaspardeTables.FewestReels + place;
            var card = PayTableScreen.Card(page.Node, $"{reels} Reels", new Vector2((place - 0.5f) * 660, 0), new Vector2(620, 500));
            card.Text($"{reels} FILLED REELS", Styles.Gold(50), 0, 180, 560);
            // One colour to a card: speakers of different colours fill no run without a mirror ball between them.
            for (int reel = 0; reel < reels; reel++)
                table.ShowSymbol(card, speakers[place % speakers.Length], new Vector2((reel - (reels - 1) / 2f) * 110, 40), 100);
            table.ShowPay(page, card.Text("", Styles.Gold(90), 0, -120, 560), prize, timesLines: true);
        }
    }

    /// <summary>A stack of speakers beside the cabinet, whose cones thump while the bonus is shown.</summary>
    private Animator BuildSpeaker(float x, float y, float size)
    {
        var stack = Scenery.Group(x < 0 ? "Left Speaker" : "Right Speaker", x, y);
        var cone = stack.Group("Cone");
        cone.Glow(0, 0, size * 1.25f, Title.Look.Accent).Alpha = 0.35f;
        var speaker = cone.Picture(Dress.Sprite("speaker"), 0, 0, size).Node;

        // Both face the reels.
        if (x > 0)
            speaker.Scale = new Vector2(-1, 1);
        var waves = stack.Group("Waves").Hidden();
        waves.Picture(Dress.Sprite("notes"), x < 0 ? size * 0.3f : -size * 0.3f, size * 0.57f, size * 0.4f).Node.Floating(14, 1.2f);
        waves.SparkleBurst(0, 0, 24, "ffe070");
        var states = new AnimationSet(
        [
            new Clip(Idle, 0).Scale("Cone", (0, 1)).Active("Waves", (0, false)),
            new Clip(Boom, 0.36f) { Loop = true }
                .Scale("Cone", (0, 1), (0.08f, 1.12f), (0.2f, 0.97f), (0.36f, 1))
                .Active("Waves", (0, true)),
        ]);
        return stack.Add(new Animator(states));
    }

    private WinTextBox BuildBonusBox()
    {
        var plate = Dress.Plaque(Front, "Speaker Bonus", 0, 0, 520, 170).Hidden();
        plate.Glow(0, 0, 560, Title.Look.Accent).Alpha = 0.5f;
        plate.Text("SPEAKER BONUS", Dress.Heading(44), 0, 46, 460);
        var box = plate.Add(new WinTextBox());
        box.winTextBox = plate.Get<Image>();
        box.winText = plate.Text("", Styles.Gold(80), 0, -22, 460);
        box.tweenText = true;
        plate.SparkleBurst(0, 0, 30, "ffe070");
        return box;
    }
}
