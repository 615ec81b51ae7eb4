/*
 * Assembles the title's slot scene from its own managers, handlers and popups. The overrides hand
 * the parts to the base scene, while AddTitleParts links them: the mini game handler receives the
 * free spin handler, the jewel pictures and the box popup. AddSingleReelSigns subscribes to that
 * popup's reveal, so it has to run after BuildPickem's result is assigned. The two handlers are
 * fields because the base scene and this wiring must use the same instances.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Yallomir2;

/// <summary>
/// A palace of jewels where four single reels lead three tall ones: free spins come from the single reels and the treasure
/// chests, with the single reels held, and a pick of jewel boxes can turn them into one jewel first.
/// </summary>
public sealed class Yallomir2Scene() : SlotScene("Yallomir2")
{
    /// <summary>Before the jewel boxes, which need the award.</summary>
    private const int AwardPriority = 12;

    private const int Boxes = 5;
    private const float BoxPitch = 170;

    /// <summary>Midway between the line above the boxes and the hint below them.</summary>
    private const float BoxRow = -30;

    /// <summary>
    /// These lie above the wild, 0, and the elephant, 1. They are the only jewels with a picture
    /// for the boxes, so a reply that names another one aborts the pick.
    /// </summary>
    private static readonly int[] Jewels = [2, 3, 4, 5, 6];

    private readonly FreeSpin_Yallomir2 freeSpins = new();
    private readonly MiniGameHandler_Yallomir2 bonus = new();

    protected override SpinAPIManager NewSpinManager() => new SpinAPI_Yallomir2();

    protected override ReelManager NewReelManager() => new ReelManager_Yallomir2();

    protected override ReelAnticipation NewAnticipation() => new Anticipation_Yallomir2();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override IEnumerable<BaseComponent> NewControls() => [new SpinButton_Yallomir2()];

    protected override BaseMediator NewMediator() => new Mediator_Yallomir2();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Yallomir2();

    protected override BasePopup? BuildFreeSpinPopup(SlotPopup kind)
    {
        if (kind != SlotPopup.FreeSpins)
            return base.BuildFreeSpinPopup(kind);

        var popup = NewPopup(kind);
        var panel = Dress.Popup(popup, "Free Spins Popup", "CONGRATULATIONS", new Vector2(900, 600));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        popup.textLabel = panel.Text(FreeSpin_Yallomir2.FreeGameText_Normal, Dress.Heading(46), 0, 130, 760).Named("Award");
        popup.textValue = Dress.Prize(panel, 0, -60, 140);
        // The sides -1 and 1 place the elephants at x -300 and 300, half a phase apart so that
        // they do not sway in step.
        foreach (int side in (int[])[-1, 1])
            Dress.Symbol(panel, FreeSpin_Yallomir2.elephantSymbolIndex, side * 300, -60, 170).Node.Swaying(5, phase: side < 0 ? 0 : 0.5f);
        Dress.Hint(panel, "PRESS THE BUTTON TO START");
        panel.Confetti(0, 150, 70);
        return popup;
    }

    protected override void AddTitleParts()
    {
        freeSpins.customfreeSpinAwardPriority = true;
        freeSpins.freeSpinAwardPriority = AwardPriority;

        // Retriggers are announced on the start popup, with their own words.
        freeSpins.additionalFreeSpinPopup?.Node.Active = false;
        // The separate popup has to be hidden before its reference is replaced; in the other order
        // the start popup itself would be switched off.
        freeSpins.additionalFreeSpinPopup = freeSpins.freeSpinPopup;

        bonus.freeSpin = freeSpins;
        // Picture and Index come from the same number, which is how the jewel in the server's
        // reply finds its picture.
        bonus.symbol_sprites = [.. Jewels.Select(jewel => new JewelBox_Symbol_List { sprite_ = Dress.Sprite(SlotAssets.Symbol(jewel)), Index = jewel })];
        bonus.pickemGamePopup = BuildPickem();
        AddSingleReelSigns();
    }

    private PickemMiniGame_YallomirTwo BuildPickem()
    {
        var popup = new PickemMiniGame_YallomirTwo { greyMat = new BoxMaterial(0.85f, new Color(0.7f, 0.7f, 0.75f)) };
        var panel = Dress.Popup(popup, "Pickem Popup", "PICK A JEWEL BOX", new Vector2(960, 520));
        popup.animationType = BasePopup.AnimationType.Tween;
        panel.Text("THE JEWEL INSIDE TAKES OVER THE FOUR SINGLE REELS", Styles.Ivory(32), 0, 150, 860);
        panel.Picture(Dress.Sprite("shelf"), 0, BoxRow - 78, 880, 70);
        List<BoxController_YallomirTwo> boxes = [];
        for (int index = 0; index < Boxes; index++)
        {
            // All closures share a for loop's variable, which would be 5 by the time of a click,
            // so each box captures its own copy.
            int id = index;
            // Subtracting the middle index 2 centres the row: the five boxes stand at x -340,
            // -170, 0, 170 and 340.
            var node = panel.Group($"Box{index}", (index - (Boxes - 1) / 2f) * BoxPitch, BoxRow).Sized(160, 190);
            node.Glow(0, -10, 200, Title.Look.Accent).Alpha = 0.5f;
            var box = node.Add(new BoxController_YallomirTwo
            {
                close = node.Picture(Dress.Sprite("box-shut"), 0, 0, 170, 170),
                open = node.Picture(Dress.Sprite("box-open"), 0, 0, 170, 170),
                symbol = node.Picture(Dress.Sprite(SlotAssets.Symbol(Jewels[0])), 0, 40, 120, 120),
            });
            // A box starts shut, with lid and jewel hidden until OpenBox shows them.
            box.open!.Node.Active = false;
            box.symbol!.Node.Active = false;
            node.Swaying(3, 2.4f, index * 0.2f);
            box.button = node.Clickable().Calls(Cue("BoxOpen")).Calls(() => popup.OnBoxClick(id));
            // A pick disables the buttons of all the boxes, and shading would then dim them, the
            // picked one included, while it opens.
            box.button.ShadesWhenDisabled = false;
            boxes.Add(box);
        }

        // The order must match the ids captured above, because OnBoxClick and UpdateData use the
        // id as an index into this array.
        popup.boxes = [.. boxes];
        Dress.Hint(panel, "OPEN A BOX, THEN PRESS SPIN");
        popup.OnPopupActivate.Add(Cue("PickemStart"));
        return popup;
    }

    /// <summary>Lights the single reels when a jewel takes them over.</summary>
    private void AddSingleReelSigns()
    {
        // ToList creates the glows once, so that both handlers below switch the same four.
        var glows = Enumerable.Range(0, 4).Select(reel => ReelGlow(reel, "Jewel Reel")).ToList();
        Reels.OnReelStartSpinning.Add(() => glows.ForEach(glow => glow.Active = false));
        // The reveal fires FadeDelay, 2 seconds, after the reply is handled. By then any swap of
        // the single reels has been made, so the sparks fall on the symbols that stay.
        bonus.pickemGamePopup!.OnRevealed.Add(() =>
        {
            glows.ForEach(glow => glow.Active = true);
            foreach (int reel in Enumerable.Range(0, 4))
                Slot.GetVisibleSymbols(reel).ForEach(symbol => Sparks.At(symbol.Node));
            Sounds.Play("JewelSet");
        });
    }
}
