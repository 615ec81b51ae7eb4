using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Pictures the chase's verdicts, which come too late in a game for the usual pictures. The picked safe shows the server's
/// multiplier alone before the others' decoys; the chase's plaque and result show its total multiplier and the bet times it.
/// </summary>
public sealed class ZalbrechtTactics : SlotTactics
{
    private const string JusticeResult = "Justice Result";

    private bool safeCompared;
    private bool resultCompared;

    /// <summary>What the chase's plaque showed last as its running multiplier.</summary>
    private decimal? onPlaque;

    public override bool Advance()
    {
        if (Player.Shows("GUILTY Burst"))
            Player.Shot("chase-guilty");
        else if (Player.Shows("INNOCENT Burst"))
            Player.Shot("chase-innocent");

        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        onPlaque = Player.ReadNumber("Bet Plaque/Multiplier") ?? onPlaque;
        CompareSafe(Seat.State);
        CompareResult(Seat.State);
        return false;
    }

    private void CompareSafe(TitleState state)
    {
        // A safe's multiplier stands on its symbol.
        var shown = Player.Labels().FindAll(label => label.Node.Parent?.Name == "Safe Multiplier");
        if (shown.Count == 0)
            safeCompared = false;
        else if (shown is [var label] && !safeCompared)
        {
            Player.Check("the picked safe's multiplier", label.PlainText, $"X{state.Note(ZalbrechtRules.SafeMultiplier)}");
            safeCompared = true;
        }
    }

    private void CompareResult(TitleState state)
    {
        if (Player.Find(JusticeResult) is not { } popup)
        {
            if (resultCompared)
                onPlaque = null;
            resultCompared = false;
            return;
        }

        var labels = Player.Labels(popup);
        var sum = labels.Find(label => label.Node.Name == "Sum");
        var won = labels.Find(label => label.Node.Name != "Sum" && Player.NumberIn(label.PlainText) != null);
        if (resultCompared || sum == null || won == null)
            return;

        int multiplier = state.Note(ZalbrechtRules.ChaseMultiplier);
        Player.Check("the chase's result, bet times multiplier,", sum.PlainText, $"{state.Stake} X {multiplier}");
        Player.Check("the chase's result", (long?)Player.NumberIn(won.PlainText), (long?)state.Stake * multiplier);
        Player.Check("the chase's plaque's multiplier at the verdict", (int?)onPlaque, multiplier);
        resultCompared = true;
    }
}
