/*
 * Builds one PayLine for each entry of paylineData by joining the centres of the symbols on the
 * reels. SetupInitialLines extends the routine that the base class starts with the game: it
 * creates the lines, sets their look, and only then lets the base show or hide them.
 * CreatePaylines works out the paths in one go and makes one line per frame. Draw gives each line
 * an optional wider stroke and the ribbon that its PayLine controls.
 */
namespace Lumenfall;

/// <summary>Paylines drawn through the symbols' centres when the game starts.</summary>
public class AutomaticLinesManager : PaylineManager
{
    /// <summary>Lines end on the outer reels; otherwise they run <see cref="extraLength"/> reel widths beyond them.</summary>
    public bool cutOutExtraLength = true;

    public float extraLength = 1;

    /// <summary>How much wider than the line its outline is, in world units; 0 for none.</summary>
    public float strokeWidth;

    public Color strokeColor = Color.White;
    public LineMaterial paylineMaterial = new();

    protected override IEnumerator<Wait> SetupInitialLines()
    {
        yield return Wait.For(CreatePaylines());
        // Works on payLineObjects, so it has to wait until CreatePaylines has filled the list.
        SetUpLineProperties();
        yield return Wait.For(base.SetupInitialLines());
    }

    private IEnumerator<Wait> CreatePaylines()
    {
        // All points are taken at once, while the reels are certainly at rest.
        var paths = Enumerable.Range(0, paylineData.Count).Select(createPoints).ToList();
        payLineObjects = [];
        for (int index = 0; index < paths.Count; index++)
        {
            var line = (PaylinesParent ?? Node).Child("Payline-" + index).Hidden().Add(new PayLine { payLineIndex = index });
            // Added before Draw, because createPolyline finds the line's node through this list.
            payLineObjects.Add(line);
            Draw(paths[index], index);
            // Also dispatches OnPaylineDeactivated, so a marker that follows this line goes dark
            // with it.
            line.Deactivate();
            yield return Wait.NextFrame;
        }
    }

    protected virtual List<Vector2> createPoints(int lineIndex)
    {
        var points = new List<Vector2>();
        var rows = paylineData[lineIndex].paylinePositions;
        for (int index = 0; index < rows.Count; index++)
        {
            // Rows count from 1 and visible symbols from 0, so row 2 asks for index 1. A missing
            // reel or symbol adds no point, and the line runs straight between its neighbours.
            if (slotManager.GetReel(index) is { } reel && reel.GetVisibleSymbol(rows[index] - 1) is { } symbol)
                points.Add(new Vector2(reel.Node.WorldPosition.X, symbol.Node.WorldPosition.Y));
        }

        // Five centres give seven points. When the overhang is 0, the outer two repeat the first
        // and last centre.
        return points.Count == 0 ? points : [GetStartPoint(0, points[0]), .. points, GetEndPoint(rows.Count, points[^1])];
    }

    protected virtual Vector2 GetStartPoint(int reel, Vector2 first) => first with { X = first.X - Overhang(reel) };

    protected virtual Vector2 GetEndPoint(int reels, Vector2 last) => last with { X = last.X + Overhang(reels - 1) };

    protected virtual Polyline? createPolyline(int lineIndex, List<Vector2> points) =>
        createPolyline(lineIndex, points, paylineWidth, startColor, endColor);

    protected virtual Polyline? createPolyline(int lineIndex, List<Vector2> points, float width, Color start, Color end)
    {
        // If there is no line at this index, the whole chain is skipped and the result is null.
        var ribbon = payLineObjects.ElementAtOrDefault(lineIndex)?.Node.Child("Renderer - " + lineIndex).Add(new Polyline
        {
            Points = points,
            InWorld = true,
            Width = width * Screen.PixelsPerUnit,
            Sprite = paylineMaterial.Texture,
            Additive = paylineMaterial.Additive,
        });
        ribbon?.SetColors(start, end);
        return ribbon;
    }

    protected virtual void ReverseAndAddStrokes(List<Vector2> points, int lineIndex)
    {
        // Turns round the caller's own list, not a copy of it.
        points.Reverse();
        Draw(points, lineIndex);
    }

    private void Draw(List<Vector2> points, int lineIndex)
    {
        if (strokeWidth > 0 && createPolyline(lineIndex, points, strokeWidth + paylineWidth, strokeColor, strokeColor) is { } stroke)
            stroke.Node.Name = "Payline stroke-" + lineIndex;
        if (createPolyline(lineIndex, points) is { } ribbon)
            payLineObjects[lineIndex].SetPolyline(ribbon);
    }

    /// <summary>
    /// A symbol 1.5 wide and an extraLength of 2 give 3 world units; a missing reel gives 0.
    /// </summary>
    private float Overhang(int reel) => cutOutExtraLength ? 0 : (slotManager.GetReel(reel)?.GetSymbolWidth() ?? 0) * extraLength;
}
