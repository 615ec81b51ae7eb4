/*
 * Assembles the title from code: it wires the free-spin handler to the queen step, adds a pay
 * table page, and builds the wooden frame, the queen template and the block that joins her three
 * symbols. The clip and trigger names are shared constants, because the queen step addresses the
 * animators built here by those strings. Once a queen fires, her clips call
 * MirrowenAnimationEventScript, which passes the events to the queen step, and that step moves the
 * planks. Queen gives the three symbol indexes from top to foot, an order that the page and the
 * block both rely on.
 */
using Lumenfall.Tables.Slots;
using System.Numerics;

namespace Lumenfall.Mirrowen;

/// <summary>
/// The royal hunting grounds at sunset, where the archer queen claims whole reels: five free spins at forty lines, and one
/// more for each spin that brings a new queen.
/// </summary>
public sealed class MirrowenScene() : SlotScene("Mirrowen")
{
    /// <summary>After the free-spin step, so that the queens' start plays in the same run.</summary>
    private const int QueenPriority = 4;

    private const int SymbolCount = 3;
    private const float CrestSize = 124;
    private const float CrestDrop = 30;
    private const string Loop = "QueenLoopAnimation";
    private const string Fire = "FireArrow";
    private const string Idle = "QueenIdle";
    private const string Hide = "Hide";
    private const string Show = "Show";
    private const string Burst = "Burst";
    private const string Bust = "Bust";
    private const string Arrow = "Arrow";

    private readonly FreeSpinHandler_Mirrowen freeSpins = new();
    /// <summary>
    /// The strings are the clip names that Plank and BuildQueen use below; a name changed on one
    /// side only would leave an animator without its cue.
    /// </summary>
    private readonly FreeSpinQueenHandler queens = new()
    {
        processPriority = QueenPriority,
        WoodenFrameHideTrigger = Hide,
        WoodenFrameShowTrigger = Show,
        WoodenParticlesShowTrigger = Burst,
        QueenFireArrwTrigger = Fire,
        QueenIdleTrigger = Idle,
    };

    /// <summary>
    /// Read from the first linked set as top, middle and foot: AddBlocker takes the art for those
    /// places from items 0, 1 and 2.
    /// </summary>
    private int[] Queen => Title.IndexesOf(Title.Linked[0]);

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override SlotSymbol NewSymbol(int index) =>
        Title.Linked[0].Contains(Title.Symbols[index].Name) ? new SlotSymbol_Mirrowen_Wild { newSortingOrder = 12 } : new SlotSymbol();

    protected override void AddTitleParts()
    {
        var geometry = Title.Geometry;
        // The same three indexes serve as trigger and as wilds, and the count of three holds both
        // for a new series and for one that is resumed.
        freeSpins.TriggerSymbolsIndex = Queen;
        freeSpins.SymbolCount = SymbolCount;
        freeSpins.WildIndexs = [.. Queen];
        freeSpins.ResumeSymbolCount = SymbolCount;
        freeSpins.freeSpinQueenHandler = queens;
        freeSpins.MirrowenTemplateParent = Front.Group("Queens");
        // The method itself is handed over, not a finished node, so each call builds a separate
        // queen with her own script and animator.
        freeSpins.MirrowenTemplate = BuildQueen;
        freeSpins.Reelpositions = [.. geometry.Reels.Select(reel => new Vector3(reel.X, reel.Y, 0))];
        freeSpins.OnFreeSpinEnd.Add(() => Sounds.Play("FrameMend"));
        AddHandler(queens);

        BuildFrame();
        AddBlocker();

        // The win strip reads over the lower plank, as it reads over every other cabinet's foot.
        if (WinTexts.perLineWinUI?.componentObject is { } strip)
            strip.SiblingIndex = int.MaxValue;
    }

