/*
 * Supplies the weeds, ripples and bubbles of one title, and leaves the rest of the build to
 * FishScene.
 */
namespace Lumenfall.Fish;

/// <summary>The reef game.</summary>
public sealed class CoralmereScene() : FishScene("Coralmere")
{
    protected override void BuildScenery(Node scenery, FishDress dress)
    {
        scenery.Weeds(dress, "ffffff");
        scenery.Ripples(dress, "38c8fff4");
        scenery.Bubbles(dress);
    }
}
