/*
 * Builds the Pirovant scene and wires its expanding symbol selector to the free spins.
 * AddTitleParts fills the selector's animation lists and background, then ties the background to
 * the series' start, resume and end signals. BuildSymbolChoicePopup makes two nested popups, an
 * outer panel with a mask and an inner face, and binds the outer one to the chooser. The mask's
 * lift hangs on the inner popup's activation, so the two move together.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Pirovant;

/// <summary>A lagoon at carnival night, where a mask lifts from the symbol of the free spins and its views dance.</summary>
public sealed class PirovantScene() : SlotScene("Pirovant")
{
    private const float DanceSeconds = 1.1f;
    private const float MaskLift = 330;

    private readonly Pirovant_ExpandingSymbolSelector selector = new();

    protected override BaseExpandingSymbol NewExpandingSymbol() => selector;

    protected override void AddTitleParts()
    {
        int count = Title.Symbols.Length;
        // Both lists are read by symbol index, so each needs an entry for each symbol of the
        // title. The normal entries share one set, while the free spin entries differ by the
        // chosen symbol.
        selector.NormalAnimators = [.. Enumerable.Repeat(SymbolAnimations, count)];
        selector.FreeSpinAnimators = [.. Enumerable.Range(0, count).Select(Dance)];
        selector.SpecialBg = AddSpecialBackground();

        var freeSpins = (FreeSpinHandler)FreeSpins!;
        freeSpins.OnFreeSpinStart.Add(selector.OnFreeSpinStart);
        // A resumed series needs the same background, so it runs the start handler too.
        freeSpins.OnFreeSpinResume.Add(selector.OnFreeSpinStart);
        freeSpins.OnFreeSpinEnd.Add(() => selector.SpecialBg.Active = false);
    }

    /// <summary>The common states, with a win that sways the more the further down the pay table the chosen symbol is.</summary>
    private AnimationSet Dance(int chosen)
    {
        const string Shine = $"{SymbolClips.Art}/{SymbolClips.Shine}";
        // The sway grows by 2 with each index and wraps after four: indexes 0 to 3 give 7, 9, 11
        // and 13, and index 4 gives 7 again.
        float sway = 7 + chosen % 4 * 2;
        var dance = new Clip(SymbolData.Won, DanceSeconds) { Loop = true }
            .Angle(SymbolClips.Art, (0, 0), (DanceSeconds * 0.25f, sway), (DanceSeconds * 0.75f, -sway), (DanceSeconds, 0))
            .Y(SymbolClips.Art, (0, 0), (DanceSeconds * 0.25f, 0.12f), (DanceSeconds * 0.5f, 0), (DanceSeconds * 0.75f, 0.12f), (DanceSeconds, 0))
            .Scale(SymbolClips.Art, (0, 1), (DanceSeconds * 0.5f, 1.16f), (DanceSeconds, 1))
            .Alpha(Shine, (0, 0), (DanceSeconds * 0.5f, 0.6f), (DanceSeconds, 0));
        // The common win clip is dropped first, so the set holds just one clip under that name.
        return new AnimationSet([.. SymbolAnimations.Clips.Where(clip => clip.Name != SymbolData.Won), dance]);
    }

    private Node AddSpecialBackground()
    {
        var special = Scenery.Group("Special Bg").Hidden();
        foreach (var (x, y, size) in (ValueTuple<float, float, float>[])[(790, 300, 300), (-800, 330, 240), (860, -120, 200)])
        {
            var burst = special.Picture(Dress.Sprite("firework"), x, y, size).Node;
            // The second argument varies with size, 2.15 for the 300 burst and 1.9 for the 200
            // one, so the bursts do not pulse alike.
            burst.Pulsing(0.12f, 1.4f + size / 400);
        }

        return special;
    }

    protected override BasePopup BuildSymbolChoicePopup(ExpandingSymbolSelector chooser)
    {
        var popup = new PirovantExpandingSymbolSelectionPopUp
        {
            expandingSymbolSprite = [.. Enumerable.Range(0, Title.Symbols.Length).Select(index => Dress.Sprite(SlotAssets.Symbol(index)))],
        };
        var panel = Dress.Popup(popup, "Expanding Symbol Popup", "THE HIDDEN FACE", new Vector2(980, 640));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        panel.Glow(0, 20, 600, Title.Look.Accent).Alpha = 0.5f;

        // The face behind the mask: rays, the symbol, sparks and a line on what it does.
        var face = panel.Group("Face", 0, 20).Hidden();
        // The face is a popup of its own inside the panel, so it can stay hidden while the panel
        // is open and spring open later.
        var animation = face.Add(new BasePopup { componentObject = face, panelTransform = face, animationType = BasePopup.AnimationType.Tween });
        animation.InitializePopup(Slot, Slot.contextManager, Slot);
        face.Rays(0, 0, 640).Node.Spinning(10);
        popup.image = Dress.Symbol(face, 0, 0, 0, 320);
        popup.image.Node.Swaying(5, 1.2f);
        face.SparkleBurst(0, 0, 36, "ffd0f0");
        face.Text("SPREADS AND PAYS ON ANY REELS", Styles.Ivory(38), 0, -230, 820);
        popup.AnimationObject = animation;

        // The mask that hides it until the reveal, and lifts away as the face springs open.
        var mask = panel.Group("Mask", 0, 30);
        mask.Picture(Dress.Sprite("night-mask"), 0, 0, 600).Node.Floating(8);
        mask.Text("WHO HIDES BEHIND THE MASK?", Dress.Heading(48), 0, -220, 820);
        // The lift leaves the mask at y 360 with alpha 0, so each opening puts it back before it
        // can hide a new symbol.
        popup.OnPopupActivate.Add(() => (mask.Active, mask.Y, mask.Alpha) = (true, 30, 1));
        animation.OnPopupActivate.Add(() =>
        {
            mask.MoveYTo(30 + MaskLift, 0.6f).Eased(Ease.InBack);
            mask.FadeTo(0, 0.6f);
            Sounds.Play("MaskLift");
        });

        // Bound last, once the popup has its image, its inner popup and its mask handlers.
        SymbolRevealPopup.Bind(chooser, popup, popup.show);
        return popup;
    }
}