    protected override void AddPayTablePages(PayTableScreen screen)
    {
        var page = screen.AddPage("QUEEN REELS").Node;

        // Before the page on free spins, which builds on it.
        if (page.Parent?.Find("FORTY LINES") is { } freeSpinsPage)
            page.SiblingIndex = freeSpinsPage.SiblingIndex;
        var card = PayTableScreen.Card(page, "Queen", Vector2.Zero, screen.Size with { Y = 620 });
        card.Rays(-500, 0, 600, Title.Look.Accent);
        const float Width = 150;
        // The step between the parts follows the cell's proportions but never exceeds the
        // picture's width. A cell 200 wide and 150 high gives 150 * 0.75 = 112.5, while a cell
        // taller than it is wide gives 150.
        float height = Width * Math.Min(1, Title.Geometry.CellHeight / Title.Geometry.CellWidth);
        // Part 0 lands one step above the centre, part 1 on it and part 2 one step below, so the
        // queen stands upright only if the indexes run from top to foot.
        foreach (var (part, symbol) in Queen.Index())
            screen.ShowSymbol(card, symbol, new Vector2(-500, (1 - part) * height), Width);
        card.Paragraph(
            "The archer queen is three symbols tall and wild. When all of her lands on a reel inside the frame, she claims that "
            + "reel and 5 free spins begin. The frame breaks away, and her reel stands still under her for the whole series.",
            SlotUiStyle.Body(40), 290, 0, 920, 540, Align.Left);
    }

    private void BuildFrame()
    {
        var window = Title.Geometry.Window;
        // Half a cell in from the window's edge is the middle of the outer row. With a top of 450
        // and a cell of 180 the upper plank is centred at 360; the last argument is the direction
        // in which it breaks away, 1 for up and -1 for down.
        float cell = Title.Geometry.CellHeight;
        (queens.UpperwoodenFrame, queens.UpparWoodenParticles) = Plank("Upper Frame", window.Top - cell / 2, 1);
        (queens.LowerwoodenFrame, queens.LowerWoodenParticles) = Plank("Lower Frame", window.Bottom + cell / 2, -1);
    }

    /// <summary>A plank over the top or the bottom row, which breaks away with a burst of splinters when the queens fire.</summary>
    private (Animator Frame, Animator Splinters) Plank(string name, float y, int side)
    {
        var window = Title.Geometry.Window;
        float cell = Title.Geometry.CellHeight;
        var node = Front.Group(name, window.X, y);
        // The outer node keeps the plank's place and the clips move only this inner group, so
        // their Y values are offsets from the row, with 0 as the closed position.
        var art = node.Group("Art");
        art.Picture(Dress.Sprite("plank"), 0, 0, window.Width + 24, cell + 8);
        // Show slides in from one cell outside, and Hide leaves to 1.4 cells, which is 252 for a
        // cell of 180, fading on the way. No triggers are bound, since the queen step plays these
        // clips by name.
        var frame = node.Add(new Animator(new AnimationSet(
            new Clip(Show, 0.6f).Y("Art", (0, side * cell), (0.6f, 0)).Alpha("Art", (0, 0), (0.6f, 1)),
            new Clip(Hide, 0.7f).Y("Art", (0, 0), (0.7f, side * cell * 1.4f)).Alpha("Art", (0, 1), (0.7f, 0)))));

        // The splinters hang beside the plank, not inside it, so they neither move nor fade with
        // it.
        var splinters = Front.Group($"{name} Splinters", window.X, y);
        var burst = splinters.Group("Burst").Hidden();
        burst.Add(new ParticleEmitter(Dress.Sprite("splinter"))
        {
            Burst = 40,
            Rate = 0,
            Area = new Vector2(window.Width / 2, cell / 3),
            Speed = (200, 520),
            Life = (0.6f, 1.1f),
            Width = (18, 40),
            Spin = (-200, 200),
        });
        // The emitter is active for 1.2 seconds, just longer than the longest splinter life of
        // 1.1, and then the animator falls back to Still, ready for the next trigger.
        var particles = splinters.Add(new Animator(new AnimationSet(
            new Clip("Still", 0),
            new Clip(Burst, 1.2f) { Next = "Still" }.Active("Burst", (0, true), (1.2f, false)))
            .OnTrigger(Burst, Burst)));
        return (frame, particles);
    }

