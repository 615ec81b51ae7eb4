using System.Globalization;
using System.Numerics;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The wins of a spin as the reels at rest go through them one by one: the strip under the reels ("LINE 4  3 x Wolf  150"), the
/// frames round the winning symbols and the box with the amount over them, each against the server's win that the strip names,
/// or, where the server has none of that name, the one whose cells the frames light.
/// </summary>
public sealed class WinShow(SlotSeat seat)
{
    private const string Strip = "Win Strip";
    private const string AmountBox = "Win Amount";
    private const string Paylines = "Paylines";
    private const float Faint = 0.05f;
    private const string Times = "x";

    /// <summary>Game seconds that one win stays up once the first pass is over, and what the combined opening takes.</summary>
    private const double SecondsAWin = 1.6;

    private const double Opening = 2;

    /// <summary>Game seconds at most that the watch waits on for popups over the reels.</summary>
    private const double MostVeiled = 20;

    /// <summary>A title with all ways shows each way on its own, so only so many of them are watched.</summary>
    private const int MostWatched = 12;

    private const int FramesBetweenLooks = 3;
    private const int LooksToRead = 2;

    /// <summary>Looks in a row without the strip that end a display.</summary>
    private const int BlanksToEnd = 2;

    private readonly Player player = seat.Player;

    /// <summary>
    /// Whether a big win's celebration or a popup of the title, as a free spins award, stands over the reels, covering part
    /// of the display under it.
    /// </summary>
    private bool IsVeiled =>
        seat.Screen.BigWinTier != null
        || Stage.SceneRoot!.GetAllInChildren<BasePopup>().Any(popup => popup.panelTransform is { } panel && Player.IsShown(panel));

    /// <summary>Whether every way of a set is a win of its own on screen, where the server counts them as one.</summary>
    private bool ShowsEachWay => seat.Title.Pay == PayMode.Ways;

    /// <summary>Whether the strip shows a win, which a stop pressed now may cut short as its symbols build it up.</summary>
    public bool IsOnShow => player.Find(Strip) != null;

    /// <summary>The play whose wins the screen goes through while the round goes on; null while none is followed.</summary>
    private Watched? followed;

    /// <summary>What the strip showed as a press last moved the screen on from a play's wins; null since a play was followed.</summary>
    private string? cutShort;

    /// <summary>
    /// Watches the wins of the spin go round for as long as they take, and compares each with the server's. With
    /// <paramref name="isWholeShow"/>, every win that pays must have been shown.
    /// </summary>
    public void Watch(Round spin, bool isWholeShow)
    {
        if (Of(spin, CellPlaces()) is not { } watched)
            return;

        // A press that brought the screen to rest, as a stop or a take of the win, may have left the display then on show
        // unfinished, or hidden its line, while the reels go on showing it until the next.
        watched.Cut = IsOnShow ? cutShort : null;
        cutShort = null;
        int onShow = Math.Max(watched.Displays, watched.Priced.Count(win => win.Amount > 0));
        double end = player.Time + Opening + SecondsAWin * (Math.Min(onShow, MostWatched) + 1);
        double veiledUntil = end + MostVeiled;
        // Nothing moves the slot on while the bot only watches, though a win's symbols may bounce on their reels.
        while (player.Time < end && !seat.Screen.IsGone)
        {
            // A popup of the app, such as a bonus that falls due, may come up over the reels while the wins go round. The
            // player sees only part of a display under it, so that is not read; the popup is dismissed as a player would, and
            // the watch waits for as long as it stood.
            double before = player.Time;
            if (player.DismissPopups())
            {
                watched.Drop();
                for (int i = 0; i < FramesBetweenLooks; i++)
                    player.Step();
                end = Math.Min(end + player.Time - before, veiledUntil);
                isWholeShow &= end < veiledUntil;
                continue;
            }

            seat.Tactics.LookAtWins(watched.Priced, watched.Compared);
            watched.Look();
            for (int i = 0; i < FramesBetweenLooks; i++)
                player.Step();
        }

        // A win that stands alone stays up; one cut short by the end of the watch is not read.
        watched.End();
        if (!isWholeShow || seat.Screen.IsGone || watched.Displays > MostWatched)
            return;

        // A grid that grew after it was priced, as by an eruption, is priced again; a win of the first pricing whose symbols it
        // covered is not on the reels at rest, so the screen has shown it only on the way.
        int[] grid = seat.State.Grid;
        bool IsOnReels(Win win) => Enumerable.Range(0, grid.Length).Where(cell => (win.Cells & (1UL << cell)) != 0)
            .All(cell => win.Set.Symbols.Contains(grid[cell]) || (win.Set.AllowsWilds && seat.Title.Symbols[grid[cell]].Wild));
        foreach (var win in watched.Wins.Where(win => !watched.Seen.Contains(win) && IsOnReels(win)))
            player.Mismatch($"the win strip's round of wins shows no {Truth(win).Strip}, but should be showing it in turn");
    }

