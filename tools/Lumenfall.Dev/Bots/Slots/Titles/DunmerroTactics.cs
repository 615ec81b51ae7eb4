using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The number ring: the prize that each cell shows, in figures or on its picture, where its light stops on each spin, the bet
/// level's multiplier that it shows, how many spins the status line counts, and the feature's win on the closing panel, each
/// against the server's ring.
/// </summary>
public sealed partial class DunmerroTactics : SlotTactics
{
    private const string Multiplier = "Bet Levels";
    private const string Panel = "Bonus Panel";
    private const string FeatureWin = "FEATURE WIN";
    private const string Cell = "Cell";
    private const string PrizePicture = "prize-";

    private bool cellsChecked;

    /// <summary>The position that the chase last lit alone; all light up once it has stopped there.</summary>
    private int? lastLit;

    private bool allLit;

    /// <summary>The ring's spins whose stop has been compared so far.</summary>
    private int stops;

    /// <summary>How many spins the status line last counted in all.</summary>
    private int? spinsCounted;

    private bool panelChecked;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        var state = Seat.State;
        if (Player.Find(Multiplier) is null)
        {
            lastLit = null;
            allLit = false;
            cellsChecked = false;
        }
        else
        {
            CheckCells(state);
            WatchRing(state);
        }

        foreach (var label in Player.Labels())
        {
            if (SpinsOf().Match(label.PlainText) is { Success: true } match)
                spinsCounted = int.Parse(match.Groups[1].Value);
        }

        string panel = Player.Find(Panel) is { } node ? string.Join(" ", Player.Labels(node).Select(label => label.PlainText)) : "";
        if (!panel.Contains(FeatureWin, StringComparison.Ordinal))
        {
            panelChecked = false;
        }
        else if (!panelChecked)
        {
            Player.Check("the ring's feature win", (long)(Player.NumberIn(panel) ?? 0), state.RoundWin);
            Player.Check("the ring's spins, stopped,", stops, state.Note(DunmerroRules.RingSpins));
            Player.Check("the ring's spins, counted on the status line,", spinsCounted ?? 0, state.Note(DunmerroRules.RingSpins));
            (stops, spinsCounted, panelChecked) = (0, null, true);
        }

        return false;
    }

    private void WatchRing(TitleState state)
    {
        List<int> lit = [];
        for (int position = 0; Player.Find($"Cell{position}") is not null; position++)
        {
            if (Player.Find($"Cell{position}/Light") is not null)
                lit.Add(position);
        }

        if (lit is [var alone])
        {
            lastLit = alone;
            allLit = false;
        }
        else if (lit.Count > 1 && !allLit)
        {
            allLit = true;
            if (lastLit is { } stopped)
            {
                Player.Check($"the ring's spin {stops + 1}", stopped, state.Note(DunmerroRules.RingStop + stops));
                Player.Check("the ring's bet level multiplier", (long)(Player.ReadNumber(Multiplier) ?? 0), (long)state.Note(DunmerroRules.RingMultiplier));
                stops++;
            }

            lastLit = null;
        }
    }

    /// <summary>Each cell's prize, once a ring shows, against the ring at the bet level of the round.</summary>
    private void CheckCells(TitleState state)
    {
        if (cellsChecked)
            return;

        List<string> shown = [];
        for (int position = 0; Player.Find($"{Cell}{position}") is { } cell; position++)
            shown.Add(PrizeOn(cell));

        var tables = Seat.Title.ExtraAs<DunmerroTables>();
        if (shown.Count != tables.Ring.Length)
            return;

        cellsChecked = true;
        int[] ring = tables.RingAt(Math.Max(0, Array.IndexOf(Seat.Title.Bets, state.Bet)));
        Player.Check("the ring's prizes, cell by cell,", string.Join(" ", shown), string.Join(" ", ring));
    }

    /// <summary>The figure that a cell shows, or the prize that its shown picture is of.</summary>
    private string PrizeOn(Node cell)
    {
        if (Player.NumberIn(string.Join(" ", Player.Labels(cell).Select(label => label.PlainText))) is { } figure)
            return figure.ToString(CultureInfo.InvariantCulture);

        return cell.GetAllInChildren<Image>()
            .Where(image => image.Enabled && Player.IsShown(image.Node))
            .Select(image => Path.GetFileName(image.Sprite?.Name ?? ""))
            .Where(name => name.StartsWith(PrizePicture, StringComparison.Ordinal))
            .Select(name => name[PrizePicture.Length..])
            .FirstOrDefault() ?? "none";
    }

    [GeneratedRegex(@"FREE GAME \d+ OF (\d+)")]
    private static partial Regex SpinsOf();
}
