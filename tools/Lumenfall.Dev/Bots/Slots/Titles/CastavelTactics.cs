using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The forge's plate shows the multiplier that the server's respin struck: the cells it kept, and at least one. By then each
/// outline over a kept cell shows the multiplier that the walk had reached there, counted row by row from the top left.
/// </summary>
public sealed class CastavelTactics : SlotTactics
{
    private const string Plate = "Forge Multiplier/Multiplier";
    private const string Strokes = "Strokes";
    private const string Stroke = "Stroke";
    private const string NotKept = "-";

    /// <summary>Screen units within which outlines stand over one reel.</summary>

    private bool plateUp;


    /// <summary>The screens that saw the server's last two plays: only one that saw the spin before the respin placed outlines.</summary>
    private (SlotScreen? Before, SlotScreen? Last) playedOn;

    protected override void OnRoundPlayed(Round play) => playedOn = (playedOn.Last, Seat.Screen);

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            plateUp = false;
            return false;
        }

        var shown = Player.ReadNumber(Plate);
        if (shown is { } multiplier && !plateUp)
        {
            var state = Seat.State;
            Player.Check("the forge's multiplier", (long)multiplier, (long)state.Note(CastavelRules.ForgeMultiplier));
            ulong kept = (uint)state.Note(CastavelRules.KeptCells);
            if (playedOn.Before == Seat.Screen && playedOn.Last == Seat.Screen)
                Player.Check("the kept cells' multipliers, reel by reel,", ShownOutlines(), Walked(kept));
        }

        plateUp = shown != null;
        return false;
    }

    /// <summary>What each outline shows, reel by reel and from the top, as the grid lists its cells.</summary>
    private string ShownOutlines()
    {
        if (Player.Find(Strokes) is not { } parent)
            return "";

        var outlines = parent.Children.Where(node => node.Name == Stroke && Player.IsShown(node))
            .Select(node => (Center: node.ScreenRect.Center, Text: Player.Labels(node) is [var label, ..] ? label.PlainText : NotKept));
        var cells = SlotScreen.Columns(outlines, outline => outline.Center).SelectMany(reel => reel.Select(outline => outline.Text));
        return string.Join(" ", cells);
    }

    /// <summary>The walk goes row by row, from the top, and left to right; each kept cell takes the next multiplier.</summary>
    private string Walked(ulong kept)
    {
        int[] heights = Seat.Title.ReelHeights;
        var starts = heights.Select((_, reel) => heights.Take(reel).Sum()).ToArray();
        var texts = new string[heights.Sum()];
        Array.Fill(texts, NotKept);
        int reached = 0;
        for (int row = 0; row < heights.Max(); row++)
        {
            for (int reel = 0; reel < heights.Length; reel++)
            {
                if (row < heights[reel] && kept.Has(starts[reel] + row))
                    texts[starts[reel] + row] = $"X{++reached}";
            }
        }

        return string.Join(" ", texts);
    }
}
