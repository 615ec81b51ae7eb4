using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Presses everything that a round does not, and checks what each press shows.</summary>
public sealed class KenoControlsTour(KenoSeat seat)
{
    private readonly Player player = seat.Player;

    public void TryEverything()
    {
        // The tour sends no play, and a lost connection's popup would only get in its way.
        player.Network.Faults.Enabled = false;
        seat.Restart();
        TryVolume();
        TryPickLimits();
        TryLevels();
        TryInfo();
        TryWindow();
        if (player.Account.Mode == ShopMode.Sweepstakes)
        {
            player.BuyTime(() => player.TryPress("ButtonBuyTime"));
            seat.CheckBalance(hadExtras: true);
        }

        TryRunningDry();
        player.Network.Faults.Enabled = player.Options.Faults;
    }

    private void ExpectNotice(string notice, string moment)
    {
        player.Expect(() => player.Shows(notice), $"the message {notice}", 3);
        player.Wait(0.4);
        player.Shot(moment);
        player.Expect(() => !player.Shows(notice), $"the message {notice} to go", 3);
        player.Saw(moment);
    }

    private void TryPickLimits()
    {
        seat.Pick(KenoTitle.MinimumPicks - 1);
        seat.Press(KenoSeat.Play);
        ExpectNotice("MinPicks", "too-few-picks");

        seat.Press(KenoSeat.QuickPick);
        int free = Enumerable.Range(1, KenoTitle.CardSize).Except(seat.NumbersShowing("picked")).First();
        seat.Press($"Cell{free}");
        ExpectNotice("MaxPicks", "card-full");
        player.Check(
            "the picks on a full card", (seat.Picks, seat.CellsShowing("picked")), (KenoTitle.MaximumPicks, KenoTitle.MaximumPicks));
    }

    /// <summary>Down from the lowest level wraps to the highest, where it leaves the bet.</summary>
    private void TryLevels()
    {
        int[] bets = seat.Title.Bets;
        foreach (var (button, level) in ((string, int)[])[("Down", bets[^1]), ("Up", bets[0]), ("Up", bets[1])])
        {
            seat.Press($"ButtonLevel{button}");
            player.Check("the bet", player.ReadNumber("Bet/Value"), level * KenoTitle.BaseBet + KenoTitle.JackpotBet);
            seat.CheckPayTable(KenoTitle.MaximumPicks, level);
        }
    }

    private void TryInfo()
    {
        seat.Press("ButtonInfo");
        player.Wait(0.4);
        var headings = new List<string>();
        for (; !headings.Contains(player.Read("Heading")); seat.Press("ButtonInfoNext"))
        {
            headings.Add(player.Read("Heading"));
            player.Shot($"info-{headings.Count}");
            if (headings[^1] == "PAY TABLE")
                CheckPaysPage();
            else if (headings[^1] == "FREE PICKS")
                CheckFreePicksPage();
        }

        seat.Press("ButtonInfoPrevious");
        player.Check("the pages, and the one before the first", (headings.Count, player.Read("Heading")), (3, headings[^1]));
        seat.Press("ButtonBack");
        player.Saw("info");
    }

