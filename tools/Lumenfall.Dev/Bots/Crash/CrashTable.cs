using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>A bot's bets in the crash game. A step answers false when a cut socket or a logout got in its way.</summary>
internal sealed class CrashTable(Player player)
{
    private const double LongestFlight = 120;

    /// <summary>
    /// How far the flight must have gone on past the multiplier shown at a press of CASH OUT for the press to be sure to arrive
    /// in time: the multiplier shown is one tick old, and the press travels.
    /// </summary>
    private const decimal CashOutRoom = 1.05m;

    /// <summary>The picture of a row whose bet won, and how the comparison marks it.</summary>
    private const string WonRow = "row-won", Won = " (won)";

    /// <summary>Seconds by which the live multiplier may lag the server's: a tick's message travels, and the bot looks by frames.</summary>
    private const double LiveLag = 0.25;

    /// <summary>The server's multiplier at each look during the flight, oldest first, kept back to the last look before the lag.</summary>
    private readonly Queue<(double Time, decimal Multiplier)> heard = [];

    /// <summary>Whether the live multiplier has differed in this flight already: once is enough to tell.</summary>
    private bool liveDiffered;

    /// <summary>The panel and cash-out of each of the player's rounds, as the server settled them.</summary>
    private readonly Dictionary<int, (int Panel, int CashedOutAt, DateTimeOffset Placed, int Flight)> settled = [];

    /// <summary>The rounds, and the cuts of the game's socket, as the game's scene last opened: its list of my bets starts there.</summary>
    private (int Round, int Cuts) opened = (player.Server.Control.RoundCount, player.Network.Faults.SocketsCutOn(ApiPaths.CrashSocket));

    private long expectedWorth = Worth(player.Account.Wallet);
    private int roundsCounted = player.Server.Control.RoundCount;

    private Wallet Wallet => player.Account.Wallet;

    public void Follow() => player.Server.Control.RoundPlayed += round =>
    {
        if (round.Account == player.Account)
            settled[round.Number] = player.Server.Module<CrashModule>().LastSettled;
    };

    private string Phase => player.Server.Module<CrashModule>().Status;

    /// <summary>The faults counted when the bot last sat down at the table.</summary>
    private (int Cuts, int Faults) seated;

    /// <summary>Set while the bot itself has taken the player out of the game, so that coming back is no surprise.</summary>
    private bool leftOnPurpose = true;

    private bool IsInGame => Stage.SceneName == player.Game;

    /// <summary>
    /// The cuts of the game's own socket, which carries the flight and the bets, and every fault. A cut of the lobby's socket
    /// leaves the flight on screen and the bets in play, so the step goes on through it.
    /// </summary>
    private (int Cuts, int Faults) Faults =>
        (player.Network.Faults.SocketsCutOn(ApiPaths.CrashSocket), player.Network.Faults.SocketsCut + player.Network.Faults.RequestsHit);

    /// <summary>Gets to the start of a countdown with both panels free and manual, from wherever the bot is.</summary>
    public void Sit()
    {
        player.Expect(() => Tidy() && Phase == "reset" && player.Shows("Countdown") && IsFree(1) && IsFree(2), "a new round", 400);
        seated = Faults;
        leftOnPurpose = false;
        player.Wait(player.Random.NextDouble());
    }

    /// <summary>Says that the bot is taking the player out of the game by itself.</summary>
    public void Leave() => leftOnPurpose = true;