    /// <summary>The queen who stands over a claimed reel: an arch round it, her crest above it and the arrow that she looses.</summary>
    private Node BuildQueen()
    {
        // The first reel sets the size of the arch and the height of the arrow's flight, so one
        // template suits the other reels only while they share its measures.
        var area = Title.Geometry.Reels[0];
        var node = new Node("Queen");
        var back = node.Group("Back Reel").Hidden();
        back.Halo(0, 0, area.Width + 40, area.Height + 40, Title.Look.Accent).Node.Shimmering(0.4f, 1.2f);
        node.Picture(Dress.Sprite("arch"), 0, 0, area.Width + 30, area.Height + 30);
        // The crest hangs on the arch's crown, low enough to clear the tagline above the frame.
        var bust = node.Group(Bust, 0, area.Height / 2 - CrestDrop);
        bust.Picture(Dress.Sprite("crest"), 0, 0, CrestSize, CrestSize);
        var arrow = node.Group(Arrow, 0, area.Height / 2);
        arrow.Picture(Dress.Sprite("arrow"), 0, 0, 60, 200);
        arrow.Alpha = 0;

        // The script has to exist before the clips, whose events are bound to its methods. Its
        // freeSpinQueenHandler is still null here and must be set on the finished queen, or her
        // events will not reach the step.
        var script = node.Add(new MirrowenAnimationEventScript { BackReelObject = back });
        // Fire looses the arrow at 0.35 seconds, bursts the splinters at 0.7 and hides the frame
        // at 1.3. It runs into Idle at 1.4, whose event at 0.05 ends the pipeline step about 1.45
        // seconds after the trigger. Moving or dropping that last event changes when, or whether,
        // the game goes on.
        node.Add(new Animator(new AnimationSet(
            new Clip(Loop, 2.4f) { Loop = true }.Scale(Bust, (0, 1), (1.2f, 1.06f), (2.4f, 1)),
            new Clip(Fire, 1.4f) { Next = Idle }
                .Scale(Bust, (0, 1), (0.3f, 1.25f), (0.6f, 0.95f), (1, 1))
                .Y(Arrow, (0, area.Height / 2), (0.35f, area.Height / 2), (1, area.Height / 2 + 700))
                .Alpha(Arrow, (0, 0), (0.35f, 1), (0.9f, 1), (1, 0))
                .Event(0.35f, () => Sounds.Play("ArrowLoose"))
                .Event(0.7f, script.StartWoodenParticles)
                .Event(1.3f, script.OnQueenArrowAnimationComplete),
            new Clip(Idle, 0.5f) { Next = Loop }.Event(0.05f, script.OnQueenIdleAnimationStart))
            .OnTrigger(Fire, Fire)
            .OnTrigger(Idle, Idle)));
        return node;
    }

    /// <summary>The queen's three parts win and rest as one picture.</summary>
    private void AddBlocker()
    {
        // The layout's cell height is converted to world units, the measure in which the symbol's
        // art is shifted below.
        float cell = InWorld(new Vector2(0, Title.Geometry.CellHeight)).Y;
        int foot = Queen[2];
        var blocker = Components.Node.Add(new SymbolBlocker_Mirrowen
        {
            blockCheckContext = Context.FreeSpin,
            symbolBlockPostDelay = 0,
            instantiatedSymbolParent = Reels.ReelsParent!.Child("Queen Blocks").Ordered(SlotOrder.StickySymbols),
        });
        blocker.symbolBlockData =
        [
            new SymbolBlockingHandler.SymbolBlockData
            {
                // The block is keyed by the foot, because SymbolBlocker_Mirrowen looks for the
                // lowest part and then checks the two rows above it.
                symbolIndex = foot,
                symbolTemplate = SymbolTemplate(Symbols.symbols[Queen[1]].symbolData, overlay =>
                {
                    var art = overlay.Node.Find(SymbolClips.Art)!;
                    // The overlay stands on the foot's cell but is made from the middle part, so
                    // its art moves up one cell. Top and Foot are then placed one cell either side
                    // of it, which puts the three parts 2, 1 and 0 cells above the foot.
                    art.Y = cell;
                    art.Child("Top").At(0, cell).Add(new Image(Dress.Sprite(SlotAssets.Symbol(Queen[0]))));
                    art.Child("Foot").At(0, -cell).Add(new Image(Dress.Sprite(SlotAssets.Symbol(foot))));
                    overlay.winEffect = SlotSymbol.WinEffect.None;
                }),
            },
        ];
    }
}