    /// <summary>
    /// Follows the wins of a play of the round that has just been answered, as the screen shows them on its way to the next play:
    /// a free spin's or a respin's go round briefly before the next spin. Each display that is read whole is compared with
    /// that play's own wins. The play followed before is let go of.
    /// </summary>
    public void Follow(Round play)
    {
        LetGo();
        cutShort = null;
        followed = Of(play, cells: null);
        followed?.Live(seat.Screen);
    }

    /// <summary>Reads what the strip shows of the play followed, at one of the round's looks.</summary>
    public void Look()
    {
        if (followed is not { } watched)
            return;

        if (!watched.IsOn(seat.Screen))
            followed = null;
        else
            watched.Look();
    }

    /// <summary>A popup came over the reels, so the display under it is not read.</summary>
    public void Veiled() => followed?.Drop();

    /// <summary>
    /// Stops following, as the next play is asked for or a press moves the screen on: a display cut short is not read, unless
    /// it stands alone, and then not its frames.
    /// </summary>
    public void LetGo()
    {
        if (followed is { } watched && watched.IsOn(seat.Screen))
            watched.End(isWhole: false);
        followed = null;
        cutShort = Read(null)?.Strip;
    }

    /// <summary>
    /// The watch of a play's wins; null where it shows none that the server's pricing tells, as where its pay is not the sum
    /// of its wins.
    /// </summary>
    private Watched? Of(Round play, List<(Rect Place, int Symbol)>? cells)
    {
        // A title that prices a grid more than once, as to reveal its multipliers or after a symbol has grown, shows the last
        // pricing of each win at rest. A pricing has one win a line, or a set's ways, or a scatter, so a later win of the same
        // line and set is the same win priced again, even where it now lights more cells.
        var priced = play.Wins.Reverse().DistinctBy(win => (win.Line, win.Set)).Reverse().ToList();
        var wins = priced.Where(win => win.Amount > 0 && seat.Tactics.ShowsOnStrip(win.Set)).ToList();

        // A title that doubles or multiplies its line pays in steps of its own shows wins that the server's pricing does not have.
        if (!priced.Exists(win => win.Amount > 0) || play.Win != priced.Sum(win => (long)win.Amount))
            return null;

        // Each way of a set pays the same where no multiplier touched it, so one way shows the set's amount over its ways. A
        // scatter is one win on screen, with its whole amount.
        var eachWay = new Dictionary<Win, long>();
        int[] grid = seat.State.Grid;
        foreach (var win in ShowsEachWay ? wins : [])
        {
            bool isRepriced = play.Wins.Any(other => other.Line == win.Line && other.Set == win.Set && other.Amount != win.Amount);
            bool isMultiplied = Enumerable.Range(0, grid.Length)
                .Any(cell => (win.Cells & (1UL << cell)) != 0 && seat.Title.Symbols[grid[cell]].Times > 1);
            if (!isRepriced && !isMultiplied)
                eachWay[win] = win.Amount / Displays(win);
        }

        return new Watched(this, priced, wins, eachWay, cells);
    }

