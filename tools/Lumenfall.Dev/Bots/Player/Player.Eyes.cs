using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumenfall.Dev;

// What the player can see. A name is a node's name or the end of its path, such as "Credits/Value".
public sealed partial class Player
{
    private const float Faint = 0.05f;

    /// <summary>
    /// Whether a node is active, not faded out, not scaled to nothing, on the screen, and not wholly hidden by an opaque picture
    /// drawn over it. A label that is not shown is not read.
    /// </summary>
    public static bool IsShown(Node node) => IsInSight(node) && !Covers.Hide(node);

    /// <summary>Whether a node would show but for an opaque picture drawn over it, so that the player cannot tell what it is.</summary>
    public static bool IsCovered(Node node) => IsInSight(node) && Covers.Hide(node);

    private static bool IsInSight(Node node)
    {
        if (!node.ActiveInHierarchy)
            return false;
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Alpha < Faint || (above.Clips && above.ScreenRect.Grow(1).Intersect(node.ScreenRect.Grow(1)).IsEmpty))
                return false;
        }
        return Math.Abs(node.WorldScale.X * node.WorldScale.Y) > Faint * Faint && !Screen.Rect.Intersect(node.ScreenRect.Grow(1)).IsEmpty;
    }

    /// <summary>The shown node of that name, or null. Of several, the last in the tree.</summary>
    public Node? Find(string name) => FindBelow(Stage.Root, name, IsShown);

    public bool Shows(string name) => Find(name) != null;

    /// <summary>Whether a node of that name is up but covered.</summary>
    public bool IsCovered(string name) => FindBelow(Stage.Root, name, IsCovered) != null;

    /// <summary>
    /// The first number of the active node of that name that something drawn over it hides from the player; null where it
    /// shows, or is not up at all.
    /// </summary>
    public decimal? ReadHidden(string name) =>
        FindBelow(Stage.Root, name, node => node.ActiveInHierarchy && !IsShown(node)) is { } node
            ? node.GetAllInChildren<Label>().Select(label => NumberIn(label.PlainText)).FirstOrDefault(number => number != null)
            : null;

    /// <summary>The labels with something to read: on the whole screen, or at and below a node.</summary>
    public List<Label> Labels(Node? below = null) => (below ?? Stage.Root).GetAllInChildren<Label>()
        .FindAll(label => label is { Enabled: true, Text.Length: > 0, Alpha: > Faint } && IsShown(label.Node));

    /// <summary>Whether some label shows this text.</summary>
    public bool Sees(string text) => Labels().Exists(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The text of the first label at or below the named node; empty when none shows.</summary>
    public string Read(string name) => Find(name) is { } node && Labels(node) is [var label, ..] ? label.PlainText : "";

    /// <summary>The first number shown at or below the named node, or null.</summary>
    public decimal? ReadNumber(string name) =>
        Find(name) is { } node ? Labels(node).Select(label => NumberIn(label.PlainText)).FirstOrDefault(number => number != null) : null;

    /// <summary>
    /// The first number in a text, in either pattern that the app shows: "1,234.5" or "1.234,5". Amounts have at most two
    /// decimals, so a mark before three digits groups them and a mark before one or two is the decimal point.
    /// </summary>
    public static decimal? NumberIn(string text)
    {
        if (NumberPattern().Match(text) is not { Success: true } match)
            return null;
        string number = match.Value;
        int mark = number.LastIndexOfAny(['.', ',']);
        bool fraction = mark >= 0 && number.Length - mark - 1 is 1 or 2;
        string whole = (fraction ? number[..mark] : number).Replace(".", "").Replace(",", "");
        return decimal.Parse(fraction ? $"{whole}.{number[(mark + 1)..]}" : whole, NumberStyles.Number, CultureInfo.InvariantCulture);
    }

    /// <summary>The scene, the live controls and the texts, for working out why a bot is stuck.</summary>
    public string DescribeScreen() =>
        $"  scene: {Stage.SceneName}; in the middle: {HitTest.At(Vector2.Zero)}\n"
        + $"  controls: {string.Join(", ", LiveControls().Select(control => control.Node.Name).Take(40))}\n"
        + $"  texts: {string.Join(" | ", Labels().Select(label => label.PlainText.ReplaceLineEndings(" ")).Take(60))}";

    private static Node? FindBelow(Node node, string name, Func<Node, bool> test)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Active && FindBelow(node.Children[i], name, test) is { } found)
                return found;
        }
        return IsNamed(node, name) && test(node) ? node : null;
    }

    private static bool IsNamed(Node node, ReadOnlySpan<char> name) =>
        name.EndsWith(node.Name) && name[..^node.Name.Length] switch
        {
            [] => true,
            [.. var above, '/'] => node.Parent != null && IsNamed(node.Parent, above),
            _ => false,
        };

    [GeneratedRegex(@"-?\d+(?:[.,]\d+)*")]
    private static partial Regex NumberPattern();
}
