/*
 * Builds the scene round one respin handler, which NewReSpinHandler also gives to the base scene.
 * AddTitleParts tells the handler the balloon's index and adds a hidden lift-off effect and a
 * hidden plate for each reel, which the handler switches on and off itself. The reel glows are
 * switched here instead, by listening to the handler's start signal and to the slot's state.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Hovarest;

/// <summary>Balloons over a red canyon at dawn. A reel of three or more balloons stays aloft while the others spin again.</summary>
public sealed class HovarestScene() : SlotScene("Hovarest")
{
    private readonly ReSpin_Hovarest respins = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override BaseMediator NewMediator() => new Mediator_Hovarest();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Hovarest();

    protected override void AddTitleParts()
    {
        respins.wildSymbolIndex = Title.IndexOf("Balloon");
        // The handler looks up both lists by reel number, so every reel needs an entry, added in
        // order.
        for (int reel = 0; reel < Title.Reels; reel++)
        {
            respins.respinAnim.Add(BuildLiftOff(reel));
            respins.respinText.Add(BuildRespinText(reel));
        }

        respins.OnRespinAnnounced.Add(Cue("Burner"));
        respins.OnRespinStarted.Add(Cue("LiftOff"));
        AddHeldGlows();
    }

    /// <summary>Keeps the balloon reels lit while the others spin under them.</summary>
    private void AddHeldGlows()
    {
        var glows = Enumerable.Range(0, Title.Reels).Select(reel => ReelGlow(reel, "Held Balloons")).ToArray();
        // Each glow is set, not only the held ones, so a second respin also darkens reels it no
        // longer holds. With wildReels at 1 and 3, only those two light up.
        respins.OnRespinStarted.Add(() =>
        {
            foreach (var (reel, glow) in glows.Index())
                glow.Active = respins.wildReels.Contains(reel);
        });
        Slot.OnSlotStateUpdate.Add(state =>
        {
            // A stop within the respin context leaves the glows lit; the first stop outside it
            // puts them out.
            if (state == SlotState.Stopped && Slot.context != Context.ReSpin)
                Array.ForEach(glows, glow => glow.Active = false);
        });
    }

    /// <summary>The burner's flame and a glow round the whole reel, with the news above it.</summary>
    private Node BuildLiftOff(int reel)
    {
        var area = Title.Geometry.Reels[reel];
        var effect = Front.Child($"Lift Off {reel}").Hidden();
        // The glow is active in itself and hangs under the hidden effect, so switching the effect
        // shows or hides it with the rest.
        ReelGlow(reel).SetParent(effect).Active = true;
        effect.Glow(area.X, area.Top + 10, 300, "ff9030").Node.Shimmering(0.5f, 0.5f);
        effect.Picture(Dress.Sprite("flame"), area.X, area.Top + 30, 120).Node.Pulsing(0.12f, 0.35f);
        var plate = Dress.Plaque(effect, "Lift Off", area.X, area.Y, area.Width - 20, 80);
        plate.Text("LIFT OFF!", Dress.Heading(44), 0, 0, area.Width - 40).Node.Pulsing();
        effect.SparkleBurst(area.X, area.Y, 24, "ffd890");
        return effect;
    }

    private Node BuildRespinText(int reel)
    {
        var area = Title.Geometry.Reels[reel];
        // Stays hidden until the respin starts, when the handler shows the plates of all reels but
        // wildReelNo.
        var plate = Dress.Plaque(Front, $"Respin Text {reel}", area.X, area.Y, area.Width - 24, 84).Hidden();
        plate.Text("RESPIN", Dress.Heading(52), 0, 0, area.Width - 50).Node.Shimmering(0.4f, 0.8f);
        return plate;
    }
}

public sealed class Mediator_Hovarest : BaseMediator;

public sealed class ComponentManager_Hovarest : BaseComponentManager;
