using Lumenfall.Practice;
using Lumenfall.Practice.Keno;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// Sees one press of Play through to rest, with any free picks, and checks the screen against the server on the way.
/// </summary>
public sealed class KenoRound(KenoSeat seat)
{
    /// <summary>Game seconds without a new draw after which the round counts as stalled.</summary>
    private const double Patience = 90;

    /// <summary>The first few rounds are watched for a picture of a draw half done.</summary>
    private const int DrawsPhotographed = 4;
    private const int FramesBetweenLooks = 6;

    private readonly Player player = seat.Player;
    private readonly int firstPlay = seat.Player.Server.Control.RoundCount;
    private readonly long walletBefore = WorthOf(seat.Player.Account.Wallet);
    private readonly int faultsBefore = seat.Player.Network.Faults.RequestsHit;
    private int playsStopped;
    private bool stopped;
    private int playsLit;

    /// <summary>The win panel as the last play request went out, and the plays recorded by then.</summary>
    private (long Win, string? Label, int Plays)? shownAtRequest;

    /// <summary>Seconds from a reply to the press of Stop; null lets the draws run.</summary>
    public double? StopAfter { get; init; }

    /// <summary>Restarts the app in the middle of the free picks, should there be any.</summary>
    public bool Restarts { get; init; }

    /// <summary>Switches auto play on instead of pressing Play, and off again after this many paid rounds.</summary>
    public int AutoRounds { get; init; }

    private IReadOnlyList<Round> Plays => player.Server.Control.RoundsSince(firstPlay);

    private bool IsLost => seat.IsApart || !seat.IsInGame;

    /// <returns>False when a faulty network spoilt the round. The player is then back in the game, in step with the server.</returns>
    public bool Play()
    {
        player.Network.RequestSent += OnRequest;
        bool finished;
        try
        {
            finished = seat.Press(AutoRounds > 0 ? KenoSeat.Auto : KenoSeat.Play) && SeeThrough();
        }
        finally
        {
            player.Network.RequestSent -= OnRequest;
        }

        if (finished)
            Settle();
        else
            Recover();

        return finished && Plays.Count > 0;
    }

    private void OnRequest(HttpRequest request)
    {
        if (request.Url.EndsWith(ApiPaths.Keno, StringComparison.Ordinal) && !IsLost)
            shownAtRequest = ((long)(player.ReadNumber("WinPanel/Value") ?? 0), player.Read("WinPanel/Label"), Plays.Count);
    }

    private static long WorthOf(Wallet wallet) => wallet.Credits + (wallet.Mode == ShopMode.Classic ? 0 : wallet.TotalWinCents);

    private bool SeeThrough()
    {
        bool autoIsOn = AutoRounds > 0;
        bool restarts = Restarts;
        while (!IsLost && !seat.IsAtRest)
        {
            int plays = player.Server.Control.RoundCount;
            if (!player.WaitFor(() => IsLost || Attend() || player.Server.Control.RoundCount > plays, Patience, FramesBetweenLooks))
                throw new StallException($"waited {Patience} s for the round to go on");

            if (autoIsOn && Plays.Count(play => play.Bet > 0) >= AutoRounds && player.Shows($"{KenoSeat.Auto}/Lit"))
                autoIsOn = !player.TryPress(KenoSeat.Auto);

            if (restarts && seat.Series.Left is > 0 and var left && left < seat.Series.Total - 1)
                restarts = !Resume();
        }

        // Thrown out to the lobby, the player may have come back without the series.
        return !IsLost && seat.Series.Left == 0;
    }

    /// <summary>Does what the screen asks for, and says whether it has come to rest.</summary>
    private bool Attend()
    {
        if (player.DismissPopups())
            return false;

        Photograph();
        CheckLitHits();
        if (StopAfter is { } delay && playsStopped < Plays.Count && player.CanPress(KenoSeat.Stop))
        {
            playsStopped = Plays.Count;
            player.Wait(delay);
            stopped |= player.TryPress(KenoSeat.Stop);
        }
        else if (player.CanPress(KenoSeat.Take))
        {
            // Until it is taken a win is not yet paid; a popup over the panel leaves its label unseen.
            if (player.Shows("WinPanel/Label"))
                player.Check("the win's label before TAKE", player.Read("WinPanel/Label"), "You Win");
            TakeSeries();
        }
        else if (seat.FreePicksLeft != null && player.CanPress(KenoSeat.Play) && !seat.IsAtRest)
        {
            BeginFreePicks();
        }

        return seat.IsAtRest;
    }