    /// <summary>Bets on some panels, and cashes each out at its multiplier; null lets it ride.</summary>
    public bool Fly(int[] panels, decimal?[] cashOutAt)
    {
        int first = player.Server.Control.RoundCount;
        var before = Faults;
        var shownBets = panels.ToDictionary(panel => panel, ShownBet);
        if (!panels.All(Bet))
            return false;
        player.Wait(2.5);
        player.Shot("betting");

        var shownWins = new Dictionary<int, (decimal? Multiplier, decimal? Win)>();
        var pressedAt = new Dictionary<int, decimal>();
        decimal? shownCrash = null, shownBonus = null;
        bool sawBonus = false;
        (string? Shown, string Truth)? allBets = null;
        (string Shown, string Truth)? totals = null;
        player.Expect(
            () =>
            {
                Watch(panels, shownWins);
                CheckLive();
                sawBonus |= player.Shows("WagerBonus");
                shownBonus = player.ReadNumber("WagerBonus/Value") ?? shownBonus;
                if (Phase == "finish" && player.Shows("Result"))
                {
                    shownCrash ??= player.ReadNumber("Result/Multiplier");
                    if (allBets?.Shown == null)
                        allBets = AllBets();
                    totals ??= Totals();
                }
                foreach (var (panel, target) in panels.Zip(cashOutAt))
                {
                    if (player.ReadNumber("Live/Multiplier") is { } live && live >= target && player.TryPress(Button(panel, "ButtonCashOut")))
                    {
                        pressedAt.TryAdd(panel, live);
                        player.Wait(0.2);
                    }
                }

                return IsDisturbed(before) || (Phase == "waiting" && player.Server.Control.RoundCount > first);
            },
            "the flight to end",
            LongestFlight);

        var rounds = player.Server.Control.RoundsSince(first);
        if (rounds.Count > panels.Length)
            player.Mismatch($"{panels.Length} bets were settled {rounds.Count} times");
        if (IsDisturbed(before))
            return false;

        player.Report.Rounds++;
        player.Check("the bets settled", rounds.Count, panels.Length);
        decimal crashPoint = player.Server.Module<CrashModule>().CrashPoint / (decimal)CrashRules.One;
        player.Check("the crash point", shownCrash, crashPoint);
        player.WaitFor(() => NewestChip() == crashPoint, 1);
        player.Check("the newest chip", NewestChip(), crashPoint);
        foreach (var round in rounds)
        {
            var (panel, at, _, _) = settled[round.Number];
            player.Check($"panel {panel}'s bet", shownBets.GetValueOrDefault(panel), ShownBet(round.Bet / 100m, round.Bet / 100m));
            // A bet that crashed shows no win.
            (decimal? Multiplier, decimal? Win) expected = at == 0 ? (null, null) : (at / (decimal)CrashRules.One, round.Win / 100m);
            player.Check($"panel {panel}'s cash-out and win", shownWins.GetValueOrDefault(panel), expected);
            if (pressedAt.TryGetValue(panel, out decimal pressed) && crashPoint > pressed * CashOutRoom)
            {
                player.Check($"whether panel {panel}'s bet was cashed out once CASH OUT was pressed at {Figure(pressed)}x",
                    at >= pressed * CrashRules.One, true);
            }
        }
        if (rounds.Any(round => round.Bonus > 0) && !sawBonus)
            player.Mismatch("a wager bonus was paid and not shown");
        else if (rounds.LastOrDefault(round => round.Bonus > 0) is { } bonused)
            player.Check("the wager bonus, in cents", shownBonus, bonused.Bonus);
        // The list and its totals show the flight's bets as it ends, whether or not they were ever in sight.
        player.Check("the rows of ALL BETS", allBets?.Shown ?? "no list", allBets?.Truth ?? "the flight's bets");
        player.Check("the round's bets and cash-outs", totals?.Shown ?? "nothing", totals?.Truth ?? "the flight's totals");
        if (panels.Length == 2)
            player.Saw("both-panels");
        return CheckBalance();
    }

    /// <summary>
    /// Opens the menu while a bet flies: HOME is locked until the flight is over, so that nobody leaves a bet in the air. The
    /// bet rides to the crash.
    /// </summary>
    public bool LookAtHomeInFlight()
    {
        int first = player.Server.Control.RoundCount;
        var before = Faults;
        if (!Bet(1) || !player.WaitFor(() => IsDisturbed(before) || player.CanPress(Button(1, "ButtonCashOut")), LongestFlight)
            || IsDisturbed(before) || !player.TryPress("ButtonMenu") || !player.WaitFor(() => player.Shows("ButtonHome"), 2))
            return false;
        player.Shot("home-locked");
        var module = player.Server.Module<CrashModule>();
        if (Phase == "running" && module.Aboard.Any(bet => bet.UserId == player.Account.Id && bet.CashedOutAt == 0))
            player.Check("whether HOME can be pressed while a bet flies", player.CanPress("ButtonHome"), false);
        player.TryPress("Outside");
        player.Expect(() => IsDisturbed(before) || (Phase == "waiting" && player.Server.Control.RoundCount > first), "the flight to end", LongestFlight);
        if (IsDisturbed(before))
            return false;
        player.Report.Rounds++;
        return CheckBalance();
    }

