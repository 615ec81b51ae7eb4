/*
 * Assembles the title's scene from the shared SlotScene by supplying its own handlers, spin button
 * and sounds, then adding both bonus games and a plane. AddTitleParts is the entry: it fills the
 * popups, parents and templates of the one MiniGameHandler_Zalbrecht, which the base gets through
 * NewMinigameHandler. Announcement and ResultPanel give the popups of both games the same dress
 * and cues.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Zalbrecht;

/// <summary>A city of courts and banks, with a chase round a board and a pick among safes.</summary>
public sealed partial class ZalbrechtScene() : SlotScene("Zalbrecht")
{
    private const string Face = "Face";

    /// <summary>
    /// One instance for the whole scene: the parts set on it here must reach the handler that the
    /// base runs.
    /// </summary>
    private readonly MiniGameHandler_Zalbrecht bonus = new();

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override IEnumerable<BaseComponent> NewControls() => [new SpinButton_Zalbrecht()];

    protected override CalculationManager NewCalculationManager() =>
        new CalculationManager_Zalbrecht { WildIndex = Title.IndexOf("Wild") };

    protected override GameSoundHandler NewSoundHandler() => new SoundHandler_Zalbrecht();

    protected override void AddTitleParts()
    {
        AddSafeBonus();
        AddJusticeGame();

        var plane = Scenery.Picture(Dress.Sprite("plane"), 1060, 420, 130).Node;
        // Puts the plane first among the scenery's children.
        plane.SiblingIndex = 0;
        var flight = plane.Add(new PlaneZalbrecht
        {
            FirstPos = new Vector2(600, 470),
            SecondPos = new Vector2(-1060, 500),
            FirstPosTime = 2.5f,
            SecondPosTime = 6,
        });
        // The plane flies when a win's animation starts, not on a timer.
        Wins.OnWinAnimationStart.Add(flight.TweenPlane);
    }

    private void AddSafeBonus()
    {
        // SafeSymbolIndex is read from the handler at this moment, to show the symbol that won the
        // bonus.
        bonus.safePopUp = Announcement(new SafePopUp(), "PICK A SAFE", "ONE OF THEM MULTIPLIES YOUR BET", bonus.SafeSymbolIndex);
        bonus.safePopUp.animationType = BasePopup.AnimationType.None;
        bonus.safeResultPopUp = new SafeResultPopUp();
        var panel = ResultPanel(bonus.safeResultPopUp, "Safe Result", "SAFE CRACKED");
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 100, 600);
        bonus.safeResultPopUp.textValue = Dress.Prize(panel, 0, -40);

        bonus.SafeParent = Front.Child("Safes");
        // The templates are methods and not finished nodes, so each call builds a fresh label or
        // multiplier.
        bonus.PickASafeTextTemplate = BuildSafeLabel;
        bonus.SafeMultiplierTemplate = BuildSafeMultiplier;
        // Joins the symbols' shared clips under the handler's own name for it. Its only frame
        // swaps the art for the open safe, while the scale overshoots to 1.12 and settles at 1.
        SymbolAnimations.Clips.Add(new Clip(MiniGameHandler_Zalbrecht.OpenSafe, 0.4f)
            .Frames(SymbolClips.Art, Dress.Sprite("safe-open"))
            .Scale(SymbolClips.Art, (0, 0.9f), (0.2f, 1.12f), (0.4f, 1)));
    }

    /// <summary>
    /// Returns the popup in its own type, so that the caller can dress it and store it in a typed
    /// field in one step.
    /// </summary>
    private T Announcement<T>(T popup, string name, string rule, int symbol) where T : BasePopup
    {
        Dress.BonusWon(popup, name, rule, symbol);
        popup.OnPopupActivate.Add(Cue("BonusWon"));
        return popup;
    }

    /// <summary>
    /// Hands back the panel so that each game can add its own sum below the heading.
    /// </summary>
    private Node ResultPanel(BasePopup popup, string name, string heading)
    {
        var panel = Dress.Popup(popup, name, heading, new Vector2(880, 460));
        Dress.CoinBurst(panel, 44);
        Dress.Hint(panel, "PRESS THE BUTTON TO GO ON");
        popup.OnPopupActivate.Add(Cue(SlotCues.ScatterWin));
        return panel;
    }

    private PickASafeText BuildSafeLabel()
    {
        var node = new Node("Pick A Safe").Hidden();
        var label = node.Add(new PickASafeText { componentObject = node });
        var cell = new Vector2(Title.Geometry.CellWidth, Title.Geometry.CellHeight);
        node.Halo(0, 0, cell.X - 12, cell.Y - 12).Node.Shimmering();
        node.Panel(Face, 0, -76, 190, 70, KitColor.Green.Key("pill")).Text("PICK", Styles.Ivory(44), 0, 2, 160);
        // The click area covers the whole cell, not just the small PICK pill, so a press anywhere
        // on the safe counts.
        node.Group("Pick").Sized(cell).Clickable().Calls(label.OnSafeClick);
        // The rotate clip ends with the pill at zero width, so it is out of sight when the turning
        // stops.
        node.Add(new Animator(new AnimationSet(
            new Clip("idle", 0),
            new Clip("won", 0.8f) { Loop = true }.Scale(Face, (0, 1), (0.4f, 1.12f), (0.8f, 1)),
            new Clip("rotate", 1).ScaleX(Face, (0, 1), (0.2f, 0), (0.4f, 1), (0.6f, 0), (0.8f, 1), (1, 0)))));
        return label;
    }

    private MultiplierText BuildSafeMultiplier()
    {
        var node = new Node("Safe Multiplier").Ordered(SlotOrder.Front).Hidden();
        node.Text("", Styles.Gold(104) with { Outline = 0.1f }).Named(Face);
        // Pops from nothing to 0.75 and settles at 0.66, so the text of size 104 ends up looking
        // about 69 high.
        node.Add(new Animator(new AnimationSet(
            new Clip("picked", 0),
            new Clip("multiplier", 0.3f).Scale(Face, (0, 0), (0.2f, 0.75f), (0.3f, 0.66f)))));
        return node.Add(new MultiplierText { componentObject = node });
    }
}