    /// <summary>
    /// The info page's grid of pays at the lowest level: each pay stands in the row of its picks and under the heading of its
    /// hits, and every pay of the table is there.
    /// </summary>
    private void CheckPaysPage()
    {
        var page = player.Find("Heading")?.Parent?.Parent;
        var labels = player.Labels(page).Where(label => Player.IsShown(label.Node)).ToList();
        const string Hits = " HITS";
        var columns = labels.Where(label => label.PlainText.EndsWith(Hits, StringComparison.Ordinal))
            .Select(label => (label.Node.ScreenPosition.X, Hits: Whole(label.PlainText[..^Hits.Length]))).ToList();
        float picksX = labels.Find(label => label.PlainText == "PICKS")?.Node.ScreenPosition.X ?? float.NaN;
        // The picks stand under the PICKS heading, to the pixel.
        bool InPicksColumn(Label label) => Math.Abs(label.Node.ScreenPosition.X - picksX) < 1;
        var rows = labels.Where(label => InPicksColumn(label) && Whole(label.PlainText) != null)
            .Select(label => (label.Node.ScreenPosition.Y, Picks: Whole(label.PlainText))).ToList();

        IEnumerable<(int? Picks, int? Hits, int? Pay)> shown = rows.Count == 0 || columns.Count == 0 ? [] :
            from pay in labels.Where(label => !InPicksColumn(label) && Whole(label.PlainText) != null)
            let at = pay.Node.ScreenPosition
            select (rows.MinBy(row => Math.Abs(row.Y - at.Y)).Picks, columns.MinBy(column => Math.Abs(column.X - at.X)).Hits,
                Whole(pay.PlainText));
        var table = from picks in Enumerable.Range(KenoTitle.MinimumPicks, KenoTitle.MaximumPicks - KenoTitle.MinimumPicks + 1)
                    from hits in Enumerable.Range(1, picks)
                    let pay = seat.Title.Wins[picks - 1][hits - 1]
                    where pay > 0
                    select ((int?)picks, (int?)hits, (int?)pay);

        // Only what differs is named: the pays shown where the table has none, and those of the table that are not shown.
        static string Pays(IEnumerable<(int? Picks, int? Hits, int? Pay)> pays) =>
            string.Join("; ", pays.Order().Select(pay => $"{pay.Picks} picks, {pay.Hits} hits: {pay.Pay}"));
        player.Check("the info page's pays", Pays(shown.Except(table)), Pays(table.Except(shown)));
    }

    /// <summary>The figures of the free picks' rules: the flowers of a draw and how many to hit, and the picks that they win.</summary>
    private void CheckFreePicksPage()
    {
        string words = string.Join(" ", player.Labels(player.Find("Heading")?.Parent?.Parent).Select(label => label.PlainText));
        int? Figure(string pattern) => Regex.Match(words, pattern) is { Success: true } found ? Whole(found.Groups[1].Value) : null;
        var title = seat.Title;
        int? flowers = title.Marks > 0 ? title.Marks : null, toHit = title.Marks > 0 ? title.MarksToAward : null;
        player.Check(
            "the free picks' rules (flowers, flowers to hit, picks won, picks each can win)",
            (Figure(@"(\d+)\s+numbers\s+of\s+every\s+draw"), Figure(@"Hit\s+(\d+)\s+or\s+more"), Figure(@"win\s+(\d+)\s+FREE\s+PICKS"),
                Figure(@"Each\s+can\s+win\s+(\d+)\s+more")),
            (flowers, toHit, (int?)title.FreePicks, (int?)title.FreePicks));
    }

    private static int? Whole(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;

    private void TryWindow()
    {
        seat.Press("ButtonFullScreen");
        player.Check("full screen", player.Device.FullScreen, true);
        player.PressKeys(Key.Escape);
        player.Check("full screen after Escape", (player.Device.FullScreen, player.CanPress("ButtonFullScreen")), (false, true));
    }

    /// <summary>
    /// The sound button steps the app's level and shows a muted speaker at the lowest step; the music and the quick pick's sound
    /// are listened to, and the lowest step must hold through a restart.
    /// </summary>
    private void TryVolume()
    {
        bool played = player.CheckVolume(new()
        {
            Name = "the sound button",
            Press = () => seat.Press("ButtonSound"),
            ShowsLowest = () => player.Find("ButtonSound/Icon")?.Get<Image>()?.Sprite?.Name.EndsWith("mute") == true,
            PlayEffect = () => player.TryPress(KenoSeat.QuickPick),
            Reopen = () =>
            {
                seat.Restart();
                return true;
            },
        });
        if (!played)
            throw new StallException("the sound button could not be stepped through");
        player.Saw("volume");
    }

    private void TryRunningDry()
    {
        int plays = player.Server.Control.RoundCount;
        player.Account.Wallet.Set(1);
        seat.CheckBalance(hadExtras: true);
        seat.Press(KenoSeat.Auto);
        ExpectNotice("Status", "out-of-funds");
        player.Check(
            "the bet stepped down", player.ReadNumber("Bet/Value"), seat.Title.Bets[0] * KenoTitle.BaseBet + KenoTitle.JackpotBet);
        player.Check("plays without credits, and rest", (player.Server.Control.RoundCount - plays, seat.IsAtRest), (0, true));
    }
}