    public bool BetAndCancel()
    {
        long credits = Wallet.Credits;
        return Bet(1) && player.TryPress(Button(1, "ButtonCancel")) && player.WaitFor(() => IsFree(1), 2)
            && player.Check("the credits after a cancel", Wallet.Credits, credits) && CheckBalance();
    }

    public bool BetTooMuch()
    {
        var (credits, totalWin) = (Wallet.Credits, Wallet.TotalWinCents);
        Wallet.Set(CrashRules.Bets[0] - 1, totalWin);
        bool warned = player.TryPress(Button(1, "ButtonBet")) && player.WaitFor(() => player.Sees("Not enough credits"), 2);
        player.Shot("warning");
        Wallet.Set(credits, totalWin);
        return warned && IsFree(1);
    }

    /// <summary>Lets a panel bet and cash out by itself for two flights.</summary>
    public bool FlyAutomatically()
    {
        int first = player.Server.Control.RoundCount;
        var before = Faults;
        if (!SwitchOnAutoCashOut())
            return false;
        player.TryPress("Panel1/AutoCashOut/Target");
        player.PressKeys([.. Enumerable.Repeat(Key.Backspace, 6)]);
        player.Type("1.5");
        player.PressKeys(Key.Enter);
        player.Server.Control.Deal(player.Game, CrashModule.GoodFlight);
        player.Server.Control.Deal(player.Game, CrashModule.GoodFlight);
        player.TryPress("Panel1/ButtonAutoBet");

        // Each cash-out brings its notice anew. One still up as the step begins, as a reconnection's word of a bet that the
        // last flight cashed out brings, is of no bet of the step.
        var notices = new List<string>();
        bool noticeShown = player.ReadNumber("Win1/Value") != null;
        bool WatchNotice()
        {
            var shown = (player.ReadNumber("Win1/Multiplier"), player.ReadNumber("Win1/Value"));
            if (shown.Item2 != null && !noticeShown)
                notices.Add(Notice(shown.Item1, shown.Item2));
            noticeShown = shown.Item2 != null;
            return true;
        }

        player.WaitFor(() => WatchNotice() && player.ReadNumber("Live/Multiplier") > 1.3m, 20);
        player.Shot("automatic");
        player.Expect(
            () => WatchNotice() && (IsDisturbed(before) || player.Server.Control.RoundCount == first + 2), "two automatic bets", LongestFlight);
        player.WaitFor(() => WatchNotice() && noticeShown, 1);
        player.Server.Control.CancelDeals();
        if (IsDisturbed(before))
            return false;

        player.TryPress("Panel1/ButtonAutoBet");
        player.TryPress("ButtonAutoCashOut");
        player.Wait(0.5);
        var rounds = player.Server.Control.RoundsSince(first);
        foreach (var round in rounds)
            player.Check("the server's automatic cash-out", round.Win, CrashRules.Pay((int)round.Bet, 150));
        player.Check(
            "the notices of the automatic cash-outs",
            string.Join(", ", notices),
            string.Join(", ", rounds.Select(round => Notice(settled[round.Number].CashedOutAt / (decimal)CrashRules.One, round.Win / 100m))));
        player.Report.Rounds += 2;
        return CheckBalance();
    }

    /// <summary>Cuts the sockets in one phase with a bet on the table. It must be settled or given back, once.</summary>
    public bool FlyThroughCut(string phase)
    {
        int first = player.Server.Control.RoundCount;
        if (!Bet(1) || !player.WaitFor(() => Phase == phase, LongestFlight, framesBetweenLooks: 1))
            return false;
        player.Network.CutSockets();
        player.Wait(1);
        Sit();
        if (player.Server.Control.RoundCount > first + 1)
            player.Mismatch($"a bet was settled twice after a cut in '{phase}'");
        return BetAndCancel();
    }

