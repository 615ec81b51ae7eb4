/*
 * Adds decoration to a node that the caller owns: weeds, light, bubbles, and a whirlpool backdrop
 * that starts hidden. The methods don't depend on one another and keep no state, so a second call
 * on the same node adds a second set. Only Maelstrom returns a component, for the caller to show
 * and drive.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>What moves on and over the seabed. Each call adds to a node below a canvas.</summary>
internal static class SceneryBuilder
{
    /// <summary>
    /// The angles turn each weed inwards from its root: -62 at the left edge leans it to the right,
    /// 70 at the right edge to the left.
    /// </summary>
    private static readonly (float X, float Y, float Angle)[] WeedRoots =
        [(-975, -250, -62), (-975, 190, -104), (975, -170, 70), (975, 120, 112), (-60, -560, 8), (-850, -555, -24), (820, 555, 158)];

    public static void Weeds(this Node scenery, FishDress dress, string tint)
    {
        foreach (var (index, (x, y, angle)) in WeedRoots.Index())
        {
            // The pivot at the foot makes the weed sway about its root. The numbers that vary with
            // the index keep weeds out of step: root 3 gets 4.3 and 0.11.
            dress.Picture(scenery, "weed", x, y).Tinted(tint).Node.Pivoted(0.5f, 0).Turned(angle)
                .Swaying(9, 3.4f + index * 0.3f, index * 0.37f % 1);
        }
    }

    /// <summary>A patch of light that wanders over the sand. A whole screen of it would cost a third of a frame.</summary>
    public static void Ripples(this Node scenery, FishDress dress, string tint)
    {
        var lane = scenery.Group("Ripples").Turned(75);
        // Turning the picture back by 75 degrees cancels the lane's turn, so the light drifts
        // along a slanted line while its picture stays level.
        dress.Picture(lane, "ripples").Tinted(tint).Node.Turned(-75).Floating(430, 46).Swaying(7, 11).Pulsing(0.07f, 5)
            .Shimmering(0.6f, 4.3f);
    }

    public static void Bubbles(this Node scenery, FishDress dress) =>
        scenery.Child("Bubbles").Ordered(FishOrder.Light).Add(new ParticleEmitter(dress.Sprite("bubble"))
        {
            Rate = 5,
            Prewarm = true,
            Area = new(1860, 1000),
            Life = (2.5f, 4.5f),
            Speed = (25, 70),
            Spread = 30,
            Width = (8, 22),
            EndScale = 1.6f,
        });

    public static GianOctopusBg Maelstrom(Node table, FishDress dress)
    {
        var node = table.Child("Maelstrom").Ordered(FishOrder.Scenery).Hidden();
        // Takes the last seabed's light, so the title must have at least one seabed.
        string light = dress.Title.Seabeds[^1].Light;
        return node.Add(new GianOctopusBg
        {
            glowFish = node.Glow(0, 0, 360, light).Node,
            bgLayers = [node.Picture(dress.Key("maelstrom")).Tinted($"50{light}").Node],
            SpawnPoints = [.. FishField.OctopusPoints.Select((point, index) => node.Child($"Point{index}").At(point))],
        });
    }
}
