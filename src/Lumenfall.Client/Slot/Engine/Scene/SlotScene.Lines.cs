/*
 * Connects a title's paylines to the lines manager and draws them. AddLines chooses the mode from
 * the manager's type, copies the paylines and line counts, and builds the number markers;
 * DressLines then sets the look, and DrawLine makes one hidden node per payline for a manual
 * manager. The same nullable markers pass through all three: null means no numbers, one shared
 * colour and lines that run to the window's edges.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall;

// The paylines and their numbers.
public partial class SlotScene
{
    /// <summary>In world units.</summary>
    private const float LineWidth = 0.12f;

    private const float LineOutline = 0.07f;

    private static readonly Color OutlineColor = Color.Hex("b0140802");

    protected BaseLinesWaysManager Lines { get; private set; } = null!;

    private void AddLines()
    {
        Slot.linesWaysManager = Lines = AddManager(NewLinesManager());
        // The type that NewLinesManager returns decides the mode, and anything but the two named
        // types counts as manual. Slot and manager must hold the same value.
        Slot.lineType = Lines.myLineType = Lines switch
        {
            WaysModeManager => LineType.WaysMode,
            AutomaticLinesManager => LineType.Automatic,
            _ => LineType.Manual,
        };

        Lines.paylineData = [.. Title.Paylines.Select(PaylineData.Through)];
        Lines.linesMode = Title.LineCounts.Length > 0 ? LinesMode.Variable : LinesMode.Fixed;
        Lines.VariableLineCounts = [.. Title.LineCounts];
        if (Title.StartLines > 0)
        {
            Lines.LinesPlayedStartType = BaseLinesWaysManager.PaylineStartType.Custom;
            Lines.LinesPlayedStartCount = Title.StartLines;
            Lines.LinesPlayedIndex = BaseLinesWaysManager.StartLineIndex.Custom;
            // Counts of 1, 5 and 10 with a start of 5 give index 1. A start count outside
            // LineCounts gives -1.
            Lines.LinesPlayedStartIndex = Array.IndexOf(Title.LineCounts, Title.StartLines);
        }

        Slot.LineNumberManager = AddManager(new LineNumberManager { effectMode = NumberEffectMode.HighlightWinNumber });
        var markers = Title.Show.LineNumbers ? new LineMarkers(Title) : null;
        markers?.Build(Front, Slot.LineNumberManager);
        if (Lines is PaylineManager drawn)
            DressLines(drawn, markers);
    }

    private void DressLines(PaylineManager lines, LineMarkers? markers)
    {
        var ribbon = new LineMaterial(Assets.Sprite(SlotStageAssets.Line));
        lines.PaylinesParent = Root.Child("Paylines");
        lines.sortOrder = SlotOrder.Lines;
        lines.paylineWidth = LineWidth;
        lines.material = ribbon;
        lines.startColor = lines.endColor = Dress.Accent;
        lines.lineDrawMode = markers == null ? LineDrawMode.AllLinesSameColor : LineDrawMode.MatchLineColorWithNumberColor;
        // Matched by name, so a WinLines value without a namesake in FirstLoopShowMode throws
        // while the scene is built.
        lines.firstLoopShowMode = Enum.Parse<FirstLoopShowMode>(Title.Show.WinLines.ToString());
        lines.showLineMode = markers == null ? ShowLineMode.HiddenAtStart : ShowLineMode.ShowAtStart;

        if (lines is AutomaticLinesManager automatic)
        {
            automatic.paylineMaterial = ribbon;
            automatic.strokeWidth = LineOutline;
            automatic.strokeColor = OutlineColor;
            automatic.cutOutExtraLength = false;
            automatic.extraLength = 0.5f;
        }
        else if (lines is ManualLinesManager manual)
        {
            for (int index = 0; index < Title.Paylines.Length; index++)
                DrawLine(manual, index, ribbon, markers);
            // Comes after the loop, when each payline has its node under PaylinesParent.
            manual.GetPayLines();
        }
    }

    private void DrawLine(PaylineManager lines, int index, LineMaterial ribbon, LineMarkers? markers)
    {
        // Only free spins play the further lines of a title whose reels move.
        var geometry = index < Title.DefaultLines ? Title.Geometry : Title.FreeGeometry;
        // Payline rows count from 1 and Cell's from 0, so a line of 1, 2, 3 passes through rows 0,
        // 1, 2.
        var cells = Title.Paylines[index].Select((row, reel) => geometry.Cell(reel, row - 1)).ToList();
        var start = markers?.LeftOf(index) ?? cells[0] with { X = geometry.Window.Left };
        var end = markers?.RightOf(index) ?? cells[^1] with { X = geometry.Window.Right };
        // One point per reel plus the two ends: 5 reels give 7 points.
        List<Vector2> points = [.. cells.Prepend(start).Append(end).Select(InWorld)];

        var node = lines.PaylinesParent!.Child("Line").Hidden();
        // 0.12 + 0.07 = 0.19 world units, which leaves 0.035 on each side of the ribbon.
        float outline = (LineWidth + LineOutline) * Screen.PixelsPerUnit;
        node.Child("Outline").Add(new Polyline { Points = points, Sprite = ribbon.Texture, Width = outline, Color = OutlineColor });
        var line = node.Add(new PayLine { polyline = node.Child("Ribbon").Add(new Polyline { Points = points }) });
        lines.SetProperties(line);
        var color = markers == null ? Dress.Accent : LineMarkers.ColorOf(index);
        // Set after SetProperties, so the line's own colour is the last one applied.
        line.SetColors(color, color);
    }
}
