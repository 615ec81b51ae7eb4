using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>One run of the Plinko bot: a long automatic run, every feature once, then board after board.</summary>
public sealed class PlinkoVisit(Player player)
{
    private const string InstantWin = "InstantWin/Panel";
    private const int LongRun = 40;

    /// <summary>The bounds of an automatic run's balls after the long one, the greater left out.</summary>
    private const int FewestAuto = 6, MostAuto = 15;
    private const double Patience = 90;

    /// <summary>A ball that takes longer than this to land is stuck.</summary>
    private const double FlightSeconds = 10;

    private const double StripSlideSeconds = 0.6;

    /// <summary>A ball of this multiplier or more raises the BIG WIN banner.</summary>
    private const decimal GreatMultiplier = 10;

    private readonly List<Drop> drops = [];

    /// <summary>
    /// Each landing as the board showed it since the last comparison: the multiplier on the tile that the ball fell in, and
    /// the pay above it. The ball may fall in any slot of the server's multiplier, so the slot is not compared.
    /// </summary>
    private readonly List<string> landings = [];

    /// <summary>The first of <see cref="drops"/> that the landings since the last comparison are held against.</summary>
    private int unlanded;

    /// <summary>
    /// The newest drop while its reply may still be lost, and <see cref="NetworkFaults.RepliesLost"/> as it was served: the
    /// network counts a lost reply as soon as the server has answered, before anything else is served.
    /// </summary>
    private (Drop Drop, int LostBefore)? undecided;

    /// <summary>
    /// As the latest notice came up since the last comparison: the landings seen until then, and the balls still falling. A
    /// notice may close the game, and the balls still falling go with it unseen.
    /// </summary>
    private (int Seen, int Falling)? notice;

    /// <summary>Whether a popup has covered the board since the last comparison: what landed under it was not seen.</summary>
    private bool covered;

    private readonly Dictionary<Label, float> payAlphas = [];

    /// <summary>The multiplier that the BIG WIN banner showed at the last look, or null while it was away.</summary>
    private decimal? bannerShown;

    /// <summary>
    /// The multipliers of the balls of ten times the bet or more seen landing since the banner last showed one of them, and
    /// when the first of them landed: the banner comes up with the ball that earned it.
    /// </summary>
    private (List<decimal> Multipliers, double Since)? bannerDue;

    /// <summary>Those of <see cref="NetworkFaults.RepliesLost"/> that the app has been brought back in step from.</summary>
    private int lossesMended;

    private Wallet Wallet => player.Account.Wallet;

    private bool IsApart => player.Network.Faults.RepliesLost != lossesMended;

    private bool IsAway => Stage.SceneName != player.Game;

    public void Play()
    {
        player.Server.Control.RoundPlayed += Note;
        player.Restart();
        Enter();
        player.Wait(1);
        player.Shot("rest");

        // The benchmark sees the first half minute, and its budgets are for steady play. It plays on a sound network: on a
        // faulty one, a run this long seldom goes by without a lost reply or a notice that closes the game, and each starts it
        // again, so there it is as long as the later ones.
        Attempt(() => PlayAutomatically(player.Options.Faults ? player.Random.Next(FewestAuto, MostAuto) : LongRun));
        DealFeatures();
        UseSideMenu();
        var boards = (
            from risk in PlinkoTables.Current.Multipliers.Keys
            from rows in Enumerable.Range(PlinkoTables.FewestRows, PlinkoTables.MostRows - PlinkoTables.FewestRows + 1)
            select (risk, rows)).ToArray();
        player.Random.Shuffle(boards);
        for (int turn = 0; turn < 2 || player.Report.Rounds < player.Options.Rounds; turn++)
        {
            var (risk, rows) = boards[turn / 2 % boards.Length];
            Attempt(() => Choose(risk, rows) && ChangeBet()
                && (turn % 2 == 0 ? PlayByHand(player.Random.Next(1, 9)) : PlayAutomatically(SomeCount())));
        }

        Attempt(() => Press("ButtonHome"));
        player.Expect(player.IsInLobby, "the lobby");
        player.ClearLobby();
    }

