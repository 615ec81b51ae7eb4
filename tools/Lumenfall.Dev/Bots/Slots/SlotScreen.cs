using System.Globalization;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The slot's controls and meters as the player finds them, by the names of their nodes. It lasts for one visit.</summary>
public sealed class SlotScreen
{
    public const string Spin = "SpinButton";
    public const string Stop = "StopButton";
    public const string Take = "TakeButton";
    public const string Auto = "AutoToggle";
    public const string Double = "DoubleButton";
    public const string Red = "DoubleLeftButton";
    public const string Black = "DoubleRightButton";
    public const string Home = "ChangeGameButton";

    /// <summary>The names of the big-win tiers' panels, lowest first: "big-win" shows as "Big".</summary>
    private static readonly string[] TierPanels =
        [.. SlotFeature.Tiers.Select(tier => char.ToUpperInvariant(tier.Name[0]) + tier.Name[1..tier.Name.IndexOf('-')])];

    private const string SymbolPicture = "symbol-";
    private const float ColumnTolerance = 20;

    private readonly Player player;
    private readonly Node scene;
    private readonly Node surface;
    private readonly Dictionary<string, PointerArea> controls;

    /// <summary>What can be pressed between rounds, and so belongs to no bonus.</summary>
    private readonly HashSet<PointerArea> furniture = [];

    /// <summary>The places of the reels' pictures since they last moved, rounded to whole pixels.</summary>
    private HashSet<(float X, float Y)> reelPlaces = [];

    /// <summary>When the reels were last looked at, and what that look found: two looks in one frame are one.</summary>
    private (double At, bool Stand) lastLook = (double.NaN, false);

    public SlotScreen(Player player, Node surface, bool hasLines)
    {
        this.player = player;
        scene = Stage.SceneRoot!;
        this.surface = surface;
        controls = surface.GetAllInChildren<Pressable>(includeInactive: true)
            .ToDictionary(control => control.Node.Name, PointerArea (control) => control);
        Bar = new SlotBar(player, name => controls.GetValueOrDefault(name), hasLines);
        ReelsStand();
    }

    public SlotBar Bar { get; }

    public bool IsGone => !surface.Exists() || !Player.IsShown(surface);

    /// <summary>
    /// What the screen says of the main game waiting for a spin: the reels stand, no win waits to be taken or gambled, and the
    /// bar offers most of its controls. The server's side of it is <see cref="SlotSeat.IsAtRest"/>.
    /// </summary>
    public bool IsAtRest => !IsGone && ReelsStand() && !IsLive(Take) && !IsInGamble && Bar.ShowsRest;

    public bool IsAutoOn => controls[Auto].Node.Children.Any(Player.IsShown);

    public bool IsInGamble => !IsGone && Player.IsShown(controls[Red].Node);

    public long Win => (long)Meter("WinPanel");

    public long Credits => (long)Meter("EntriesPanel");

    public long TotalWinCents => (long)(Meter("TotalWinPanel") * 100);

    public long Bet => (long)Math.Round(Meter("BetPanelController"));

    public int Lines => (int)Meter("LinesPanel");

    /// <summary>The highest big-win tier that the screen shows: Big, Super, Mega or Ultra.</summary>
    public string? BigWinTier => player.Find("Big Wins/Big Win") is { } shown
        ? TierPanels.LastOrDefault(tier => shown.Find(tier) is { } panel && Player.IsShown(panel))
        : null;

    public PointerArea this[string name] => controls[name];

    /// <summary>
    /// The symbols that the reels show, reel after reel and top row first, read from the symbols' pictures; null when the shown
    /// pictures do not make up a grid of these heights, as while a symbol stands over several cells. Two alike pictures in one
    /// place, as a symbol held over the reel's own, show one symbol.
    /// </summary>
    /// <param name="symbolOf">The symbol that a picture shows, by the picture's name; null for a picture of no symbol.</param>
    public int[]? ShownGrid(int[] heights, Func<string, int?> symbolOf) =>
        ShownCells(heights, symbolOf) is { } cells ? [.. cells.Select(cell => cell.Symbol)] : null;