    /// <summary>
    /// The live multiplier against the server's: no higher than it stands, and no lower than it stood a moment ago.
    /// </summary>
    private void CheckLive()
    {
        if (Phase != "running")
        {
            heard.Clear();
            liveDiffered = false;
            return;
        }

        decimal now = player.Server.Module<CrashModule>().Multiplier / (decimal)CrashRules.One;
        heard.Enqueue((player.Time, now));
        while (heard.Count > 1 && heard.ElementAt(1).Time <= player.Time - LiveLag)
            heard.Dequeue();
        decimal least = heard.Peek().Time <= player.Time - LiveLag ? heard.Peek().Multiplier : 1;
        if (!liveDiffered && player.ReadNumber("Live/Multiplier") is { } shown && (shown < least || shown > now))
            liveDiffered = !player.Check("the live multiplier", Figure(shown), Figure(now));
    }

    /// <summary>The chips of the opened history, newest first, against the server's history.</summary>
    public void CheckHistory()
    {
        var chips = player.Labels(player.Find("Strip/Window"))
            .OrderByDescending(label => MathF.Round(label.Node.ScreenPosition.Y)).ThenBy(label => label.Node.ScreenPosition.X)
            .Select(label => Figure(Player.NumberIn(label.Text)));
        player.Check("the chips of the history", string.Join(" ", chips),
            string.Join(" ", player.Server.Module<CrashModule>().History.Reverse().Select(point => Figure(point / (decimal)CrashRules.One))));
    }