    private void Note(Round round)
    {
        Decide();
        var (risk, rows, multiplier) = player.Server.Module<PlinkoModule>().LastDrop;
        var drop = new Drop(round, risk, rows, multiplier, player.Server.Options.Time.GetLocalNow().DateTime);
        drops.Add(drop);
        undecided = (drop, player.Network.Faults.RepliesLost);
    }

    /// <summary>Marks the newest drop whose reply never reached the app: its ball never falls.</summary>
    private void Decide()
    {
        if (undecided is var (drop, lostBefore) && player.Network.Faults.RepliesLost > lostBefore)
            drop.ReplyLost = true;
        undecided = null;
    }

    private void DealFeatures()
    {
        (string, string, int)[] deals = [(PlinkoModule.Edge, "High", 16), (PlinkoModule.Middle, "Medium", 12)];
        foreach (var (feature, risk, rows) in deals)
        {
            Attempt(() =>
            {
                player.Server.Control.CancelDeals();
                player.Server.Control.Deal(player.Game, feature);
                return Choose(risk, rows) && PlayByHand(1, feature) && player.Report.Features.ContainsKey(feature);
            });
        }

        if (player.Account.Mode == ShopMode.Classic)
        {
            Attempt(() =>
            {
                ClassicBonusModule.MakeDue(player.Account);
                return PlayByHand(1) && player.Report.Features.ContainsKey("instant-win");
            });
        }

        Attempt(() =>
        {
            decimal? before = player.ReadNumber("Bet");
            if (!Press("JackpotToggle"))
                return false;

            player.Check("the jackpot's share", before - player.ReadNumber("Bet"), PlinkoTables.Current.JackpotBet);
            bool played = PlayByHand(1);
            return (IsAway || Press("JackpotToggle")) && played;
        });
    }

    private void UseSideMenu()
    {
        Attempt(() => Press("ButtonMenu") && Shot("side-menu") && ChangeVolumes() && Press("MenuBackdrop"));
        if (player.Account.Mode == ShopMode.Sweepstakes)
            Attempt(() => player.BuyTime(PressBuyTime) && Settle());
    }

    /// <summary>
    /// The side menu's music button steps the music through four pictures (volume0 to volume3), and its effects button
    /// the effects, with a muted speaker at the lowest step: each is listened to while the other is at its lowest, the effects
    /// by the menu button's click, and each one's lowest step must hold through a restart.
    /// </summary>
    private bool ChangeVolumes()
    {
        bool Reopen()
        {
            player.Restart();
            Enter();
            return !IsAway;
        }

        bool Reach() => player.CanPress("ButtonMusic") || (Press("ButtonMenu") && player.WaitFor(() => player.CanPress("ButtonMusic"), 2));
        return player.CheckVolumes(
            new()
            {
                Name = "the music button",
                Governs = VolumeControl.Sounds.Music,
                Reach = Reach,
                Press = () => player.TryPress("ButtonMusic"),
                ShowsLowest = () => player.PictureNumber("ButtonMusic/Icon") == 0,
                ShownPicture = () => player.PictureNumber("ButtonMusic/Icon"),
                Reopen = Reopen,
            },
            new()
            {
                Name = "the effects button",
                Governs = VolumeControl.Sounds.Effects,
                Reach = Reach,
                Press = () => player.TryPress("ButtonEffects"),
                ShowsLowest = () => player.Find("ButtonEffects/Icon")?.Get<Image>()?.Sprite?.Name == "icon-mute",
                PlayEffect = () => player.TryPress("ButtonMenu"),
                Reopen = Reopen,
            });
    }

    private bool PressBuyTime()
    {
        if (!player.Shows("ButtonBuyTime"))
            player.TryPress("ButtonMenu");

        return player.TryPress("ButtonBuyTime");
    }

    /// <summary>Repeats a step, from a fresh start of the app whenever the network has spoilt it.</summary>
    private void Attempt(Func<bool> step)
    {
        const int MostAttempts = 30;
        for (int attempt = 1; !step(); attempt++)
        {
            if (!player.Options.Faults || attempt == MostAttempts)
                throw new StallException("a step kept failing");

            // While the game is open the player lets the balls land first.
            if (!IsAway)
                player.WaitFor(() => WatchLandings() && HasLanded(), FlightSeconds);
            CheckLandings();
            player.Restart();
            Enter();
        }
    }