    /// <summary>The symbols' pictures of <see cref="ShownGrid"/>, each with where it stands on the screen.</summary>
    public List<(Rect Place, int Symbol)>? ShownCells(int[] heights, Func<string, int?> symbolOf)
    {
        var pictures = scene.GetAllInChildren<Image>()
            .Where(image => image.Node.Name == "Art" && Player.IsShown(image.Node) && IsInWindow(image.Node))
            .Select(image => (Place: image.Node.ScreenRect, Symbol: image.Sprite?.Name is { } name ? symbolOf(name) : null))
            .Where(picture => picture.Symbol != null)
            .DistinctBy(picture => (MathF.Round(picture.Place.Center.X), MathF.Round(picture.Place.Center.Y), picture.Symbol));
        var reels = Columns(pictures, picture => picture.Place.Center);
        if (reels.Count != heights.Length || reels.Where((reel, i) => reel.Count != heights[i]).Any())
            return null;
        return [.. reels.SelectMany(reel => reel.Select(picture => (picture.Place, picture.Symbol!.Value)))];
    }

    /// <summary>
    /// Whether every picture on the reels stands where one stood at the last look since they last moved. A win's display may
    /// hide a symbol for a while and show it again, which is no movement.
    /// </summary>
    private bool ReelsStand()
    {
        if (lastLook.At == player.Time)
            return lastLook.Stand;

        var now = scene.GetAllInChildren<Image>()
            .Where(image => image.Node.Name == "Art" && Player.IsShown(image.Node) && IsInWindow(image.Node))
            .Select(image => (MathF.Round(image.Node.ScreenRect.Center.X), MathF.Round(image.Node.ScreenRect.Center.Y)))
            .ToHashSet();
        bool stand = now.IsSubsetOf(reelPlaces);
        if (stand)
            reelPlaces.UnionWith(now);
        else
            reelPlaces = now;
        lastLook = (player.Time, stand);
        return stand;
    }

    /// <summary>What stands on the reels, by the columns that their middles stand in, left to right, each from the top.</summary>
    public static List<List<T>> Columns<T>(IEnumerable<T> shown, Func<T, Vector2> centre)
    {
        var columns = new List<List<T>>();
        foreach (var thing in shown.OrderBy(thing => centre(thing).X))
        {
            if (columns.Count == 0 || centre(thing).X - centre(columns[^1][0]).X > ColumnTolerance)
                columns.Add([]);
            columns[^1].Add(thing);
        }
        return [.. columns.Select(column => column.OrderByDescending(thing => centre(thing).Y).ToList())];
    }

    /// <summary>The symbol of a picture named after its index, as "symbol-7"; null for any other.</summary>
    public static int? SymbolNamed(string picture) =>
        picture.StartsWith(SymbolPicture, StringComparison.Ordinal)
        && int.TryParse(picture.AsSpan(SymbolPicture.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int symbol)
            ? symbol : null;

    public static string NudgeArrow(int reel, bool down) => (down ? "Lower" : "Raise") + reel;

    /// <summary>Whether a picture's middle is inside what clips it: a symbol that only peeks into the reel window is not in it.</summary>
    private static bool IsInWindow(Node node)
    {
        var center = node.ScreenRect.Center;
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Clips && !above.ScreenRect.Contains(center))
                return false;
        }

        return true;
    }

    public bool IsLive(string name) => Player.IsLive(controls[name]);

    /// <summary>
    /// Only what can be pressed now counts: a bonus that has just ended may still stand, hidden or switched off, and its controls
    /// belong to its next showing.
    /// </summary>
    public void NoteFurniture() => furniture.UnionWith(Pressables().Where(Player.IsLive));

    /// <summary>The live controls of whatever a feature has put on the screen.</summary>
    public List<PointerArea> FeatureControls() =>
        [.. Pressables().Where(control => !furniture.Contains(control) && !IsNudgeArrow(control) && Player.IsLive(control))];

    private static bool IsNudgeArrow(PointerArea control) =>
        control.Node.Name is [.. var word, >= '0' and <= '9'] && word is "Raise" or "Lower";

    private IEnumerable<PointerArea> Pressables() => scene.GetAllInChildren<Pressable>().Where(area => !area.Node.IsWithin(surface));

    /// <summary>A meter that is not shown reads as nothing.</summary>
    private decimal Meter(string name) =>
        surface.Find($"{name}/Value") is { } value && player.Labels(value) is [var label, ..] ? Player.NumberIn(label.PlainText) ?? 0 : 0;
}
