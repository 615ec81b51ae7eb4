/*
 * Creates the title's handlers and builds the nodes that they show and hide. The respin and
 * free-spin handlers, like the calculation and spin managers, reach the base scene through
 * overrides, while the tower's handler is registered by AddHandler. AddTitleParts sets the bell's
 * index before anything else, because AddRespinPanel draws its bells from it. The ringer, its
 * backlight and the last-spin plate share StripX and so stand in one column.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Ingleston;

/// <summary>
/// A market town's bell tower at dusk. Three or four bells hold their reels for a respin that may bring the fifth, and five bells
/// ring in free spins.
/// </summary>
public sealed class InglestonScene() : SlotScene("Ingleston")
{
    private const float StripX = 818;

    private readonly ReSpinHandler_Ingleston respins = new();
    private readonly FreeSpin_Ingleston freeSpins = new();
    private readonly UiHandler_Ingleston tower = new() { processPriority = 6 };

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override CalculationManager NewCalculationManager() => new Calculation_Ingleston();

    protected override SpinAPIManager NewSpinManager() => new SpinApiManager_Ingleston();

    protected override void AddTitleParts()
    {
        respins.ScaterSymbolInder = Title.IndexOf("Bell");
        // AnticipateReels takes an entry's position in this list as its reel number, so the order
        // must be that of the reels.
        respins.respinAnticipation = [.. Enumerable.Range(0, Title.Reels).Select(reel => ReelGlow(reel, "Bell Anticipation"))];
        AddRespinPanel();
        AddTower();
        AddLastSpin();
    }

    private void AddRespinPanel()
    {
        var panel = Marquee.Plaque(Dress, Front, "Respin Panel", Logo.Node);
        // The handler shows this panel when it announces a respin and hides it again during its
        // walk over the reels.
        respins.RespinPanel = panel.Add(new BasePopup());
        panel.Text("THE BELLS TOLL: RESPIN", Dress.Heading(54), 0, 4, 560).Node.Pulsing();
        // Puts one bell at -360 and one at 360; the half phase on the right makes them swing out
        // of step.
        foreach (int side in (int[])[-1, 1])
            Dress.Symbol(panel, respins.ScaterSymbolInder, side * 360, 0, 120).Node.Swaying(16, 0.8f, side < 0 ? 0 : 0.5f);
        panel.SparkleBurst(0, 0, 30, "ffe0a0");
        respins.OnRespinAnnounced.Add(Cue("Toll"));
    }

    /// <summary>The bell ringer beside the reels, who rings after every free spin, and the rules of the first.</summary>
    private void AddTower()
    {
        AddHandler(tower);
        // Hidden until the tower's turn in a free spin, and hidden again when that turn ends.
        var ringer = tower.InglestonAnim = FreeSpinFront.Group("Bell Ringer", StripX, -60).Hidden();
        ringer.Glow(0, 0, 360, Title.Look.Accent).Node.Shimmering(0.5f, 0.6f);
        ringer.Picture(Dress.Sprite("tower-bell"), 0, 20, 200).Node.Swaying(24, 0.9f);
        ringer.Text("DING DONG!", Dress.Heading(48), 0, -120, 240).Node.Pulsing(0.08f, 0.45f);
        ringer.Add(new SpringOpen());

        // Takes the logo's node as the respin panel does; the tower shows it only on the first
        // turn of a series.
        var rules = tower.FreeSpin_Instructions = Marquee.Plaque(Dress, FreeSpinFront, "Free Spin Rules", Logo.Node);
        rules.Text("THREE OR FOUR BELLS HOLD THEIR REELS FOR A RESPIN", Styles.Ivory(40), 0, 22, 860);
        rules.Text("FIVE BELLS ADD FIVE FREE SPINS", Styles.Gold(40), 0, -28, 860);

        tower.winBg = FreeSpinFront.Glow(StripX, -60, 420, "ffd890").Node.Hidden();
        tower.PaylinesParent = Lines.Node;
    }

    private void AddLastSpin()
    {
        // The free-spin handler shows this plate with the request for the last spin.
        var plate = freeSpins.lastSpin = Dress.Plaque(FreeSpinFront, "Last Free Spin", StripX, 140, 240, 70).Hidden();
        plate.Text("LAST SPIN", Dress.Heading(40), 0, 0, 210).Node.Pulsing();
    }
}
