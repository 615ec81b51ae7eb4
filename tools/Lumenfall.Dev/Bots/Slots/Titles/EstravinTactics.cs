using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The relic that the wheel shows, against the title's table; the sun spins' SPIN WIN, as each free spin is asked for, against
/// what the last one paid; and the result panel's win and count of free spins, against the server's series.
/// </summary>
public sealed class EstravinTactics : SlotTactics
{
    private const string Relic = "Item";
    private const string Result = "Sun Result/Panel";
    private const string ResultWin = "Sun Result/Panel/Value";
    private const string Played = "IN";
    private const string SunSpins = "Sun Spins";
    private const string SpinWin = "SPIN WIN";

    private bool relicChecked;
    private bool resultChecked;

    /// <summary>The free spins of the series, as the server last counted them.</summary>
    private int seriesSpins;

    /// <summary>The screen on which a free spin was last asked for: a screen that has played none shows no spin's win yet.</summary>
    private SlotScreen? freeSpinShownOn;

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

    /// <summary>Until the reply comes, the plaque shows the win of the free spin before, or 0 before the first of the series.</summary>
    protected override void OnRequestSent(HttpRequest request)
    {
        var state = Seat.State;
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || Seat.Screen.IsGone || Seat.IsApart
            || !state.InFreeSpins() || state.FreeSpinsLeft() == 0)
        {
            return;
        }

        bool hasShownOne = state.FreeSpinsPlayed == 0 || freeSpinShownOn == Seat.Screen;
        freeSpinShownOn = Seat.Screen;
        if (!hasShownOne || Player.Find(SunSpins) is not { } plaque)
            return;

        var labels = Player.Labels(plaque);
        int caption = labels.FindIndex(label => label.PlainText == SpinWin);
        long shown = caption >= 0 && caption + 1 < labels.Count ? (long)(Player.NumberIn(labels[caption + 1].PlainText) ?? 0) : 0;
        long paid = state.FreeSpinsPlayed == 0 ? 0 : state.Note(EstravinRules.FreeSpinWin);
        Player.Check($"the sun spins' spin win as free spin {state.FreeSpinsPlayed + 1} is asked for", shown, paid);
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
