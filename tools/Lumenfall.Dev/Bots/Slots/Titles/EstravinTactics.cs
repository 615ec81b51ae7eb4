using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The relic that the wheel shows, against the title's table, and the result panel's win and count of free spins, against the
/// server's series.
/// </summary>
public sealed class EstravinTactics : SlotTactics
{
    private const string Relic = "Item";
    private const string Result = "Sun Result/Panel";
    private const string ResultWin = "Sun Result/Panel/Value";
    private const string Played = "IN";

    private bool relicChecked;
    private bool resultChecked;

    /// <summary>The free spins of the series, as the server last counted them.</summary>
    private int seriesSpins;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            seriesSpins = 0;
            return false;
        }

        CheckRelic();
        var state = Seat.State;
        if (state.InFreeSpins())
            seriesSpins = state.FreeSpins;

        CheckResult(state);
        return false;
    }

    private void CheckRelic()
    {
        var relics = Player.Labels().FindAll(label => label.Node.Parent?.Name.StartsWith(Relic, StringComparison.Ordinal) == true);
        if (relics is [var relic] && !relicChecked)
        {
            var tables = Seat.Title.ExtraAs<EstravinTables>();
            Player.Check("the relic wheel's relic", relic.PlainText, tables.Items[tables.Item - 1].ToUpperInvariant());
            relicChecked = true;
        }
        else if (relics.Count == 0)
        {
            relicChecked = false;
        }
    }

    private void CheckResult(TitleState state)
    {
        if (Player.Find(Result) is not { } panel)
        {
            resultChecked = false;
            return;
        }

        var labels = Player.Labels(panel);
        int word = labels.FindIndex(label => label.PlainText == Played);
        if (resultChecked || word < 0 || word + 1 >= labels.Count || Player.ReadNumber(ResultWin) is not { } won)
            return;

        Player.Check("the sun result's win", (long)won, state.RoundWin);
        Player.Check("the sun result's free spins", (long)(Player.NumberIn(labels[word + 1].PlainText) ?? 0), (long)seriesSpins);
        resultChecked = true;
    }
}
