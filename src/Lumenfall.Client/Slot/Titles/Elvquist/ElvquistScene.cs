/*
 * Sets up the Elvquist title: its own spin manager, reels and free spin handler, the bay and
 * button of the optional sixth reel, and the popup that reveals the expanding symbol. One
 * UiHandler_Elvquist is the centre of the sixth reel: AddSixthReelBay gives it its pictures, the
 * reels and the pay table report to it, the button toggles it, and the spin manager holds a
 * reference to it. The popup is built separately and plays in two stages, a waiting text and then
 * the landing.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Elvquist;

/// <summary>A cornfield at midnight, where a saucer beams a sixth reel in for a double bet and sets down the symbol of the free spins.</summary>
public sealed class ElvquistScene() : SlotScene("Elvquist")
{
    private const float FlickerSeconds = 0.6f;
    private const float BeamDrop = 260;

    private readonly UiHandler_Elvquist ufo = new();
    private readonly SpinAPIManager_Elvquist spins = new();

    protected override SpinAPIManager NewSpinManager() => spins;

    protected override ReelHandler NewReel(int index) => new ReelHandler_Elvquist();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpinHandler_Elvquist();

    protected override void AddTitleParts()
    {
        // The spin manager must hold the same handler that the button toggles, so that both work
        // from one state of the sixth reel.
        spins.elvquistHandler = ufo;

        // Twenty lines over the reels hide every symbol; they show as they are chosen and as they win.
        if (Lines is PaylineManager paylines)
            paylines.showLineMode = ShowLineMode.HiddenAtStart;
        AddSixthReelBay();
        Reels.OnReelStartSpinning.Add(ufo.OnReelStartSpinning);
        Reels.OnReelStopSpinning.Add(ufo.OnReelStopSpinning);
        if (Mediator.InfoGUIController is { } table)
        {
            table.infoEvents.OnInfoGUIActivated.Add(() => ufo.OnInfoTableOpen(true));
            table.infoEvents.OnInfoGUIDeactivated.Add(() => ufo.OnInfoTableOpen(false));
        }

        // The handler is added last, when its pictures, beams and buttons are all in place.
        AddHandler(ufo);
    }

    /// <summary>Over the sixth reel's place: the saucer and its beams, and the button that calls it.</summary>
    private void AddSixthReelBay()
    {
        var area = Title.Geometry.Reels[UiHandler_Elvquist.SixthReel];
        var bay = Scenery.Group("Sixth Reel Bay", area.X, area.Y);
        var cover = bay.Picture(Dress.Sprite("bay"), 0, 0, area.Width, area.Height).Named("Empty Bay").Node;
        bay.Add(new SixthReelCover { cover = cover });
        foreach (int side in (int[])[-1, 1])
        {
            // The two beams stand 18% of the width either side of the centre and overlap. In an
            // area 200 wide and 600 high they are centred at -36 and 36, each 140 wide, and 300 -
            // 260 = 40 above the middle.
            var beam = bay.Picture(Dress.Sprite("beam"), side * area.Width * 0.18f, area.Height * 0.5f - BeamDrop, area.Width * 0.7f, area.Height);
            beam.Color = Color.Hex("80a8ff70");
            ufo.spaceShipBeams.Add(beam);
        }

        ufo.spaceShipBeamSpinning = Color.Hex("e0c8ff40");
        var saucer = ufo.greenUfo = bay.Picture(Dress.Sprite("green-ufo"), 0, area.Height / 2 + 40, area.Width * 1.15f);
        saucer.Node.Floating(10, 2.4f);
        // The flicker clip is ready but its animator starts disabled, so the saucer only floats
        // until the animator is enabled. The clip ends at full alpha, the same as it starts.
        saucer.Node.Add(new Animator(new AnimationSet(new Clip(UiHandler_Elvquist.Flicker, FlickerSeconds)
            .Alpha("", (0, 1), (0.1f, 0.3f), (0.2f, 1), (0.3f, 0.4f), (0.45f, 1), (FlickerSeconds, 1))))
        { Enabled = false });
        ufo.greenUfoActivatedAlpha = Color.White;
        ufo.greenUfoDeactivatedAlpha = Color.White.WithAlpha(0.55f);

        // Beside the cabinet, where no reel, payline or line badge covers them. Free spins keep the reels that they were won on
        // and hide both.
        var hint = Front.Group("Sixth Reel Hint", 818, 130);
        ((FreeSpinHandler)FreeSpins!).baseObjectsToDisable.Add(hint);
        var instruction = ufo.Sixth_Reel_Instruction = hint.Group("Sixth Reel Instruction", 0, 0);
        instruction.Text("BEAM IN", Dress.Heading(40), 0, 50, 270);
        instruction.Text("A SIXTH REEL", Styles.Ivory(28), 0, 8, 270);
        instruction.Text("BET x2", Styles.Gold(36), 0, -36, 270);

        var button = Front.Group("SixthReelButton", 818, -20).Sized(250, 96);
        // Red shows first and green starts hidden, so the button opens as off. Both pictures lie
        // in one clickable group, so a press works whichever of them is showing.
        ufo.redButton = button.Picture(Dress.Sprite("button-red"), 0, 0, 250, 96).Node;
        ufo.greenButton = button.Picture(Dress.Sprite("button-green"), 0, 0, 250, 96).Node.Hidden();
        ((FreeSpinHandler)FreeSpins!).baseObjectsToDisable.Add(button);
        ufo.redButton.Text("REEL 6 OFF", Styles.Ivory(34), 0, 0, 220);
        ufo.greenButton.Text("REEL 6 ON", Styles.Ivory(34), 0, 0, 220);
        button.Clickable().Calls(() =>
        {
            ufo.OnSixtReelToggleClicked();
            Sounds.Play("Beam");
        });
    }

    protected override BasePopup BuildSymbolChoicePopup(ExpandingSymbolSelector selector)
    {
        // Sprites are listed in symbol order, so a symbol's index also finds its picture here.
        var popup = new Elvquist_ExpandingSymbolSelectionPopUp
        {
            expandingSymbolSprite = [.. Enumerable.Range(0, Title.Symbols.Length).Select(index => Dress.Sprite(SlotAssets.Symbol(index)))],
        };
        var panel = Dress.Popup(popup, "Expanding Symbol Popup", "TAKEN TO THE STARS", new Vector2(980, 660));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        panel.Picture(Dress.Sprite("green-ufo"), 0, 170, 360).Node.Floating(8, 2);

        // The beam comes down first, and the symbol grows inside it.
        var landing = panel.Group("Landing", 0, -20).Hidden();
        // The landing is a popup of its own inside the main one, so it can open later and has its
        // own activation event for the sound and the text.
        var animation = landing.Add(new BasePopup { componentObject = landing, panelTransform = landing, animationType = BasePopup.AnimationType.Tween });
        animation.InitializePopup(Slot, Slot.contextManager, Slot);
        landing.Picture(Dress.Sprite("beam"), 0, 40, 420, 460).Node.Shimmering(0.3f, 0.9f);
        popup.image = Dress.Symbol(landing, 0, 0, -10, 280);
        popup.image.Node.Floating(6, 1.6f);
        landing.SparkleBurst(0, -10, 30, "c8ffb0");
        animation.OnPopupActivate.Add(Cue("Beam"));
        // The outer popup gets the landing as its AnimationObject, which links the two stages.
        popup.AnimationObject = animation;

        var waiting = panel.Text("SOMETHING IS COMING DOWN...", Dress.Heading(44), 0, -40, 860).Node;
        // The waiting text returns each time the outer popup opens and goes when the landing
        // opens, so a later reveal starts from the same state.
        popup.OnPopupActivate.Add(() => waiting.Active = true);
        animation.OnPopupActivate.Add(() => waiting.Active = false);
        panel.Text("IT SPREADS AND PAYS ON ANY REELS", Styles.Ivory(34), 0, -280, 860);

        SymbolRevealPopup.Bind(selector, popup, popup.Show);
        return popup;
    }
}
