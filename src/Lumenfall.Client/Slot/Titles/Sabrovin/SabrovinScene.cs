/*
 * Builds the multiplier bar, the resting place with its rays and the flying diamond, and hands
 * them all to the DiamondMultiplier_Sabrovin that moves them. The free-spin handler starts from
 * the same default multiplier as the bar, so pay and display agree at the start of a series.
 * Sounds and the bar's punch hang on the start and end signals of the flights. The diamond handler
 * is registered last, when its nodes and label are in place.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Sabrovin;

/// <summary>An emerald vault whose diamonds raise the free-spin multiplier one reel at a time.</summary>
public sealed class SabrovinScene() : SlotScene("Sabrovin")
{
    private const float MarkerPitch = 44;
    private const float FlierSize = 300;

    private readonly DiamondMultiplier_Sabrovin diamonds = new()
    {
        // Above the win calculation, so that the raise counts for the spin whose diamonds made it.
        processPriority = 25,
        ScaleUp = 0.9f,
        ScaleDown = 0.8f,
        ANIMATION_TIME = 1.1f,
    };

    protected override CalculationManager NewCalculationManager() => new CalculationManager_Sabrovin();

    protected override ReelAnticipation NewAnticipation() => new Anticipation_Sabrovin();

    protected override void AddTitleParts()
    {
        // FreeSpins must have been created before this method runs.
        FreeSpins!.useFreeSpinMultiplier = true;
        FreeSpins.freeSpinMultiplier = DiamondMultiplier_Sabrovin.DEFAULT_FREESPIN_MULTIPLIER;
        // The title's table decides how many markers the bar gets, one for each multiplier from x1
        // up.
        int most = Title.ExtraAs<SabrovinTables>().MostMultiplier;

        var bar = Dress.Plaque(FreeSpinFront, "Multiplier Bar", 818, 40, 240, 270);
        bar.Text("MULTIPLIER", Styles.Caption(24), 0, 104, 210);
        diamonds.MultiplierText = bar.Text("x2", Styles.Gold(84), 0, 36, 210).Named("Multiplier");
        var markers = new Node[most];
        for (int marker = 0; marker < most; marker++)
        {
            // Centres the row on the bar. With five markers the offsets run from -88 to 88 in
            // steps of 44.
            float x = (marker - (most - 1) / 2f) * MarkerPitch;
            // The faint gem is always there, and the lit group at the same spot is switched on and
            // off.
            bar.Picture(Dress.Sprite("gem"), x, -50, 40, 40).Alpha = 0.22f;
            var lit = bar.Group($"Marker{marker}", x, -50);
            lit.Glow(0, 0, 70, Title.Look.Accent);
            lit.Picture(Dress.Sprite("gem"), 0, 0, 46, 46).Node.Pulsing(0.08f, 1.2f, marker / 5f);
            // The first two markers start lit, to match the "x2" written above them.
            lit.Active = marker < DiamondMultiplier_Sabrovin.DEFAULT_FREESPIN_MULTIPLIER;
            bar.Text($"x{marker + 1}", Styles.Ivory(20), x, -92, 44);
            markers[marker] = lit;
        }

        // The array order matters, because the handler finds a marker by its multiplier less one.
        diamonds.Diamonds = markers;
        var middle = diamonds.MiddleAnimationPosition = Front.Group("Diamond Rest", Title.Geometry.Window.Centre.X, Title.Geometry.Window.Centre.Y);
        // The rays are a child of the resting place, so they open where the diamond stops, at the
        // centre of the reel window.
        var rays = diamonds.RaysAnimation = middle.Group("Rays").Hidden();
        rays.Rays(0, 0, 760, Title.Look.Accent).Node.Spinning(6);
        rays.Glow(0, 0, 520, "fff4c0");
        rays.SparkleBurst(0, 0, 30, "c0fff0");
        var flier = diamonds.DiamondTweenObject = Front.Group("Flying Diamond").Hidden();
        flier.Glow(0, 0, FlierSize * 1.3f, Title.Look.Accent);
        flier.Picture(Dress.Sprite("gem"), 0, 0, FlierSize, FlierSize);

        KeepCounterPlain();
        diamonds.OnTweenStart.Add(Cue("DiamondFly"));
        // Wins still playing are stopped as each diamond takes off.
        diamonds.OnTweenStart.Add(Events.Wins.StopPlayingWins.Dispatch);
        // The end signal comes once a run, so the bar punches once however many diamonds flew.
        diamonds.OnTweenEnd.Add(() => bar.PunchScale(0.12f, 0.4f, vibrato: 3));
        diamonds.OnTweenEnd.Add(Cue("MultiplierUp"));
        AddHandler(diamonds);
    }

    // The counter would name the starting x2 all series long; the bar below it shows the multiplier that holds.
    private void KeepCounterPlain()
    {
        var plate = FreeSpinFront.Find("Free Spin Counter")!;
        var counter = plate.Get<FreeSpinCounter>()!;
        var shown = counter.caption;
        shown.Text = "FREE SPINS";
        // The counter is given a hidden label as its caption. What it writes there stays out of
        // sight, and the visible label keeps the words "FREE SPINS".
        counter.caption = plate.Text("", Styles.Caption(24), 0, shown.Node.Y, 210).Named("Series Multiplier");
        counter.caption.Node.Active = false;
    }
}
