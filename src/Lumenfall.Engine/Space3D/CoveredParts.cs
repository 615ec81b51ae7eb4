namespace Lumenfall.Engine;

/// <summary>
/// On the camera's node: parts of the canvas that opaque graphics hide wholly while their nodes are active. The 3D view shades
/// nothing there, since without a graphics card a pixel shaded and then covered costs as much as one that is seen.
/// </summary>
public sealed class CoveredParts : Behaviour
{
    private readonly List<(Node Cover, Rect Part)> parts = [];

    /// <summary>Adds a part of the node, in its own pixels, that it hides wholly wherever it is while it shows.</summary>
    public CoveredParts Add(Node cover, Rect part)
    {
        if (part.Width > 0 && part.Height > 0)
            parts.Add((cover, part));
        return this;
    }

    /// <summary>Puts the parts hidden now in the list, on the canvas, in place of what it held.</summary>
    public void Hidden(List<Rect> into)
    {
        into.Clear();
        foreach (var (cover, part) in parts)
        {
            // A part turned on the canvas would be hidden only within its own outline, not its upright box.
            var toScreen = cover.PixelsToScreen;
            if (cover.ActiveInHierarchy && toScreen.M12 == 0 && toScreen.M21 == 0)
                into.Add(part.Transform(toScreen));
        }
    }
}
