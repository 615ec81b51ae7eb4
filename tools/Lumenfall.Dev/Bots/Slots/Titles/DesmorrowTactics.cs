using System.Text.RegularExpressions;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The race's result popup shows the place that the server gave the chosen rat, and the free spins it won.</summary>
public sealed partial class DesmorrowTactics : SlotTactics
{
    private const string Result = "Race Result/Panel";

    /// <summary>What the popup calls each place, first to last; a place past the last is called as the last.</summary>
    private static readonly string[] PlaceNames = ["1st Place", "2nd Place", "3rd Place"];

    private bool resultChecked;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart || Player.Find(Result) is not { } panel)
        {
            resultChecked = false;
            return false;
        }

        var texts = Player.Labels(panel).ConvertAll(label => label.PlainText);
        string? place = texts.Find(text => text.EndsWith("Place", StringComparison.Ordinal));
        var more = texts.Select(text => SpinsWon().Match(text)).FirstOrDefault(match => match.Success);
        if (resultChecked || place == null || more == null)
            return false;

        var state = Seat.State;
        Player.Check("the race's place", place, PlaceNames[Math.Min(state.Note(DesmorrowRules.RacePlace), PlaceNames.Length - 1)]);
        Player.Check("the race's free spins", int.Parse(more.Groups[1].Value), state.Note(DesmorrowRules.RaceSpins));
        resultChecked = true;
        return false;
    }

    [GeneratedRegex(@"^(\d+) MORE$")]
    private static partial Regex SpinsWon();
}