    /// <param name="isWhole">Whether the display has run its course, so that every frame of it has come.</param>
    /// <returns>The server's win that the display was compared with, and whether its frames or box were.</returns>
    private (Win Win, bool Boxes) Compare(Shown shown, Watched watched, bool isWhole)
    {
        // The player tells the win on show by what the strip names; where no win is so named, by the symbols that it lights.
        var wins = watched.Wins;
        var win = wins.Find(win => Truth(win).Head == shown.Head && win.Set.Name == shown.Symbol) is { Set: not null } named
            ? named
            : wins.OrderByDescending(win => Likeness(win, shown.Frames ?? [])).First();
        var truth = Truth(win);
        string of = $" of {truth.Strip}";
        long? amount = ShowsEachWay ? watched.EachWay.TryGetValue(win, out long way) ? way : null : win.Amount;
        player.Check($"the win strip's line{of}", shown.Head, truth.Head);
        player.Check($"the win strip's count{of}", shown.Count, truth.Count);
        player.Check($"the win strip's symbol{of}", shown.Symbol, win.Set.Name);
        if (amount is { } each)
            player.Check($"the win strip's amount{of}", shown.Amount, each);
        if (watched.Cells is not { } cells || shown.Frames is not { } frames)
            return (win, false);

        var own = Enumerable.Range(0, cells.Count).Where(cell => (win.Cells & (1UL << cell)) != 0).ToList();
        if (isWhole && ShowsEachWay)
        {
            // One way lights one symbol on each of its reels, all of them among the set's.
            player.Check($"the count of win boxes{of}", frames.Count, win.Matches);
            player.Check($"the placing of the win boxes{of} outside its cells", $"cells {Cells(frames.Except(own))}", "cells none");
        }
        else if (isWhole && !IsRunOnLine(frames, win, cells))
        {
            player.Check($"the placing of the win boxes{of}", $"cells {Cells(frames)}", $"cells {Cells(own)}");
        }

        if (shown.Lines is { } lines)
            CompareLine(lines, win, of);

        // The client writes every win that the strip shows in the box too, as the same display begins.
        if (shown.Box is not { } box)
        {
            player.Mismatch($"the win amount's box{of} shows nothing, but should show {amount ?? win.Amount}");
            return (win, false);
        }

        // The amount stands over a symbol of the win, or over its line's own place.
        var under = win.Line >= 0 ? LineCells(win.Line) : own;
        if (amount is { } boxed)
            player.Check($"the win amount's box{of}", box.Amount, boxed);
        if (!under.Contains(box.Cell))
            player.Mismatch($"the placing of the win amount's box{of} shows cell {box.Cell}, but should be one of cells {Cells(under)}");
        return (win, true);
    }

    /// <summary>
    /// The line that the engine draws over the reels for a line win, through one cell of each reel, against the win's payline;
    /// none for a scatter. A title that draws its lines only on the first pass over the wins, or only after it, may show a display
    /// without one, so there only a line drawn is compared. A title with ways draws no lines, and Ulbrandt draws its own.
    /// </summary>
    private void CompareLine(List<string> drawn, Win win, string of)
    {
        var shows = seat.Title.Show.WinLines;
        if (seat.Title.Pay != PayMode.Lines || (drawn.Count == 0 && shows is WinLineShow.OnFirstLoop or WinLineShow.AfterFirstLoop))
            return;

        string due = win.Line >= 0 && shows != WinLineShow.Never ? $"cells {Cells(LineCells(win.Line))}" : "none";
        player.Check($"the line drawn over the reels{of}", drawn.Count > 0 ? string.Join(" and ", drawn.Order()) : "none", due);
    }

