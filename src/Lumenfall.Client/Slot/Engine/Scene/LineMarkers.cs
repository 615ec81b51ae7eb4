using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>Lays the paylines' numbers out on the cabinet's sides, each beside the row where its line begins or ends.</summary>
internal sealed class LineMarkers
{
    /// <summary>With more lines than this, each has a number on one side only.</summary>
    private const int MostOnBothSides = 10;

    private const float LargestMarker = 50;
    private const float FromWindow = 15;

    private static readonly Color[] Colors = Color.Ramp(
        "ffd83a ff5a5a 4ac8ff 6ee85a ff8ae0 ff9c36 a88cff 3ae8cc f4f4f4 c8f04a ff6fa0 6a9cff ffc08a 8affb0 e070ff");

    private readonly SlotTitle title;
    private readonly Dictionary<(int Line, bool Left), Vector2> places = [];
    private readonly float size = LargestMarker;

    public LineMarkers(SlotTitle title)
    {
        this.title = title;
        var rows = new Dictionary<(bool Left, int Row), List<int>>();
        List<int> Beside(int line, bool left)
        {
            var key = (left, title.Paylines[line][left ? 0 : ^1] - 1);
            return rows.TryGetValue(key, out var lines) ? lines : rows[key] = [];
        }

        for (int line = 0; line < title.Paylines.Length; line++)
        {
            var (left, right) = (Beside(line, true), Beside(line, false));
            List<int>[] sides = title.Paylines.Length <= MostOnBothSides
                ? [left, right]
                : [left.Count <= right.Count ? left : right];

            // The first line of a row stays in the middle, and later ones gather round it.
            foreach (var side in sides)
                side.Insert(side.Count % 2 == 0 ? side.Count : 0, line);
        }

        var geometry = title.Geometry;
        size = Math.Min(LargestMarker, geometry.CellHeight / rows.Values.Max(lines => lines.Count) - 2);
        foreach (var ((left, row), lines) in rows)
        {
            float x = left ? geometry.Window.Left - FromWindow : geometry.Window.Right + FromWindow;
            float middle = geometry.Cell(left ? 0 : title.Reels - 1, row).Y;
            for (int place = 0; place < lines.Count; place++)
                places[(lines[place], left)] = new Vector2(x, middle + ((lines.Count - 1) / 2f - place) * (size + 2));
        }
    }

    public static Color ColorOf(int line) => Colors[line % Colors.Length];

    public Vector2? LeftOf(int line) => places.TryGetValue((line, true), out var place) ? place : null;

    public Vector2? RightOf(int line) => places.TryGetValue((line, false), out var place) ? place : null;

    public void Build(Node canvas, LineNumberManager manager)
    {
        manager.LineNumbersParent = canvas.Child("Line Numbers");
        manager.numbers = title.Paylines.Length;
        manager.SetNumbers();
        foreach (var number in manager.lineNumbers)
        {
            number.myColor = ColorOf(number.lineIndex);
            foreach (var place in new[] { LeftOf(number.lineIndex), RightOf(number.lineIndex) }.OfType<Vector2>())
            {
                number.HighlightObjects.Add(Marker(number, place, number.myColor, Color.White));
                number.UnhighlightObjects.Add(Marker(number, place, Color.Hex("4a4658"), Color.Hex("a09cb0")).Hidden());
            }
        }
    }

    private Node Marker(LineNumber number, Vector2 place, Color face, Color digits)
    {
        var marker = number.Node.Picture(SlotStageAssets.Marker, place.X, place.Y, size);
        marker.Color = face;
        marker.Node.Text($"{number.lineIndex + 1}", Styles.Ivory(size * 0.56f), 0, 0, size * 0.8f).Color = digits;
        return marker.Node;
    }
}
