/*
 * Assembles the title: its popups, the tile board, the reel pick and the mystery respin. The scene
 * makes the two handlers itself, fills their members in AddTitleParts and returns the same objects
 * from the factory methods, so the parts built here belong to the handlers that play. Later steps
 * run through callbacks: popups enable the spin button, since a spin click leads on, and the reel
 * pick asks for markers and multiplier labels through its template functions.
 */
using Lumenfall.Tables.Slots;
using Lumenfall.Zindralle.MiniGame;

namespace Lumenfall.Zindralle;

/// <summary>A citadel in the clouds, with a tile pick above the reels, a sentry's pick on them and a mystery respin.</summary>
public sealed partial class ZindralleScene() : SlotScene("Zindralle")
{
    /// <summary>
    /// Created with the scene, because the Add methods write to it and read its symbol indexes and
    /// base bet.
    /// </summary>
    private readonly Zindralle_MiniGameHandler bonus = new();
    private readonly MysteryRespin_Zindralle respins = new();

    protected override IEnumerable<string> LoopingCues => [Zindralle_MiniGameHandler.SentryMusic];

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override void AddTitleParts()
    {
        bonus.WandererPickBonusWonPopup =
            BuildWonPopup("Wanderer's Tiles", "BREAK TILES UNTIL YOU FIND COLLECT", bonus.WandererSymbolIndex);
        bonus.SentryBonusWonPopup = BuildWonPopup("Sentry's Watch", "PICK A SENTRY TO MULTIPLY YOUR BET", bonus.SentrySymbolindex);
        AddFeatureWinPopup();
        AddBoard();
        AddReelPick();
        AddMysteryRespin();
    }

    private BasePopup BuildWonPopup(string name, string rule, int symbol)
    {
        var popup = new BasePopup();
        Dress.BonusWon(popup, name, rule, symbol);
        popup.OnPopupActivate.Add(Cue("BonusWon"));
        // The spin click moves the bonus to its next stage, so the button has to work while the
        // popup is open.
        popup.OnPopupActivate.Add(Mediator.SpinButton!.Enable);
        // Reads FeaturWinPopup when the popup closes, as it's not made yet when this callback is
        // added. The button stays usable only if the feature win is already running.
        popup.OnPopupDeActivate.Add(() => Mediator.SpinButton.ToggleEnable(bonus.FeaturWinPopup.IsRunning));
        return popup;
    }

