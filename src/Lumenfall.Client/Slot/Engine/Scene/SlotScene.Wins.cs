/*
 * Sets how wins are counted, framed, labelled and heard. AddWins fills in the calculation and wins
 * managers, makes a win-frame template that can be rebuilt, and ends with AddWinTexts, which adds
 * the amount plate, the combined total and the strip under the reels. AddSounds sorts the title's
 * cues into game, spin and free-spin containers. A callback from Cue looks up Sounds when it
 * fires, so it can be made before AddSounds has run.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall;

// How wins are priced, shown and heard.
public partial class SlotScene
{
    private const float LineShowSeconds = 0.5f;
    /// <summary>
    /// BuildSet gives this to scatter sets; other sets get 0.
    /// </summary>
    private const float ScatterShowSeconds = 1.2f;

    protected CalculationManager Calculation { get; private set; } = null!;

    protected WinsManager Wins { get; private set; } = null!;

    protected WinboxManager WinFrames { get; private set; } = null!;

    protected SymbolWinTextHandler WinTexts { get; private set; } = null!;

    protected GameSoundHandler Sounds { get; private set; } = null!;

    /// <summary>
    /// Every sound in the title's bundle is a cue of its name. These are the title's own that repeat until stopped.
    /// </summary>
    protected virtual IEnumerable<string> LoopingCues => [];

    /// <summary>A callback that plays a cue, for binding to a signal.</summary>
    protected Action Cue(string cue) => () => Sounds.Play(cue);

    private void AddWins()
    {
        Slot.calculationManager = Calculation = AddManager(NewCalculationManager());
        // The title's default; a pay set can carry its own way, see BuildSet.
        Calculation.calculationWay = WayOf(Title.Counting);
        Calculation.wayModeLineType = Title.Pay == PayMode.ClusterWays ? WayModeLineType.Cluster : WayModeLineType.SingleLine;

        Slot.winsManager = Wins = AddManager(NewWinsManager());
        Wins.slotWinsAnimationType = Enum.Parse<WinsManager.SlotWinsAnimationType>(Title.Show.Wins.ToString());
        Wins.FadeNonWinningSymbols = Title.Show.FadeLosers;
        Wins.firstWinLoopShowTime = LineShowSeconds;
        // Long enough for two runs of a clip of WinSeconds.
        Wins.showWinTime = SymbolClips.WinSeconds * 2;
        Wins.combinedCreditTweenShowTime = 0.6f;

        Slot.winboxManager = WinFrames = AddManager(new WinboxManager { scatterWinBoxColor = Dress.Accent });
        var template = BuildWinFrame();
        // Further frames can be built anew from this function, so a change to the look belongs in
        // BuildWinFrame and not on this one template.
        template.build = BuildWinFrame;
        WinFrames.winboxes = [template];

        // Frames that take a line's colour stay hidden until their line is shown, which a combined opening never does.
        if (Title.Show.LineNumbers && !Wins.IsCombinedTweenSelected)
            WinFrames.winBoxUpdateType = WinFrames.scatterWinBoxUpdateType = WinBoxUpdateType.Color;

        AddWinTexts();
    }

    private Winbox BuildWinFrame()
    {
        var node = new Node("Win Frame").Ordered(SlotOrder.WinFrames).Hidden();
        node.Add(new Image(Dress.Sprite(SlotAssets.WinFrame)) { Color = Dress.Accent });
        // The shimmer shares WinSeconds with Wins.showWinTime, so a change to it moves both.
        return node.Shimmering(0.35f, SymbolClips.WinSeconds).Add(NewWinbox());
    }

    private void AddWinTexts()
    {
        var window = Title.Geometry.Window;
        WinTexts = Components.Node.Add(NewWinTextHandler());
        WinTexts.winTextPosition = SymbolWinTextHandler.WinTextPosition.MiddleSymbol;
        // This is 48 pixels above the cell's lower edge: a cell 200 high gives 48 - 100 = -52 from
        // its centre.
        WinTexts.winBoxLocalPosition = InWorld(new Vector2(0, 48 - Title.Geometry.CellHeight / 2));
        WinTexts.showPerLineMultiplier = true;

        var plate = Dress.Plaque(Front, "Win Amount", 0, 0, 168, 66).Hidden();
        var box = WinTexts.winTextBox = plate.Add(NewWinTextBox());
        box.winTextBox = plate.Get<Image>();
        box.winText = plate.Text("", Styles.Gold(48), 0, 0, 144);
        box.tweenText = true;
        box.punchScale = 0.25f;

        WinTexts.punchScale = 0.25f;
        WinTexts.centerTweenText = Front.Text("", Styles.Gold(170) with { Outline = 0.09f }, window.X, window.Y, window.Width)
            .Named("Combined Win").Hidden();

        WinTexts.perLineWinUI = BuildWinStrip(window.X, window.Bottom - 14);
    }

    /// <summary>Reads "LINE 3   4 x Wolf   150" on the cabinet's foot.</summary>
    private PerLineWinUI BuildWinStrip(float x, float y)
    {
        var strip = Dress.Plaque(Front, "Win Strip", x, y, 640, 48).Hidden();
        var panel = strip.Add(new PerLineWinUI { componentObject = strip, defaultLineText = "LINE", scatterLineText = "SCATTER" });
        var words = Styles.Plain(25);
        // Only line pay has a line to name. In other modes lineText and lineNumberText stay unset
        // here and a fixed WINNER takes their place.
        if (Title.Pay == PayMode.Lines)
        {
            panel.lineText = strip.Text("", Styles.Caption(22), -296, 0, 120, Align.Left);
            panel.lineNumberText = strip.Text("", Styles.Caption(22), -238, 0, 50, Align.Left);
        }
        else
        {
            strip.Text("WINNER", Styles.Caption(22), -296, 0, 120, Align.Left);
        }

        panel.countText = strip.Text("", words, -112, 0, 50, Align.Right);
        // Fixed lettering, so the panel keeps no reference to it.
        strip.Text("x", words, -96, 0);
        panel.nameText = strip.Text("", words, -80, 0, 170, Align.Left);
        panel.winText = strip.Text("", Styles.Gold(30), 298, 0, 200, Align.Right);
        return panel;
    }

    private void AddSounds()
    {
        Slot.gameSoundManager = Sounds = AddManager(NewSoundHandler());
        Sounds.ShiftNormalToFreeSpinSounds = Title.HasFreeSpins;

        // The music goes with the spin sounds, because those are what free spins swap.
        string[] loops = [.. SlotCues.Loops.Where(cue => Assets.FindSound(Title.Asset(cue)) != null), .. LoopingCues];
        var game = new GameSoundContainer().WithSounds(Name, loops);
        // These cues go into the spin containers below. Left here as well, they would also sit in
        // the game container, which the free-spin swap does not replace.
        game.Sounds.RemoveAll(sound => sound.ClipName == SlotCues.Music || SlotCues.Spin.Contains(sound.ClipName));

        // Both containers get the same spin cues and differ only in their music, so each cue has a
        // counterpart when free spins swap them. A spin cue repeats only if it is in loops; the
        // music is always added as a loop.
        SpinSoundContainer Filled(SpinSoundContainer container, string music)
        {
            foreach (string cue in SlotCues.Spin)
                container.WithCue(cue, Title.Asset(cue), loops.Contains(cue));
            return container.WithCue(SlotCues.Music, Title.Asset(music), loop: true);
        }

        // The free-spin container joins this same list below, and only if the title has free
        // spins.
        var containers = Sounds.Node.AddSounds(
            game.Typed(SoundController.ContainerType.Game),
            Filled(new SpinSoundContainer(), SlotCues.Music).Typed(SoundController.ContainerType.Spin)).AudioContainers;
        if (Title.HasFreeSpins)
            containers.Add(Filled(new FreeSpinSoundContainer(), SlotCues.FreeSpinMusic).Typed(SoundController.ContainerType.FreeSpin));
    }
}
