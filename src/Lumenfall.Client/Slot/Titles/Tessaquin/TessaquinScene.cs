/*
 * Builds the parts that set this title apart and wires them to their handlers. The respin handler
 * and the expander are made with the scene, and NewReSpinHandler hands out the same instance that
 * AddTitleParts gives its wild index and panel. AddTitleParts also adds the drifting sky and the
 * pulsing paylines, while the winbox gets its clips from FrameClips.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>
/// Deep space, where lines pay both ways. A wild spreads over its reel, and a reel full of wilds is held while the others spin
/// again.
/// </summary>
public sealed class TessaquinScene() : SlotScene("Tessaquin")
{
    private const float BandY = 4.7f;
    private const float BandHeight = 2.2f;
    private const float DriftSeconds = 70;

    private readonly RespinHandler_Tessaquin2 respins = new() { TweenTime = 0.5f };
    private readonly ExpandingSymbol_Tessaquin2 expander = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override BaseMediator NewMediator() => new Mediator_Tessaquin2();

    protected override CalculationManager NewCalculationManager() => new CalculationManager_Tessaquin2();

    protected override Winbox NewWinbox() => new WinboxTessaquin { clips = FrameClips() };

    protected override void AddTitleParts()
    {
        // Both handlers have to use the same index, because the respin handler counts the symbol
        // that the expander spreads.
        int wild = Title.IndexOf("Wild");
        respins.wildIndex = wild;
        AddHandler(expander);
        expander.expandingSymbolIndexes = [wild];
        expander.OnSymbolPlaced.Add(symbol => Sparks.At(symbol.Node));
        expander.OnSymbolPlaced.Add(_ => Sounds.Play(nameof(SoundController.Sounds.ExpandingSymbolCreated)));
        AddRespinPanel();
        AddGalaxy();
        AddLineColours();
    }

    private void AddRespinPanel()
    {
        var window = Title.Geometry.Window;
        var panel = respins.RespinPanel = Dress.Plaque(Front, "Cosmic Respin", window.X, window.Y, 760, 220).Hidden();
        panel.Glow(0, 0, 700, Title.Look.Accent).Alpha = 0.6f;
        panel.Text("COSMIC RESPIN", Dress.Heading(96), 0, 20, 700);
        panel.Text("WILD REELS ARE HELD", Styles.Ivory(40), 0, -64, 640);
        respins.OnAnnounced.Add(Cue("Cosmic"));
    }

    /// <summary>A band of stars and nebula that drifts behind the logo, in world units so that it moves a screen at a time.</summary>
    private void AddGalaxy()
    {
        var band = Scenery.Group("Galaxy Band");
        // Scaled so that the copies can be placed in world units, the unit of Galaxy.Span and the
        // band constants.
        band.Scale = new Vector2(Screen.PixelsPerUnit, Screen.PixelsPerUnit);
        band.SiblingIndex = 0;
        // The copies start at 0 and 19.2. When the first reaches -19.2 it jumps to 19.2, just as
        // the second arrives at 0, so both need the same duration.
        foreach (float start in (float[])[0, Galaxy.Span])
        {
            var copy = band.Group("Galaxy", start, BandY);
            copy.Picture(Dress.Sprite("galaxy-band"), 0, 0, Galaxy.Span, BandHeight);
            copy.Add(new Galaxy { moveDuration = DriftSeconds });
        }
    }

    private void AddLineColours()
    {
        // Without a payline manager that has a parent node, the lines get no pulse.
        if (Lines is not PaylineManager { PaylinesParent: { } paylines })
            return;

        // The pulse ends on the alpha it starts with, so the loop shows no jump.
        var colours = new AnimationSet(
        [
            new Clip(DisableLineLerp.Rest, 0).Alpha("", (0, 1)),
            new Clip(DisableLineLerp.LineColor, 0.8f) { Loop = true }.Alpha("", (0, 1), (0.4f, 0.5f), (0.8f, 1)),
        ]);
        var lerp = paylines.Add(new DisableLineLerp());
        lerp.anim = paylines.Add(new Animator(colours));
    }

    /// <summary>
    /// The colour clip likewise ends on the accent it starts from, and Idle sets the accent back at
    /// once.
    /// </summary>
    private AnimationSet FrameClips() => new(
    [
        new Clip(WinboxTessaquin.Idle, 0).Tint("", (0, Dress.Accent)),
        new Clip(WinboxTessaquin.BoxColor, 1.2f) { Loop = true }
            .Tint("", (0, Dress.Accent), (0.4f, Color.Hex("ff80f0")), (0.8f, Color.Hex("80f0ff")), (1.2f, Dress.Accent)),
    ]);
}