    private void Photograph()
    {
        if (player.Find("Plane") is { ScreenPosition.X: > 0 and < 600 })
            player.Shot("plane");

        if (player.Report.Rounds < DrawsPhotographed && player.CanPress(KenoSeat.Stop) && seat.CellsShowing("drawn") > 5)
            player.Shot("draw");

        if (player.Read("WinPanel/Label") == "You Win" && player.Shows(KenoSeat.Take) && !player.Shows("ResultPopup"))
            player.Shot("win");

        if (player.Shows("AddedPopup") && seat.PopupNumber("AddedPopup") != null)
        {
            player.Shot("retrigger");
            if (!IsLost)
                player.Check("the free picks added", seat.PopupNumber("AddedPopup"), seat.Title.FreePicks);
        }
    }

    /// <summary>
    /// Once a draw is done the drawn numbers that were picks are lit where they were drawn: the lights stand in the reverse
    /// order of the draw, the first number's last.
    /// </summary>
    private void CheckLitHits()
    {
        if (IsLost || playsLit == Plays.Count || player.Find("Highlights") is not { } lights || PopupShows())
            return;

        int[] dropped = seat.DrawOf(Plays[^1]).Draw.Dropped;
        var lit = lights.Children.Index().Where(light => Player.IsShown(light.Item)).Select(light => dropped[^(light.Index + 1)]);
        if (lit.Any())
        {
            playsLit = Plays.Count;
            player.Check("the drawn numbers lit as hits", Numbers(lit), Numbers(seat.DrawOf(Plays[^1]).Draw.Matched));
        }
    }

    private static string Numbers(IEnumerable<int> numbers) => string.Join(' ', numbers.Order());

    /// <summary>
    /// A popup of the app, as the cashback bonus that falls due, may have come over the game's own; the player closes it before
    /// reading what it covered.
    /// </summary>
    private void ClearAppPopups() => player.WaitFor(() => !player.DismissPopups(), 5);

    private bool PopupShows() => ((string[])["AwardPopup", "AddedPopup", "ResultPopup"]).Any(player.Shows);

    private void BeginFreePicks()
    {
        int plays = Plays.Count;
        player.Wait(1);
        if (IsLost)
            return;

        ClearAppPopups();
        player.Shot("free-picks");
        player.Check("the free picks played without a press", Plays.Count - plays, 0);
        player.Check("the free picks left", seat.FreePicksLeft, seat.Series.Left);
        if (player.Shows("AwardPopup"))
            player.Check("the free picks won", seat.PopupNumber("AwardPopup"), seat.Series.Total);

        player.TryPress(KenoSeat.Play);
    }

    private void TakeSeries()
    {
        player.Wait(0.5);
        if (IsLost)
            return;

        ClearAppPopups();
        player.Shot("free-picks-result");
        player.Check("the series' win", seat.PopupNumber("ResultPopup"), seat.Series.Won);
        player.Check("the free picks played", player.ReadNumber("ResultPopup/Played"), seat.Series.Total);
        player.TryPress(KenoSeat.Take);
    }

    private bool Resume()
    {
        seat.Restart();
        player.Wait(0.5);
        if (IsLost)
            return false;

        var series = seat.Series;
        player.Check("the resumed picks", string.Join(' ', seat.NumbersShowing("picked", "hit")), string.Join(' ', series.Picks.Order()));
        seat.CheckPayTable(series.Picks.Length, series.Level);
        player.Shot("resumed");
        player.Saw("resume");
        return true;
    }