    private void Enter()
    {
        player.OpenGame();
        lossesMended = player.Network.Faults.RepliesLost;
        Decide();
        unlanded = drops.Count;
        landings.Clear();
        (notice, covered, bannerDue) = (null, false, null);
    }

    private bool Choose(string risk, int rows)
    {
        if (player.Read("Risk/Value") != risk && !(Open("Risk", "RiskMenu") && Press($"RiskMenu/{risk}")))
            return false;
        if (player.ReadNumber("Rows/Value") != rows && !(Open("Rows", "RowMenu") && Press($"RowMenu/{rows}")))
            return false;

        // The fields name the board that the tiles then show.
        player.Step();
        player.Check("the board's fields", $"{player.Read("Risk/Value")}, {player.ReadNumber("Rows/Value")} rows", $"{risk}, {rows} rows");
        var expected = PlinkoTables.Current.Multipliers[risk][rows - PlinkoTables.FewestRows];
        var shown = player.Labels(player.Find("Board/Grid")).Select(label => Player.NumberIn(label.Text));
        player.Check("the tiles", string.Join(' ', shown), string.Join(' ', expected));
        return true;
    }

    /// <summary>The field buzzes until a late reply has come, so it is pressed until it opens.</summary>
    private bool Open(string field, string menu) =>
        Until(() => player.Shows(menu) || (player.TryPress(field) && player.Shows(menu)), menu)
        && Shot($"{field.ToLowerInvariant()}-menu");

    private bool ChangeBet()
    {
        if (Wallet.Credits < PlinkoTables.Current.Bets[^1] * 50)
            Wallet.AddCredits(PlinkoTables.Current.Bets[^1] * 500);

        return Press(player.Random.Next(3) == 0 ? "ButtonBetDown" : "ButtonBetUp") && Settle();
    }

    private bool PlayByHand(int balls, string? moment = null)
    {
        int first = drops.Count;
        if (!ChooseTab("TabManual"))
            return false;

        for (int ball = 0; ball < balls; ball++)
        {
            if (!Press("ButtonPlay"))
                return false;

            Look(player.Random.NextDouble() * 0.5);
        }

        // A ball falls once its reply has come, so the server has recorded its bet.
        if (player.Shows("Balls/Ball") && drops.Count > first && player.TryPress("ButtonBetUp"))
            player.Check("the bet, pressed while a ball falls,", player.ReadNumber("Bet/Value"), (decimal)drops[^1].Round.Bet);

        return Finish(first, balls, moment);
    }

    private int? SomeCount() => player.Random.Next(3) == 0 ? null : player.Random.Next(FewestAuto, MostAuto);

    /// <param name="balls">Null plays without end, and stops by hand.</param>
    private bool PlayAutomatically(int? balls)
    {
        int first = drops.Count;
        bool endless = balls == null;
        if (!(ChooseTab("TabManual") && ChooseTab("TabAuto") && Press("AutoCount")))
            return false;

        player.Type(endless ? "" : $"x{balls}");
        if (!Press("ButtonStartAuto") || !Until(() => drops.Count >= first + 6 || player.Shows("ButtonStartAuto"), "six balls"))
            return false;

        player.Wait(0.3);
        player.Shot("auto");
        if (endless && !Press(player.Random.Next(2) == 0 ? "ButtonStopAuto" : "TabManual"))
            return false;

        player.Saw("auto");
        return Until(() => !player.Shows("ButtonStopAuto"), "automatic play to end") && Finish(first, balls);
    }

