/*
 * Runs keno plays against a series kept per account and title. Play validates the request, decides
 * whether it continues the series, gets a draw from Deal, charges the wallet, and lets Count
 * update the series. Wins inside a series are held back and paid together with its last pick. Deal
 * also carries out what bots and tests ask for through PracticeControl.
 */
using Lumenfall.Tables;

namespace Lumenfall.Practice.Keno;

/// <summary>Plays keno. A request does not say whether it is a free pick: the server keeps each player's series.</summary>
public sealed class KenoModule : ServerModule
{
    public const string Loss = "loss";
    public const string Win = "win";
    public const string FreePicks = "free-picks";
    public const string Retrigger = "retrigger";

    /// <summary>The picks and the draw of the latest play.</summary>
    public (int[] Picks, KenoDraw Draw) LastDraw { get; private set; } = ([], new([], [], [], 0, false));

    private static IEnumerable<GameInfo> Games => GameCatalog.OfKind(GameKind.Keno);

    protected internal override void Start() => Post(ApiPaths.Keno, Play);

    protected internal override IEnumerable<string> Features(string game) =>
        GameCatalog.Find(game)?.Kind == GameKind.Keno ? [Loss, Win, FreePicks, Retrigger] : [];

    /// <summary>
    /// Gives the client the picks and bet of an unfinished series, which it must send back for Play
    /// to recognise a free pick.
    /// </summary>
    protected internal override IEnumerable<PendingGame> Pending(Account account) =>
        from game in Games
        let series = KenoSeries.Of(account, game.Name)
        where series.Left > 0
        select new PendingGame
        {
            Type = PendingGame.Kind.FreeSpin,
            Title = game.ServerTitle,
            TotalSpins = series.Total,
            FreeSpinsLeft = series.Left,
            Amount = series.Won,
            BetPerLine = series.Level,
            PreviousSpinResult = series.Picks,
        };

    /// <summary>
    /// An award outranks pay, so a round that wins both money and free picks is not reported as a
    /// win.
    /// </summary>
    private static string FeatureOf(KenoDraw draw, bool isFree) =>
        draw.Awards ? (isFree ? Retrigger : FreePicks) : draw.Pay > 0 ? Win : Loss;

    private object Play(ApiCall call)
    {
        var request = call.Body<KenoRequest>();
        var game = Games.FirstOrDefault(candidate => candidate.ServerTitle == request.Title);
        Refusal.Unless(game != null, "There is no such title.", ErrorCode.GameNotFound);
        var title = KenoTitle.Get(game.Name);
        Refusal.Unless(title.Bets.Contains(request.Level), "That is not one of the title's bets.");
        Refusal.Unless(
            request.Picks.Length is >= KenoTitle.MinimumPicks and <= KenoTitle.MaximumPicks
                && KenoRules.AreDistinctNumbers(request.Picks),
            "Those are not valid picks.");

        // Other picks or another bet come from a client that does not know of the series, which then waits for the next login.
        var series = KenoSeries.Of(call.Account, game.Name);
        // Both sides are sorted, so picks 3, 7 continue a series stored as 7, 3.
        bool isFree = series.Left > 0 && series.Level == request.Level && series.Picks.Order().SequenceEqual(request.Picks.Order());
        bool isWaiting = series.Left > 0 && !isFree;
        long cost = isFree ? 0 : request.Level * KenoTitle.BaseBet + (request.IsJackpotActive ? KenoTitle.JackpotBet : 0);
        var draw = Deal(title, request, isFree);
        // A paid round must not award while another series waits, because Count would overwrite
        // that series' picks, bet and winnings.
        draw = draw with { Awards = draw.Awards && !isWaiting };
        // Charged only after Deal, which can still refuse a forced draw; a refusal rolls nothing
        // back.
        call.Wallet.Spend(cost);

        long win = (long)draw.Pay * request.Level;
        bool inSeries = isFree || draw.Awards;
        if (inSeries)
            Count(series, request, isFree, win, draw.Awards ? title.FreePicks : 0);

        // If a round winning 200 awards two free picks that win 100 and 0, the wallet receives 0,
        // 0 and then 300.
        call.Wallet.Win(!inSeries ? win : series.Left == 0 ? series.Won : 0);
        string feature = FeatureOf(draw, isFree);
        // Deal only peeks at the requested feature. It is taken here by what really came out, so
        // an unmet request keeps waiting.
        TakeDeal(game.Name, feature);
        LastDraw = (request.Picks, draw);
        // The round records its own win, even when the wallet is paid later.
        var round = Record(new Round(call.Account, game.Name, cost, win)
        {
            Features = [feature],
            IsJackpotActive = request.IsJackpotActive && !isFree,
        });
        return new
        {
            dropped = draw.Dropped,
            matched = draw.Matched,
            freeSpinSlots = draw.Marked,
            isFreeSpin = isFree,
            hasFreeSpin = draw.Awards,
            totalFreeSpins = inSeries ? series.Total : 0,
            freeSpinCount = inSeries ? series.Left : 0,
            testPay = win,
            logPay = inSeries ? series.Won : win,
            pay = inSeries ? series.Won : win,
            credit = call.Wallet.Credits,
            total_win = call.Wallet.TotalWin,
            bonusData = new { awarded_bonus_amount = round.Bonus },
        };
    }

    private static void Count(KenoSeries series, KenoRequest request, bool isFree, long win, int awarded)
    {
        // The used pick is subtracted before new ones are added, so a retrigger on the last pick
        // keeps the series open and its payout waiting.
        if (isFree)
            series.Left--;
        else
            (series.Picks, series.Level, series.Total, series.Won) = (request.Picks, request.Level, 0, 0);

        series.Won += win;
        series.Total += awarded;
        series.Left += awarded;
    }

    private KenoDraw Deal(KenoTitle title, KenoRequest request, bool isFree)
    {
        var rules = new KenoRules(title, Random);
        // A forced draw comes first, then requested hits, then a requested feature.
        if (Server.Options.HonourForcedGrids && request.ForcedDraw is { Length: > 0 } forced)
        {
            Refusal.Unless(forced.Length == KenoTitle.DrawSize && KenoRules.AreDistinctNumbers(forced), "That is not a valid draw.");
            return rules.Judge(request.Picks, forced);
        }

        // The free check comes first, so a hit request is not consumed by a free pick.
        if (!isFree && Server.Control.TakeHits(title.Name) is { } hits)
            return rules.DrawHitting(request.Picks, hits);

        // A retrigger needs a series first, and a new series must wait for the running one to end.
        string? wanted = (PeekDeal(title.Name), isFree) switch
        {
            (Retrigger, false) => FreePicks,
            (FreePicks, true) => null,
            var (feature, _) => feature,
        };
        var draw = rules.Draw(request.Picks);
        // Redraws whole rounds until one shows the wanted feature; with none wanted, the first
        // draw stands.
        while (wanted != null && FeatureOf(draw, isFree) != wanted)
            draw = rules.Draw(request.Picks);

        return draw;
    }
}