    private void AddFeatureWinPopup()
    {
        var popup = bonus.FeaturWinPopup = new BasePopup();
        var panel = Dress.Popup(popup, "Feature Win Popup", "FEATURE WIN", new Vector2(880, 460));
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 100, 600);
        popup.textValue = Dress.Prize(panel, 0, -40).Named("Feature Win");
        Dress.CoinBurst(panel, 44);
        Dress.Hint(panel, "PRESS SPIN TO GO ON");
        popup.OnPopupActivate.Add(Mediator.SpinButton!.Enable);
    }

    /// <summary>
    /// Adds the sentry clips to the symbols' animations and builds the handler that plays them by
    /// position. The clip order here is part of that handler's contract.
    /// </summary>
    private void AddReelPick()
    {
        const string Art = SymbolClips.Art;
        const string Shine = $"{Art}/{SymbolClips.Shine}";
        // Lengths are tied to SentryMiniGame_handler: sentry-chosen fills the two seconds before
        // the multiplier appears, and sentry-rise lasts as long as RiseSeconds.
        Clip[] clips =
        [
            new Clip("sentry-wait", 1.2f) { Loop = true }.Angle(Art, (0, 0), (0.3f, 4), (0.9f, -4), (1.2f, 0)),
            new Clip("sentry-chosen", 2)
                .Scale(Art, (0, 1), (1.6f, 0.85f), (1.85f, 1.1f), (2, 1))
                .Angle(Art, (0, 0), (0.6f, 5), (1, -6), (1.25f, 7), (1.45f, -8), (1.6f, 0))
                .Alpha(Shine, (0, 0), (1.8f, 0.8f), (2, 0.1f)),
            new Clip("sentry-passed", 1).Scale(Art, (0, 1), (1, 0.85f)).Alpha(Art, (0, 1), (1, 0.5f)),
            new Clip("sentry-rise", 0.55f)
                .Scale(Art, (0, 1), (0.25f, 1.15f), (0.55f, 1))
                .Alpha(Shine, (0, 0), (0.25f, 0.6f), (0.55f, 0)),
        ];
        SymbolAnimations.Clips.AddRange(clips);
        bonus._SentryHandler = AddHandler(new SentryMiniGame_handler
        {
            PickMeTemplate = BuildMarker,
            pickMeMultiplier = BuildMultiplier,
            pickMeTemplateParent = Front.Child("Pick Markers"),
            pickMeTemplateMultiplierParent = Front.Child("Multipliers"),
            SentrysymbolIndex = bonus.SentrySymbolindex,
            SentryAnimationsTrigger = [SymbolData.Idle, SymbolData.Won, .. clips.Select(clip => clip.Name)],
            zindralle_MiniGameHandler = bonus,
        });
        bonus._SentryHandler.OnMultiplierShown.Add(Cue("MultiplierReveal"));
    }

    /// <summary>
    /// Makes a marker without place or index. StartMiniGame sets its parent, position and index
    /// afterwards, and the click passes on the marker itself, so the index is read only when it is
    /// pressed.
    /// </summary>
    private PickMeScript BuildMarker()
    {
        // The marker stands below the sentry's middle, and the whole cell takes the press.
        const float Lift = 56;
        var node = new Node("Pick Me");
        var marker = node.Add(new PickMeScript());
        var cell = new Vector2(Title.Geometry.CellWidth, Title.Geometry.CellHeight);
        node.Halo(0, Lift, cell.X - 12, cell.Y - 12).Node.Shimmering();
        node.Panel("Plate", 0, -14, 200, 68, KitColor.Green.Key("pill")).Pulsing().Text("PICK ME", Styles.Ivory(38), 0, 2, 170);
        // Lift raises the press area back over the sentry, against the handler's MarkerOffset,
        // which sets the marker below it. Change the two together. The cue is registered ahead of
        // the click.
        node.Group("Pick", 0, Lift).Sized(cell).Clickable().Calls(Cue("TileBreak")).Calls(marker.OnClick);
        return marker;
    }

    /// <summary>
    /// The label starts empty, and ShowMultiplier gives it its parent, place and value. The glory
    /// is hidden at first, so a decoy can appear without it.
    /// </summary>
    private MultiplierScript BuildMultiplier()
    {
        var node = new Node("Multiplier");
        node.Add(new SpringOpen());
        var glory = node.Group("Glory").Hidden();
        glory.Glow(0, 0, 380);
        glory.SparkleBurst();
        var label = node.Text("", Styles.Gilded(92, Styles.SilverRamp));
        return node.Add(new MultiplierScript { glory = glory, textMultiplier = label });
    }

    private void AddMysteryRespin()
    {
        var tables = Title.ExtraAs<ZindralleTables>();
        respins.ReSpinTriggerSymbolIndex_Sentry = bonus.SentrySymbolindex;
        respins.ReSpinTriggerSymbolIndex_WandererPick = bonus.WandererSymbolIndex;
        respins.ReSpinTriggerSymbolIndex_BonusSymbol = tables.BonusSymbol;
        respins.ReelsToBlockForWandererOrSentry = respins.ReelsToBlockForBonusSymbol = [.. tables.TriggerReels];
        respins.SentryAndWanderer_TriggerReelIndex = respins.Bonus_TriggerReelIndex = [.. tables.TriggerReels];
        // Position matters: the sentry's effect is at 0 and the bonus symbol's at 1.
        respins.MysteryReel = [BuildMysteryEffect(bonus.SentrySymbolindex), BuildMysteryEffect(tables.BonusSymbol)];

        var panel = Dress.Popup(respins.ReSpinPanel = new BasePopup(), "Mystery Popup", "SO CLOSE!", new Vector2(880, 380));
        panel.Text("Mystery Respin", Dress.Heading(104), 0, 10, 740).Node.Pulsing();
        // The wording is fixed, while the held reels come from tables.TriggerReels, so the two
        // must be kept in step.
        panel.Text("THE FIRST TWO REELS ARE HELD", Styles.Ivory(38), 0, -100, 700);
        panel.Sparkles(0, 0, 760, 240, rate: 12);

        // Lights the reels that can still bring the missing symbol.
        Node BuildMysteryEffect(int symbol)
        {
            var effect = Front.Child("Mystery Reels").Hidden();
            // The trigger reels are held and can't bring a new symbol. With five reels of which 0
            // and 1 are held, 2, 3 and 4 are left to check.
            foreach (int reel in Enumerable.Range(0, Title.Reels).Except(tables.TriggerReels))
            {
                // A weight of 0 means that the symbol doesn't land on this reel, and a light there
                // would promise something impossible.
                if (Title.Symbols[symbol].Weight[reel] == 0)
                    continue;

                var area = Title.Geometry.Reels[reel];
                // The glow is switched on here but hangs under the hidden effect, so showing the
                // effect shows all its reels at once.
                ReelGlow(reel).SetParent(effect).Active = true;
                effect.Text("?", Styles.Gold(110), area.X, area.Top).Node.Swaying(10, 1);
            }

            return effect;
        }
    }
}