    /// <summary>Waits for the balls from a drop on, and holds the strip, the record and the meters against the server.</summary>
    private bool Finish(int first, int? balls, string? moment = null)
    {
        // Long enough for a reply, and on a faulty network for a late or resent one.
        Look(player.Options.Faults ? 8 : 0.5);
        if (!Until(() => !player.Shows("Balls/Ball"), "the balls to land", player.Options.Faults ? Patience : FlightSeconds))
            return false;

        // A ball is out of sight under the canopy as it is dropped and in a big win's burst, so the balls have landed only once
        // every pay has risen over its tile too.
        Look(0.35);
        player.WaitFor(() => WatchLandings() && HasLanded() && landings.Count >= Falling().Count(), FlightSeconds);
        CheckLandings();
        if (moment != null)
            player.Shot(moment == PlinkoModule.Edge ? "win" : moment);
        if (!Settle())
            return false;

        var played = drops[first..];
        if (balls != null && !player.Options.Faults)
            player.Check("the number of balls", played.Count, balls);

        player.Report.Rounds += played.Count;
        foreach (string feature in played.SelectMany(drop => drop.Round.Features))
            player.Saw(feature);

        return played.Count == 0 || CheckNewestRecord(played);
    }

    /// <summary>No ball is on the board, hidden or not, and no reply that could bring one is on its way.</summary>
    private bool HasLanded() => BallsOnBoard() == 0 && player.Network.RequestsInFlight == 0;

    private int BallsOnBoard() => Stage.Root.Find($"{player.Game}/Board/Balls")?.Children.Count(ball => ball.ActiveInHierarchy) ?? 0;

    /// <summary>The server's balls since the last comparison whose replies reached the app, each of which falls once.</summary>
    private IEnumerable<Drop> Falling()
    {
        Decide();
        return drops.Skip(unlanded).Where(drop => !drop.ReplyLost);
    }

    /// <summary>
    /// The landings shown against the server's balls, one to one, across lost and late replies: a ball whose reply was lost
    /// never falls, and one whose reply came lands once. Where balls were still falling as the game closed, each landing
    /// shown must still be one of the server's, and those seen until the notice that closed it, with those then falling,
    /// may be no more than the server's.
    /// </summary>
    private void CheckLandings()
    {
        var expected = Falling().Select(drop => Landing(drop.Multiplier, drop.Round.Bet * drop.Multiplier)).ToList();
        var shown = landings.ToList();
        bool isOpen = !IsAway;
        var (closing, wasCovered) = (notice, covered);
        (unlanded, notice, covered) = (drops.Count, null, false);
        landings.Clear();
        if (isOpen && HasLanded() && !wasCovered)
        {
            if (Tally(shown) != Tally(expected))
                player.Mismatch($"the landings show {Tally(shown)}, but should be {Tally(expected)}");
            return;
        }

        var unpaid = expected.ToList();
        var beyond = shown.Where(landing => !unpaid.Remove(landing)).ToList();
        if (beyond.Count > 0)
            player.Mismatch($"the landings show {Tally(shown)}, of which {Tally(beyond)} beyond the server's {Tally(expected)}");
        else if ((isOpen ? (shown.Count, BallsOnBoard()) : closing) is var (seen, falling) && seen + falling > expected.Count)
            player.Mismatch($"the landings show {Tally(shown[..seen])} with {falling} balls still falling, but should be {Tally(expected)} in all");
    }

    /// <summary>Landings as a sorted count of each, such as "2 × 0.5x +5, 1 × 3x +30".</summary>
    private static string Tally(List<string> landings) => landings.Count == 0 ? "none" : string.Join(", ",
        landings.CountBy(landing => landing).OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Value} × {pair.Key}"));

    private static string Landing(decimal? multiplier, decimal? pay) =>
        string.Create(CultureInfo.InvariantCulture, $"{multiplier:0.##}x +{pay:0.##}");

    /// <summary>Lets time pass, looking at the board as often as a player does.</summary>
    private void Look(double seconds) => player.WaitFor(() => !WatchLandings(), seconds);