    private void Settle()
    {
        var plays = Plays;
        long extras = WorthOf(player.Account.Wallet) - walletBefore - plays.Sum(play => play.Win - play.Bet);
        if (extras < 0)
            player.Mismatch($"the wallet is {-extras} short of what the rounds paid");

        if (plays.Count == 0)
        {
            seat.CheckBalance(hadExtras: false);
            return;
        }

        // A series is shown as one win, with the round that awarded it.
        long won = plays.Skip(plays.ToList().FindLastIndex(play => play.Bet > 0)).Sum(play => play.Win);
        // A request that then failed cleared the panel for a play that never came: the player saw it as it went out.
        var (shownWin, shownLabel) = shownAtRequest is { } atRequest && atRequest.Plays == plays.Count
            ? (atRequest.Win, atRequest.Label)
            : (player.ReadNumber("WinPanel/Value") ?? 0, player.Read("WinPanel/Label"));
        player.Check("the win", shownWin, won);
        // A play that met a fault after the last draw leaves the card cleared for a draw that never came.
        if (player.Network.Faults.RequestsHit == faultsBefore)
            CheckCard(seat.DrawOf(plays[^1]), won);
        if (won > 0)
            player.Check("the win's label", shownLabel, "Winner Paid");
        if (plays.LastOrDefault(play => play.Bet > 0) is { } paid && !seat.IsApart)
        {
            int level = (int)(paid.Bet - (paid.IsJackpotActive ? KenoTitle.JackpotBet : 0)) / KenoTitle.BaseBet;
            seat.CheckPayTable(seat.DrawOf(paid).Picks.Length, level);
            if (player.Network.Faults.RequestsHit == faultsBefore)
                seat.CheckPayMarker(seat.DrawOf(plays[^1]).Draw.Matched.Length);
            foreach (var (picks, draw) in plays.Select(seat.DrawOf))
                seat.Priced.Add((picks.Length, draw.Matched.Length));
        }

        player.Report.Rounds += plays.Count(play => play.Bet > 0);
        foreach (string feature in plays.SelectMany(play => play.Features))
            player.Saw(feature);

        if (stopped)
            player.Saw("stop");

        if (AutoRounds > 0 && plays.Count(play => play.Bet > 0) >= AutoRounds)
            player.Saw("auto");

        seat.CheckBalance(extras > 0);
    }

    /// <summary>The card as the last draw left it: the numbers drawn, and among them the hits, as the server drew them.</summary>
    /// <param name="won">What the round has paid, the whole series in free picks.</param>
    private void CheckCard((int[] Picks, KenoDraw Draw) last, long won)
    {
        var (picks, draw) = last;
        player.Check("the numbers drawn on the card", Numbers(seat.NumbersShowing("hit", "drawn", "marked")), Numbers(draw.Dropped));
        player.Check("the hits on the card", Numbers(seat.NumbersShowing("hit")), Numbers(draw.Matched));
        player.Check("the picks left unhit", Numbers(seat.NumbersShowing("picked")), Numbers(picks.Except(draw.Dropped)));

        // The balls or coins that still show are of the draw, each once: all of it where a title keeps them in view.
        var balls = seat.DropsShowing();
        var drawn = balls.Count >= KenoTitle.DrawSize ? draw.Dropped : balls.Distinct().Intersect(draw.Dropped);
        player.Check("the drawn balls", Numbers(balls), Numbers(drawn));

        // Where a title marks numbers towards free picks, the marked ones are the server's, on their cells and their coins.
        if (seat.Title.Marks > 0)
        {
            player.Check("the marked numbers on the card", Numbers(seat.MarkedShowing()), Numbers(draw.Marked));
            player.Check("the marked coins", Numbers(seat.DropsShowing("marked")), Numbers(draw.Marked.Intersect(balls)));
        }

        // The last number is marked on its cell too: faded when it was not picked, and a pick only when the round has paid.
        int lastDrawn = draw.Dropped[^1];
        string Marker(string name) => player.Find(name) is { Parent: { } cell } ? $"{name} on {cell.Name}" : "";
        string marked = Marker("LastFaded") + Marker("LastSpecial");
        string due = !picks.Contains(lastDrawn) ? $"LastFaded on Cell{lastDrawn}" : won > 0 ? $"LastSpecial on Cell{lastDrawn}" : "";
        player.Check("the last number and its marker", (player.ReadNumber("LastNumber/Value"), marked), ((decimal?)lastDrawn, due));
    }

    private void Recover()
    {
        if (!player.Options.Faults)
            player.Error("the game and the server fell out of step on a sound network");

        do
        {
            seat.Restart();
        }
        while (!SeeThrough());

        seat.CheckBalance(hadExtras: true);
    }
}
