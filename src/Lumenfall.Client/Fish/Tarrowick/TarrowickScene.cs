/*
 * Supplies what sets this table apart from the common fish scene: its audio manager, its wheel,
 * the controllers for three roles and the scenery. The scenery step hands one effect factory per
 * seabed to the BgAnimationManager, which runs a factory when its background index comes up.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish.Tarrowick;

/// <summary>The game of wrecks and pirates. It has vessels among its fish, and scenery that changes with the round.</summary>
public sealed class TarrowickScene() : FishScene("Tarrowick")
{
    protected override FishGameAudioManager NewAudioManager(Func<string, AudioSource> source) =>
        new AudioManagerTarrowick { shipAnnouncementSource = source("bell") };

    protected override QueenCrabSpinWheelGun NewWheel() => new SpinWheelTarrowick();

    /// <summary>
    /// The guarded arm must stand before the plain ship arm, which would otherwise take the special
    /// ships too. Other roles give null.
    /// </summary>
    protected override BaseFishController? NewController(FishKind kind) => kind.Role switch
    {
        FishRole.ArgoNaut => new ArgoNaut { rotation = kind.Turns },
        FishRole.Ship when kind.IsSpecial => new SpecialShipController { rotation = kind.Turns },
        FishRole.Ship => new ShipController { rotation = kind.Turns },
        _ => null,
    };

    protected override void BuildScenery(Node scenery, FishDress dress)
    {
        scenery.Bubbles(dress);
        // A seabed's position in the title's list becomes its background index, so the order
        // matters.
        scenery.Add(new BgAnimationManager
        {
            effectParent = scenery.Child("Effect"),
            animatedEffectTemplates = [.. dress.Title.Seabeds.Select(bed => new Func<Node>(() => Effect(bed, dress)))],
        });
    }

    private static Node Effect(Seabed bed, FishDress dress)
    {
        var effect = new Node($"{bed.Scenery}");
        if (bed.Scenery is SeabedScenery.Wreck or SeabedScenery.Ruins)
        {
            effect.Weeds(dress, bed.Scenery == SeabedScenery.Wreck ? "d0d090" : "90b0e0");
            effect.Ripples(dress, $"28{bed.Light}");
        }
        else
        {
            effect.Motes(1800, 1000, $"c0{bed.Light}", rate: 12);
        }
        return effect;
    }
}