    /// <summary>Notes each pay that has just risen over a tile: a label that shows anew, or that was faded and is bright again.</summary>
    private bool WatchLandings()
    {
        const float Bright = 0.9f;
        if (player.Find("Effects") is not { } effects)
            return true;

        var tiles = player.Labels(player.Find("Board/Grid"));
        foreach (var label in player.Labels(effects).Where(label => label.Node.Name == "Pay"))
        {
            float before = payAlphas.GetValueOrDefault(label);
            float alpha = label.Node.Alpha;
            payAlphas[label] = alpha;
            if (alpha < Bright || before >= Bright || tiles.Count == 0)
                continue;

            float x = label.Node.ScreenPosition.X;
            var tile = tiles.MinBy(other => Math.Abs(other.Node.ScreenPosition.X - x))!;
            decimal? multiplier = Player.NumberIn(tile.PlainText);
            landings.Add(Landing(multiplier, Player.NumberIn(label.PlainText)));
            if (multiplier >= GreatMultiplier)
            {
                bannerDue ??= ([], player.Time);
                bannerDue.Value.Multipliers.Add(multiplier.Value);
            }
        }

        WatchBanner();

        // A pay that a popup covers for a while has not risen anew when it shows again, so it keeps the alpha it is drawn with.
        foreach (var label in payAlphas.Keys.Where(label => !player.Labels(effects).Contains(label)).ToList())
            payAlphas[label] = label.Node.Alpha;
        return true;
    }

    /// <summary>
    /// A ball of ten times its bet or more raises the BIG WIN banner with its multiplier as it lands: a banner that does not
    /// come up within a moment of such a landing, or shows another multiplier, is wrong, and one that is up under a popup
    /// cannot be read. A banner whose landing went unseen, as under a popup, must still be one of the balls of the visit.
    /// </summary>
    private void WatchBanner()
    {
        const double Rising = 0.5;
        var banner = player.Find("BigWin");
        decimal? shown = banner == null
            ? null
            : player.Labels(banner).Select(label => Player.NumberIn(label.PlainText)).FirstOrDefault(number => number != null);
        if (bannerDue is var (due, since))
        {
            if (shown is { } multiplier && due.Contains(multiplier))
            {
                bannerDue = null;
            }
            else if (banner == null && Stage.Nodes(node => node.Name == "BigWin" && node.ActiveInHierarchy).Any())
            {
                // Up, but under something drawn over it, as a popup.
                bannerDue = null;
            }
            else if (shown != bannerShown || player.Time - since > Rising)
            {
                player.Mismatch($"the BIG WIN banner shows {(shown == null ? "nothing" : $"{shown}x")}, but should be "
                    + $"{string.Join(" or ", due.Distinct().Select(multiplier => $"{multiplier}x"))}, of the ball that has just landed");
                bannerDue = null;
            }
        }
        else if (shown != null && shown != bannerShown && !drops.Exists(drop => drop.Multiplier >= GreatMultiplier && drop.Multiplier == shown))
        {
            var great = drops.Where(drop => drop.Multiplier >= GreatMultiplier).Select(drop => $"{drop.Multiplier}x").Distinct().ToList();
            player.Mismatch($"the BIG WIN banner shows {shown}x, but should be one of the balls of {GreatMultiplier}x or more: "
                + (great.Count == 0 ? "none was played" : string.Join(", ", great)));
        }

        bannerShown = shown;
    }

    private bool CheckNewestRecord(List<Drop> played)
    {
        // The newest record slides into the strip after its pay has risen.
        Look(StripSlideSeconds);
        var results = player.LiveControls(player.Find("Card/Results")).Select(control => control.Node);
        if (results.MaxBy(node => node.ScreenPosition.Y) is not { } newest)
        {
            player.Mismatch("the strip is empty");
            return true;
        }

        decimal? chip = Multiplier(newest);
        if (!Press(newest.Name) || !Until(() => player.CanPress("Record/Panel/ButtonClose"), "the record"))
            return false;

        player.Wait(0.4);
        player.Shot("record");
        var board = (player.Read("RecordRisk/Value"), Number("RecordRows"));
        var money = (Number("RecordBet"), Number("RecordMultiplier"), Number("RecordWin"));

        // The chip pressed and the record's own tile show the multiplier of the record.
        var tiles = (chip, Multiplier(player.Find("RecordTile")));
        if (!played.Exists(drop => board == (drop.Risk, drop.Rows)
            && money == (drop.Round.Bet, drop.Multiplier, drop.Round.Bet * drop.Multiplier)
            && tiles == (drop.Multiplier, drop.Multiplier)))
            player.Mismatch($"the newest record, {board} {money}, pressed on its chip and with its tile {tiles}, is of no ball just played");

        // Stamped as its ball's reply came, in the app's long date and short time: in a minute from the first of the balls just
        // played until now.
        var (from, now) = (played.Min(drop => drop.Placed), player.Server.Options.Time.GetLocalNow().DateTime);
        string Stamp(DateTime time) => $"on {time:D} at {time:t}";
        var stamps = new List<string> { Stamp(now) };
        for (var time = from; time < now; time = time.AddMinutes(1))
            stamps.Add(Stamp(time));
        string stamp = player.Read("RecordTime");
        if (!stamps.Contains(stamp))
            player.Mismatch($"the newest record's time shows {stamp}, but should be {string.Join(" or ", stamps.Distinct().Order(StringComparer.Ordinal))}");

        return Press("Record/Panel/ButtonClose");
    }