    /// <summary>
    /// Whether the frames light the win's cells, or, where a line may pay from either end, another run of as many of the set's
    /// symbols on the same line, which pays the same.
    /// </summary>
    private bool IsRunOnLine(List<int> frames, Win win, List<(Rect Place, int Symbol)> cells)
    {
        if (frames.SequenceEqual(Enumerable.Range(0, cells.Count).Where(cell => (win.Cells & (1UL << cell)) != 0)))
            return true;
        if (win.Line < 0 || (win.Set.Counting ?? seat.Title.Counting) == Counting.FromLeft || frames.Count != BitOperations.PopCount(win.Cells))
            return false;

        var line = LineCells(win.Line);
        var reels = frames.Select(cell => line.IndexOf(cell)).Order().ToList();
        bool IsOfSet(int cell) => win.Set.Symbols.Contains(cells[cell].Symbol) || (win.Set.AllowsWilds && seat.Title.Symbols[cells[cell].Symbol].Wild);
        return reels[0] >= 0 && reels[^1] - reels[0] == reels.Count - 1 && frames.TrueForAll(IsOfSet);
    }

    /// <summary>How many times the win is shown in one round of them: once, or once for each of its ways.</summary>
    private int Displays(Win win)
    {
        if (!ShowsEachWay || win.Set.IsScatter)
            return 1;

        int[] heights = seat.Title.ReelHeights;
        int ways = 1;
        for (int reel = 0, first = 0; reel < heights.Length; first += heights[reel++])
        {
            ulong column = ((1UL << heights[reel]) - 1) << first;
            ways *= Math.Max(1, BitOperations.PopCount(win.Cells & column));
        }
        return ways;
    }

    /// <summary>How well the framed cells fit a win: those that it has, less those that it lacks and those that it has unframed.</summary>
    private static int Likeness(Win win, List<int> frames)
    {
        int common = frames.Count(cell => (win.Cells & (1UL << cell)) != 0);
        return (3 * common) - frames.Count - BitOperations.PopCount(win.Cells);
    }

    private (string Head, int Count, string Strip) Truth(Win win)
    {
        string head = seat.Title.Pay != PayMode.Lines ? "WINNER" : win.Line >= 0 ? $"LINE {win.Line + 1}" : "SCATTER";
        int count = ShowsEachWay || seat.Tactics.CountsReelsOnStrip ? win.Matches : BitOperations.PopCount(win.Cells);
        return (head, count, $"{head} {count} x {win.Set.Name} {(ShowsEachWay ? "" : win.Amount)}".TrimEnd());
    }

    private List<int> LineCells(int line)
    {
        int[] heights = seat.Title.ReelHeights;
        return [.. seat.Title.Paylines[line].Select((row, reel) => heights.Take(reel).Sum() + row - 1)];
    }

    /// <summary>
    /// Whether a ribbon is drawn: on, and neither it nor anything above it faded out. It has no rectangle of its own, and
    /// symbols drawn over it hide only parts of it, so it is not held to a place on the screen.
    /// </summary>
    private static bool IsDrawn(Polyline line)
    {
        if (!line.Enabled || !line.Node.ActiveInHierarchy || line.Color.A < Faint)
            return false;
        for (var above = line.Node; above != null; above = above.Parent)
        {
            if (above.Alpha < Faint)
                return false;
        }
        return true;
    }

    private static string Cells(IEnumerable<int> cells) =>
        cells.Order().ToList() is { Count: > 0 } list ? string.Join(',', list) : "none";

    /// <summary>
    /// Where each cell of the grid stands on the screen, and its symbol; null unless the reels' pictures read as the server's
    /// grid, in its order, as they do at rest in most titles.
    /// </summary>
    private List<(Rect Place, int Symbol)>? CellPlaces()
    {
        int[] grid = seat.State.Grid;
        if (seat.Title.TallSymbols || seat.Screen.ShownCells(seat.Title.ReelHeights, seat.Tactics.SymbolPictured) is not { } cells
            || !cells.Select(cell => cell.Symbol).SequenceEqual(grid))
        {
            return null;
        }
        return cells;
    }

