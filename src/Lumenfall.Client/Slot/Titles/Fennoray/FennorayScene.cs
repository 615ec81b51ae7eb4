/*
 * Assembles the title's own parts around the common slot scene. AddTitleParts builds the
 * multiplier plaque and hands its images to the free spin handler, which swaps and fades them as
 * replies arrive. It then registers a FennorayHandler with the animators that Bulbs and Maracas
 * yield, and that handler picks clips by the names used here.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Fennoray;

/// <summary>A fiesta under string lights, where every free spin burns with its own chilli multiplier.</summary>
public sealed class FennorayScene() : SlotScene("Fennoray")
{
    private const float BulbPitch = 92;
    private const float BlinkSeconds = 0.5f;
    private const float DimAlpha = 0.5f;

    /// <summary>
    /// NewFreeSpinHandler returns this same instance, so the images and cues set in AddTitleParts
    /// reach the handler that runs the free spins.
    /// </summary>
    private readonly FreeSpin_Fennoray freeSpins = new();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseMediator NewMediator() => new Mediator_Fennoray();

    protected override BaseComponentManager NewComponentManager() => new ComponentBehaviour_Fennoray();

    protected override void AddTitleParts()
    {
        var plate = Dress.Plaque(FreeSpinFront, "Chilli Multiplier", 818, 40, 240, 270);
        plate.Text("ALL WINS", Styles.Caption(24), 0, 104, 210);
        freeSpins.chilliBonusImage = plate.Picture(Dress.Sprite("chilli-glow"), 0, 18, 170, 170);
        freeSpins.chilliBonusImage.Node.Swaying(6, 1.8f);
        var multipliers = Title.ExtraAs<FennorayTables>().Multipliers;
        // The handler looks up picture multiplier - 2, so the table has to run 2, 3, 4 and so on
        // without gaps: a reply of 3 takes index 1. The first entry is also read below, so the
        // table may not be empty.
        freeSpins.bonusMultipliers = [.. multipliers.Select(multiplier => Dress.Sprite($"chilli-x{multiplier}"))];
        freeSpins.multplierImage = plate.Picture(freeSpins.bonusMultipliers[0], 0, -66, 200, 136);
        freeSpins.multplierImage.Node.Pulsing(0.06f, 0.9f);
        // UpdateImage turns the picture on at the first multiplier of a series that has a picture.
        freeSpins.multplierImage.Node.Active = false;
        freeSpins.OnFreeSpinStart.Add(Cue("FiestaBonus"));
        freeSpins.OnPictureChanged.Add(Cue("ChilliHeat"));

        // Bulbs and Maracas are iterators, so their nodes come into being as these spreads walk
        // them; walking either twice would build a second set.
        AddHandler(new FennorayHandler { blinkingLights = [.. Bulbs()], reelsMove = [.. Maracas()] });
    }

    private IEnumerable<Animator> Bulbs()
    {
        var window = Title.Geometry.Window;
        var lights = Front.Group("String Lights");
        // The cast rounds down, so bulbs stand at least BulbPitch apart: a width of 1000 gives 10
        // bulbs, 100 apart.
        int count = (int)(window.Width / BulbPitch);
        var even = LightClips(0);
        var odd = LightClips(BlinkSeconds);
        foreach (float y in (float[])[window.Top + 10, window.Bottom - 10])
        {
            for (int bulb = 0; bulb < count; bulb++)
            {
                // The half step centres each bulb in its share of the width; with 10 bulbs over
                // 1000 they stand at 50, 150 and so on to 950 from the left edge.
                float x = window.Left + (bulb + 0.5f) * window.Width / count;
                var node = lights.Group($"Bulb{bulb}", x, y);
                node.Picture(Dress.Sprite("bulb"), 0, 0, 44, 60);
                node.Alpha = DimAlpha;
                yield return node.Add(new Animator(bulb % 2 == 0 ? even : odd));
            }
        }
    }

    /// <summary>
    /// The offset is only compared with zero: zero starts bright for 0.5 seconds and then dims,
    /// anything else does the reverse, so neighbouring bulbs alternate. The keys at 0.49 and 0.5
    /// make the change a snap rather than a fade. The smooth clip ignores the offset, which keeps
    /// the whole string pulsing together.
    /// </summary>
    private static AnimationSet LightClips(float offset) => new(
        new Clip(FennorayHandler.idleState, 0).Alpha("", (0, DimAlpha)),
        new Clip(FennorayHandler.alternateBlinkState, 2 * BlinkSeconds) { Loop = true }
            .Alpha("", (0, offset == 0 ? 1 : 0.15f), (BlinkSeconds - 0.01f, offset == 0 ? 1 : 0.15f),
                (BlinkSeconds, offset == 0 ? 0.15f : 1), (2 * BlinkSeconds, offset == 0 ? 0.15f : 1)),
        new Clip(FennorayHandler.smoothAlphaState, 1.2f) { Loop = true }.Alpha("", (0, 1), (0.6f, 0.25f), (1.2f, 1)));

    private IEnumerable<Animator> Maracas()
    {
        var window = Title.Geometry.Window;
        var clips = new AnimationSet(
            new Clip(FennorayHandler.idleState, 0).Angle("", (0, 0)),
            new Clip(FennorayHandler.reelMoveState, 0.36f) { Loop = true }.Angle("", (0, -18), (0.18f, 18), (0.36f, -18)));
        foreach (int side in (int[])[-1, 1])
        {
            var shaker = Front.Group(side < 0 ? "Left Maracas" : "Right Maracas", side * (window.Width / 2 + 20), window.Bottom + 10);
            // A scale of -side leaves the left picture as drawn and mirrors the right one.
            shaker.Picture(Dress.Sprite("maracas"), 0, 40, 110, 110).Node.Scale = new Vector2(-side, 1);
            yield return shaker.Add(new Animator(clips));
        }
    }
}
