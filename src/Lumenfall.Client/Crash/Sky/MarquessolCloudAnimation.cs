/*
 * Gives its images to Decoration, which moves them behind the stage.
 */
namespace Lumenfall.Marquessol;

/// <summary>The drifting clouds.</summary>
public sealed class MarquessolCloudAnimation : Decoration
{
    public List<Image> clouds = [];

    protected override IEnumerable<Graphic> Parts => clouds;
}