    /// <summary>
    /// The rows of the player's own bets, newest first, against the bets that the server settled since the game's scene opened.
    /// A cut of the game's socket since then may have kept a settlement from the list, so then only the newest row is compared.
    /// </summary>
    public void CheckMyBets()
    {
        bool isWhole = Faults.Cuts == opened.Cuts;
        var mine = player.Server.Control.RoundsSince(isWhole ? opened.Round : 0).Where(round => round.Account == player.Account)
            .Select(round => (Round: round, Settled: settled[round.Number]))
            .OrderByDescending(bet => bet.Settled.Flight).ThenByDescending(bet => bet.Settled.Panel).ToList();
        if (mine.Count == 0)
            return;

        var (rows, isFull) = ShownRows("Bets/MyBets");
        // The whole seconds that the server sends, in the short time of the app's culture and zone.
        var zone = player.Server.Options.Time.LocalTimeZone;
        var shown = rows.Select(row => string.Join(" ", row.Cells.Take(1).Concat(row.Cells.Skip(1).Select(cell => Figure(Player.NumberIn(cell))))));
        var truth = mine.Select(bet => string.Join(" ", [
            TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(bet.Settled.Placed.ToUnixTimeSeconds()), zone).ToString("t", CultureInfo.CurrentCulture),
            .. ((decimal[])[bet.Round.Bet / 100m, bet.Settled.CashedOutAt / (decimal)CrashRules.One, bet.Round.Win / 100m]).Select(value => Figure(value))]));
        if (!isWhole)
            (shown, truth) = (shown.Take(1), truth.Take(1));
        else if (isFull)
            truth = truth.Take(rows.Count);
        player.Check(isWhole ? "my bets" : "the newest of my bets", string.Join(" | ", shown), string.Join(" | ", truth));
    }

    public void Give(long cents)
    {
        Wallet.Win(cents);
        expectedWorth += cents;
    }

    /// <summary>With no bet open, the screen shows the wallet, and the wallet has moved by the recorded rounds alone.</summary>
    public bool CheckBalance()
    {
        var before = Faults;
        player.Wait(0.2);
        expectedWorth += player.Server.Control.RoundsSince(roundsCounted).Sum(round => round.Win + round.Bonus - round.Bet);
        roundsCounted = player.Server.Control.RoundCount;
        player.Check("the wallet's worth", Worth(Wallet), expectedWorth);
        if (IsDisturbed(before))
            return false;
        player.Check("the credits", player.ReadNumber("Credits/Value"), Wallet.Credits);
        player.Check("the credits' caption", player.Read("Credits/Caption"), Wallet.Mode == ShopMode.Classic ? "Credits" : "Entries");
        player.Check("the total win", player.ReadNumber("TotalWin/Value"), Wallet.TotalWinCents / 100m);
        return true;
    }

    private static string Figure(decimal? value) => value?.ToString("0.##", CultureInfo.InvariantCulture) ?? "";

    private static string Amount(decimal value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>The bet on a panel's figure and on its BET button.</summary>
    public static string ShownBet(decimal? figure, decimal? button) => $"{Figure(figure)} on the panel, {Figure(button)} on BET";

    public string ShownBet(int panel) => ShownBet(player.ReadNumber($"Panel{panel}/Bet/Amount"), player.ReadNumber(Button(panel, "ButtonBet/Amount")));

    /// <summary>
    /// The rows of everyone's bets, newest first as the list puts them, against the bets aboard the flight, a row that won marked
    /// by its picture. Where the rows fill the list, those below it are not compared. The rows shown are null while the list
    /// is not.
    /// </summary>
    private (string? Shown, string Truth) AllBets()
    {
        var (rows, isFull) = ShownRows("Bets/AllBets");
        var shown = rows.Select(row => string.Join(" ", row.Cells)
            + (row.Row.Get<Image>()?.Sprite?.Name.EndsWith(WonRow, StringComparison.Ordinal) == true ? Won : ""));
        var truth = player.Server.Module<CrashModule>().Aboard.Reverse()
            .Select(bet => string.Join(" ", UserShown(bet.UserId), Amount(bet.Cents / 100m), Amount(bet.CashedOutAt / (decimal)CrashRules.One) + "x", Amount(bet.Win / 100m))
                + (bet.Win > 0 ? Won : ""));
        if (isFull)
            truth = truth.Take(rows.Count);
        return (player.Shows("Bets/AllBets") ? string.Join(" | ", shown) : null, string.Join(" | ", truth));
    }

    /// <summary>
    /// The rows of a list of bets that show, top first, each with its texts left to right, and whether they fill the list, so
    /// that more may lie below it.
    /// </summary>
    private (List<(Node Row, List<string> Cells)> Rows, bool IsFull) ShownRows(string name)
    {
        if (player.Find(name) is not { ScreenRect: var window } list)
            return ([], false);
        var rows = player.Labels(list).GroupBy(label => label.Node.Parent!).OrderByDescending(row => row.Key.ScreenPosition.Y)
            .Select(row => (row.Key, row.OrderBy(label => label.Node.ScreenPosition.X).Select(label => label.PlainText).ToList())).ToList();
        bool isFull = rows.Count > 0 && rows[^1].Key.ScreenRect is var last && last.Min.Y - window.Min.Y < last.Size.Y;
        return (rows, isFull);
    }

    /// <summary>A player among everyone's bets: the player's own as "You", another by the last two letters of the id.</summary>
    private string UserShown(string userId) => userId == player.Account.Id ? "You" : "d***" + userId[^2..];

    /// <summary>The round's bets and cash-outs under the list, against the bets aboard.</summary>
    private (string Shown, string Truth) Totals()
    {
        var aboard = player.Server.Module<CrashModule>().Aboard;
        static string Text(decimal? bets, decimal? cashedOut) =>
            $"ROUND BETS {(bets == null ? "hidden" : Figure(bets))}, CASHED OUT {(cashedOut == null ? "hidden" : Figure(cashedOut))}";
        return (Text(player.ReadNumber("TotalBets/Value"), player.ReadNumber("TotalCashOut/Value")),
            Text(aboard.Sum(bet => bet.Cents) / 100m, aboard.Sum(bet => bet.Win) / 100m));
    }

    private static string Notice(decimal? multiplier, decimal? win) =>
        string.Create(CultureInfo.InvariantCulture, $"{multiplier:0.##}x {win:0.##}");

    private static long Worth(Wallet wallet) => wallet.Credits + (wallet.Mode == ShopMode.Classic ? 0 : wallet.TotalWinCents);

    private static string Button(int panel, string name) => $"Panel{panel}/Buttons/{name}";

    /// <summary>
    /// Whether a cut socket or a logout that a fault explains broke off a step. Leaving the game with no fault counted since
    /// <paramref name="before"/> is the client's own doing, and the run cannot go on as if it were the network's.
    /// </summary>
    private bool IsDisturbed((int Cuts, int Faults) before)
    {
        if (Faults.Cuts != before.Cuts)
            return true;
        if (IsInGame)
            return false;
        if (!player.Options.Faults || Faults.Faults == before.Faults)
            throw new StallException($"the client left the game for '{Stage.SceneName}' with no fault of the network to explain it");
        return true;
    }

    private bool IsFree(int panel) => player.CanPress(Button(panel, "ButtonBet"));

    private bool Bet(int panel) =>
        player.TryPress(Button(panel, "ButtonBet")) && player.WaitFor(() => player.CanPress(Button(panel, "ButtonCancel")), 1);

    // The switch sends on and off by turns, whatever the server last said, so after a reconnection it may need two presses.
    private bool SwitchOnAutoCashOut() => (player.Shows("Panel1/AutoCashOut") || player.TryPress("Panel1/TabAuto")) && Enumerable.Range(0, 2).Any(
        _ => player.TryPress("ButtonAutoCashOut") && player.WaitFor(() => player.CanPress("Panel1/AutoCashOut/Target"), 0.5));

    private decimal? NewestChip() => player.Labels(player.Find("Strip/Window"))
        .OrderByDescending(label => MathF.Round(label.Node.ScreenPosition.Y)).ThenBy(label => label.Node.ScreenPosition.X)
        .Select(label => Player.NumberIn(label.Text)).FirstOrDefault();

    private void Watch(int[] panels, Dictionary<int, (decimal? Multiplier, decimal? Win)> shownWins)
    {
        foreach (int panel in panels)
        {
            if (!shownWins.ContainsKey(panel) && player.ReadNumber($"Win{panel}/Value") is { } win)
            {
                shownWins[panel] = (player.ReadNumber($"Win{panel}/Multiplier"), win);
                player.Shot("win");
            }
        }

        if (player.ReadNumber("Live/Multiplier") is { } live and > 1.3m)
            player.Shot(live switch { < 2.1m => "flight", < 11 => "sunset", < 51 => "night", _ => "space" });
        else if (Phase == "finish" && player.Shows("Result"))
            player.Shot(player.Shows("WagerBonus") ? "wager-bonus" : "flew-away");
    }

    /// <summary>Takes one step back to the table, and says whether the bot is there.</summary>
    private bool Tidy()
    {
        if (player.IsInLobby())
        {
            if (!leftOnPurpose)
                IsDisturbed(seated);
            leftOnPurpose = true;
            player.OpenGame();
            opened = (player.Server.Control.RoundCount, Faults.Cuts);
        }
        if (player.DismissPopups() || !IsInGame)
            return false;
        // A look that a cut broke off may have left MY BETS in place of ALL BETS, which each flight is held against.
        if (player.Shows("Bets/MyBets") && player.TryPress("TabAllBets"))
            return false;
        // A try that a cut broke off may have left the panel betting by itself.
        if (player.Server.Module<CrashModule>().BetsAutomatically(player.Account.Id, 1))
        {
            if (player.TryPress("Panel1/TabAuto") || player.TryPress("Panel1/ButtonAutoBet"))
                player.Wait(0.5);
            return false;
        }
        // An automatic cash-out that is on locks the tabs.
        if (player.Shows("Panel1/AutoCashOut") && !player.TryPress("Panel1/TabManual") && player.CanPress("Panel1/AutoCashOut/Target"))
        {
            if (player.TryPress("ButtonAutoCashOut"))
                player.Wait(0.5);
            return false;
        }
        return !player.TryPress("Panel/ButtonClose") && !player.TryPress("Outside");
    }
}
