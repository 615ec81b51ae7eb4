namespace Lumenfall.Engine;

/// <summary>
/// On the camera's node: parts of the canvas that an opaque graphic hides wholly while its node is active. The 3D view shades
/// nothing there, since without a graphics card a pixel shaded and then covered costs as much as one that is seen.
/// </summary>
public sealed class CoveredParts : Behaviour
{
    private readonly List<(Node Cover, Rect Part)> parts = [];

    /// <summary>Adds a part of the canvas, in its units with the origin in the middle and y up, that the node hides while it shows.</summary>
    public CoveredParts Add(Node cover, Rect part)
    {
        if (part.Width > 0 && part.Height > 0)
            parts.Add((cover, part));
        return this;
    }

    /// <summary>Puts the parts hidden now in the list, in place of what it held.</summary>
    public void Hidden(List<Rect> into)
    {
        into.Clear();
        foreach (var (cover, part) in parts)
        {
            if (cover.ActiveInHierarchy)
                into.Add(part);
        }
    }
}