    private bool Settle()
    {
        bool Agrees() => Number("Credits") == Wallet.Credits && Number("TotalWin") * 100 == Wallet.TotalWinCents;

        player.WaitFor(() => IsAway || IsApart || (!ClearPopups() && Agrees()), player.Options.Faults ? Patience : FlightSeconds);
        if (IsAway || IsApart)
            return false;

        player.Check("the credits", Number("Credits"), Wallet.Credits);
        player.Check("the total win", Number("TotalWin") * 100, Wallet.TotalWinCents);
        player.Check("the credits' caption", player.Read("Credits/Caption"), player.Account.Mode == ShopMode.Classic ? "Credits" : "Entries");
        return true;
    }

    private decimal? Number(string meter) => player.ReadNumber($"{meter}/Value");

    /// <summary>The multiplier that a chip or tile shows, such as the 3 of "3x".</summary>
    private decimal? Multiplier(Node? tile) =>
        tile == null ? null : player.Labels(tile).Select(label => Player.NumberIn(label.PlainText)).FirstOrDefault(number => number != null);

    /// <summary>Presses a tab of the console, which is lit alone from then on; the count's hint belongs to automatic play.</summary>
    private bool ChooseTab(string tab)
    {
        const string CountHint = "Leave at 0 for no limit";
        if (!Press(tab))
            return false;

        string[] lit = [.. new[] { "TabManual", "TabAuto" }.Where(other => player.Shows($"{other}/Lit"))];
        player.Check("the lit tab", string.Join(", ", lit), tab);
        player.Check($"'{CountHint}', shown,", player.Sees(CountHint), tab == "TabAuto");
        return true;
    }

    private bool Press(string control) => Until(() => player.TryPress(control), $"'{control}' to be pressable");

    /// <summary>Clears popups until something holds. False when the game has closed instead.</summary>
    private bool Until(Func<bool> condition, string what, double seconds = Patience)
    {
        bool held = false;
        player.Expect(() => IsAway || (held = WatchLandings() && !ClearPopups() && condition()), what, seconds);
        return held;
    }

    private bool ClearPopups()
    {
        if (player.CanPress("ButtonMessageOk"))
            notice = (landings.Count, BallsOnBoard());
        if (player.DismissPopups())
            return covered = true;
        if (!player.CanPress($"{InstantWin}/ButtonCollect"))
            return false;

        covered = true;
        player.Wait(0.5);
        player.Shot("instant-win");
        player.Check("the instant win", Number($"{InstantWin}/Amount"), drops.FindLast(drop => drop.Round.Bonus > 0)?.Round.Bonus);
        player.Saw("instant-win");
        player.TryPress($"{InstantWin}/ButtonCollect");
        return true;
    }

    private bool Shot(string moment)
    {
        player.Shot(moment);
        return true;
    }

    /// <param name="Placed">The server's time as it played the ball.</param>
    private sealed record Drop(Round Round, string Risk, int Rows, decimal Multiplier, DateTime Placed)
    {
        public bool ReplyLost { get; set; }
    }
}
