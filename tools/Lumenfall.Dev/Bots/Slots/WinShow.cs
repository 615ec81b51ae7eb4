using System.Globalization;
using System.Numerics;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The wins of a spin as the reels at rest go through them one by one: the strip under the reels ("LINE 4  3 x Wolf  150"), the
/// frames round the winning symbols and the box with the amount over them, each against the server's win of that spin that the
/// frames light.
/// </summary>
public sealed class WinShow(SlotSeat seat)
{
    private const string Strip = "Win Strip";
    private const string Frame = "Win Frame";
    private const string AmountBox = "Win Amount";
    private const string Times = "x";

    /// <summary>Game seconds that one win stays up once the first pass is over, and what the combined opening takes.</summary>
    private const double SecondsAWin = 1.6;

    private const double Opening = 2;

    /// <summary>A title with all ways shows each way on its own, so only so many of them are watched.</summary>
    private const int MostWatched = 12;

    private const int FramesBetweenLooks = 3;

    private readonly Player player = seat.Player;

    /// <summary>Whether every way of a set is a win of its own on screen, where the server counts them as one.</summary>
    private bool ShowsEachWay => seat.Title.Pay == PayMode.Ways;

    /// <summary>
    /// Watches the wins of the spin go round for as long as they take, and compares each with the server's. With
    /// <paramref name="isWholeShow"/>, every win that pays must have been shown.
    /// </summary>
    public void Watch(Round spin, bool isWholeShow)
    {
        var wins = spin.Wins.Where(win => win.Amount > 0).ToList();
        if (wins.Count == 0)
            return;

        var cells = CellPlaces();
        var seen = new HashSet<Win>();
        var compared = new HashSet<string>();
        string? last = null;
        double end = player.Time + Opening + SecondsAWin * (Math.Min(wins.Count, MostWatched) + 1);
        while (player.Time < end && !seat.Screen.IsGone && seat.Screen.IsAtRest)
        {
            // A display counts once it has stood for two looks, since the frames come and go with their win.
            var shown = Read(cells);
            string? look = shown?.ToString();
            if (shown is { } now && look == last && compared.Add(look!))
                seen.Add(Compare(now, wins, cells != null));
            last = look;
            for (int i = 0; i < FramesBetweenLooks; i++)
                player.Step();
        }

        if (compared.Count > 0)
            player.Saw(cells != null ? "win-boxes" : "win-strip");
        if (!isWholeShow || seat.Screen.IsGone || !seat.Screen.IsAtRest || (ShowsEachWay && wins.Count > MostWatched))
            return;

        foreach (var win in wins.Where(win => !seen.Contains(win)))
            player.Mismatch($"the win strip shows nothing of {Truth(win).Strip}, but should have shown it");
    }

    /// <returns>The server's win that the display was compared with.</returns>
    private Win Compare(Shown shown, List<Win> wins, bool hasCells)
    {
        // The player tells the win on show by the symbols that it lights; with no frames to go by, by what the strip names.
        var win = hasCells && shown.Frames.Count > 0
            ? wins.OrderByDescending(win => Likeness(win, shown.Frames)).ThenByDescending(win => Truth(win).Head == shown.Head).First()
            : wins.FirstOrDefault(win => Truth(win).Head == shown.Head && win.Set.Name == shown.Symbol, wins[0]);
        var truth = Truth(win);
        string of = $" of {truth.Strip}";
        player.Check($"the win strip's line{of}", shown.Head, truth.Head);
        player.Check($"the win strip's count{of}", shown.Count, truth.Count);
        player.Check($"the win strip's symbol{of}", shown.Symbol, win.Set.Name);
        if (!ShowsEachWay)
            player.Check($"the win strip's amount{of}", shown.Amount, (long)win.Amount);
        if (!hasCells)
            return win;

        var cells = Enumerable.Range(0, 64).Where(cell => (win.Cells & (1UL << cell)) != 0).ToList();
        if (ShowsEachWay)
        {
            // One way lights one symbol on each of its reels, all of them among the set's.
            player.Check($"the count of win boxes{of}", shown.Frames.Count, win.Matches);
            player.Check($"the placing of the win boxes{of} outside its cells", $"cells {Cells(shown.Frames.Except(cells))}", "cells none");
        }
        else
        {
            player.Check($"the placing of the win boxes{of}", $"cells {Cells(shown.Frames)}", $"cells {Cells(cells)}");
        }

        if (shown.Box is { } box)
        {
            // The amount stands over a symbol of the win, or over its line's own place.
            var under = win.Line >= 0 ? LineCells(win.Line) : cells;
            if (!ShowsEachWay)
                player.Check($"the win amount's box{of}", box.Amount, (long)win.Amount);
            if (!under.Contains(box.Cell))
                player.Mismatch($"the placing of the win amount's box{of} shows cell {box.Cell}, but should be one of cells {Cells(under)}");
        }

        return win;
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
        int count = ShowsEachWay ? win.Matches : BitOperations.PopCount(win.Cells);
        return (head, count, $"{head} {count} x {win.Set.Name} {(ShowsEachWay ? "" : win.Amount)}".TrimEnd());
    }

    private List<int> LineCells(int line)
    {
        int[] heights = seat.Title.ReelHeights;
        return [.. seat.Title.Paylines[line].Select((row, reel) => heights.Take(reel).Sum() + row - 1)];
    }

    private static string Cells(IEnumerable<int> cells) =>
        cells.Order().ToList() is { Count: > 0 } list ? string.Join(',', list) : "none";

    /// <summary>Where each cell of the grid stands on the screen; null where the reels cannot be read so.</summary>
    private List<Rect>? CellPlaces()
    {
        var view = seat.Tactics.GridInView(seat.State.Grid);
        if (view is not { } grid || !grid.Heights.SequenceEqual(seat.Title.ReelHeights) || seat.Title.TallSymbols)
            return null;
        return seat.Screen.ShownCells(grid.Heights, seat.Tactics.SymbolPictured)?.Select(cell => cell.Place).ToList();
    }

    /// <summary>What the strip, the frames and the amount's box show now; null while the strip is not shown.</summary>
    private Shown? Read(List<Rect>? cells)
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
            string.Join(' ', words.Take(times - 1)),
            int.TryParse(words[times - 1], NumberStyles.None, CultureInfo.InvariantCulture, out int count) ? count : -1,
            words[times + 1],
            long.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out long won) ? won : -1,
            [],
            null);
        if (cells == null)
            return shown;

        // A frame stands round its symbol and the amount's box at the foot of it, so each belongs to the nearest cell.
        int CellAt(Vector2 point) => cells.Index().MinBy(cell => Vector2.Distance(cell.Item.Center, point)).Index;

        var frames = Stage.SceneRoot!.GetAllInChildren<Image>()
            .Where(image => image.Node.Name == Frame && Player.IsShown(image.Node))
            .Select(image => CellAt(image.Node.ScreenRect.Center)).Distinct().Order().ToList();
        var box = player.Find(AmountBox) is { } plate
            ? new AmountShown((long?)Player.NumberIn(string.Concat(player.Labels(plate).Select(label => label.PlainText))) ?? -1, CellAt(plate.ScreenRect.Center))
            : (AmountShown?)null;
        return shown with { Frames = frames, Box = box };
    }

    private readonly record struct AmountShown(long Amount, int Cell);

    private readonly record struct Shown(string Head, int Count, string Symbol, long Amount, List<int> Frames, AmountShown? Box)
    {
        public override string ToString() => $"{Head}|{Count}|{Symbol}|{Amount}|{string.Join(',', Frames)}|{Box}";
    }
}