    /// <summary>What the strip, the frames and the amount's box show now; null while the strip is not shown.</summary>
    private Shown? Read(List<(Rect Place, int Symbol)>? cells)
    {
        if (player.Find(Strip) is not { } strip)
            return null;

        // Left to right: "LINE", its number, the count, "x", the symbol and the amount, which may be "50 x 3 = 150".
        var words = player.Labels(strip).OrderBy(label => label.Node.ScreenRect.Center.X).Select(label => label.PlainText.Trim()).ToList();
        int times = words.IndexOf(Times);
        if (times < 1 || times + 2 >= words.Count)
            return null;

        string amount = words[^1].Split('=')[^1].Trim();
        var shown = new Shown(
            string.Join(' ', words),
            string.Join(' ', words.Take(times - 1)),
            int.TryParse(words[times - 1], NumberStyles.None, CultureInfo.InvariantCulture, out int count) ? count : -1,
            words[times + 1],
            long.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out long won) ? won : -1,
            null,
            null);
        if (cells == null)
            return shown;

        // A frame stands round its symbol and the amount's box at the foot of it, so each belongs to the nearest cell.
        int CellAt(Vector2 point) => cells.Index().MinBy(cell => Vector2.Distance(cell.Item.Place.Center, point)).Index;
        var frames = Stage.SceneRoot!.GetAllInChildren<Image>()
            .Where(image => (seat.Tactics.IsWinBox(image.Node.Name) || seat.Tactics.IsWinBox(image.Node.Parent?.Name ?? "")) && Player.IsShown(image.Node))
            .Select(image => CellAt(image.Node.ScreenRect.Center)).Distinct().Order().ToList();
        var box = player.Find(AmountBox) is { } plate
            ? new AmountShown((long?)Player.NumberIn(string.Concat(player.Labels(plate).Select(label => label.PlainText))) ?? -1, CellAt(plate.ScreenRect.Center))
            : (AmountShown?)null;
        return shown with { Frames = frames, Box = box, Lines = DrawnLines(CellAt) };
    }

    /// <summary>
    /// The paylines drawn over the reels now, each by the cells that it passes through, one a reel; a ribbon and its outline
    /// are one line.
    /// </summary>
    private List<string> DrawnLines(Func<Vector2, int> cellAt)
    {
        if (player.Find(Paylines) is not { } paylines)
            return [];

        int reels = seat.Title.Reels;
        return [.. paylines.GetAllInChildren<Polyline>()
            .Where(line => line.Points.Count == reels + 2 && IsDrawn(line))
            .Select(line =>
            {
                // Points are in the world, or in the node's own units, and run from beside the first reel to beside the last.
                var toScreen = line.InWorld ? Camera.View : Matrix3x2.CreateScale(Screen.PixelsPerUnit) * line.Node.PixelsToScreen;
                return $"cells {Cells(line.Points.Skip(1).Take(reels).Select(point => cellAt(Vector2.Transform(point, toScreen))))}";
            })
            .Distinct()];
    }

    private readonly record struct AmountShown(long Amount, int Cell);

    /// <param name="Frames">The cells framed; null where the reels were not read as the grid.</param>
    /// <param name="Lines">The paylines drawn, by their cells; null where the reels were not read as the grid.</param>
    private readonly record struct Shown(
        string Strip, string Head, int Count, string Symbol, long Amount, List<int>? Frames, AmountShown? Box, List<string>? Lines = null)
    {
        public override string ToString() => $"{Strip}|{string.Join(',', Frames ?? [])}|{Box}|{string.Join(';', Lines ?? [])}";
    }

    /// <summary>
    /// One display as it has stood over several looks: the frames that it lit, and the amount's box and the lines drawn as last
    /// seen, since a change of the lines just before the spin shows every line played for a moment as the display begins.
    /// </summary>
    /// <param name="Blanks">The looks since the last that found the strip shown.</param>
    private sealed record Segment(Shown Shown, int Looks, int Blanks = 0)
    {
        public Segment With(Shown later) => new(
            Shown with
            {
                Frames = Shown.Frames is { } frames && later.Frames is { } more ? [.. frames.Union(more).Order()] : null,
                Box = later.Box ?? Shown.Box,
                Lines = later.Lines ?? Shown.Lines,
            },
            Looks + 1);
    }

    /// <summary>The wins of one play as the screen goes through them, display after display.</summary>
    /// <param name="EachWay">What one way of a set pays, for each win of ways whose ways all pay the same.</param>
    /// <param name="Cells">Where the grid's cells stand; null while the reels are not read as the grid.</param>
    private sealed class Watched(WinShow show, List<Win> priced, List<Win> wins, Dictionary<Win, long> eachWay, List<(Rect Place, int Symbol)>? cells)
    {
        private Segment? showing;
        private SlotScreen? screen;
        private bool hasBegun;

        public List<Win> Priced => priced;

        public List<Win> Wins => wins;

        public Dictionary<Win, long> EachWay => eachWay;

        public List<(Rect Place, int Symbol)>? Cells { get; private set; } = cells;

        public int Displays { get; } = wins.Sum(show.Displays);

        public HashSet<Win> Seen { get; } = [];

        /// <summary>What has been compared, by a name of its own, so that a display that comes round again is compared once.</summary>
        public HashSet<string> Compared { get; } = [];

        private bool ComparedBoxes { get; set; }

        /// <summary>
        /// What the strip showed as a press cut the display on show short; that display, if it is the first that the watch
        /// reads, is read without its frames and its line.
        /// </summary>
        public string? Cut { get; set; }

        /// <summary>Follows the play on this screen, where the reels come to rest only after the watch has begun.</summary>
        public void Live(SlotScreen on) => screen = on;

        public bool IsOn(SlotScreen on) => screen == on && !on.IsGone;

        public void Look()
        {
            // The reels of a play that has just been answered still spin, so where they are is read once they show its grid. A
            // title's own panel may come over some of them meanwhile, as a multiplier that lands on the middle reel: a display
            // is read while the reels show the whole grid.
            if (screen != null && show.player.Find(Strip) != null && show.CellPlaces() is var places && (Cells == null || places == null))
            {
                if (Cells != null)
                {
                    Drop();
                    return;
                }
                Cells = places;
            }

            if (show.IsVeiled)
            {
                Drop();
                return;
            }

            // The frames of a win may come one after another, so a display is read whole once the strip moves on.
            var now = show.Read(Cells);
            // A title may hide the strip for a moment to show the win again, as once a press has cut its building up short.
            if (now is not { } shown)
            {
                if (showing is { } blank && blank.Blanks < BlanksToEnd - 1)
                    showing = blank with { Blanks = blank.Blanks + 1 };
                else
                    Close();
            }
            else if (showing is { } same && same.Shown.Strip == shown.Strip
                && (!show.ShowsEachWay || (same.Shown.Frames ?? []).SequenceEqual(shown.Frames ?? [])))
            {
                showing = same.With(Uncut(shown));
            }
            else
            {
                Close();
                Cut = hasBegun || Cut != shown.Strip ? null : Cut;
                hasBegun = true;
                showing = new Segment(Uncut(shown), 1);
            }
        }

        private Shown Uncut(Shown shown) => Cut == null ? shown : shown with { Frames = null, Lines = null };

        /// <summary>A display cut short, as by a popup over it, is not read.</summary>
        public void Drop() => showing = null;

        /// <summary>
        /// The watch ends: a win that stands alone stays up, so it is read; one cut short among others is not. Where the
        /// screen moves on to the next play, the frames of a lone win may still be coming one after another, so they are not.
        /// </summary>
        public void End(bool isWhole = true)
        {
            if (Displays == 1)
                Close(isWhole);
            showing = null;
            if (Seen.Count > 0)
                show.player.Saw("win-strip");
            if (ComparedBoxes)
                show.player.Saw("win-boxes");
        }

        private void Close(bool isWhole = true)
        {
            if (showing is { Looks: >= LooksToRead } done && wins.Count > 0 && Compared.Add(done.Shown.ToString()))
            {
                var (win, boxes) = show.Compare(done.Shown, this, isWhole);
                Seen.Add(win);
                ComparedBoxes |= boxes;
            }
            showing = null;
        }
    }
}
