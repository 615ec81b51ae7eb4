using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>A bot at the coin pusher's table: it taps the table where it shows on screen and reads the meters.</summary>
internal sealed class PusherSeat(Player player)
{
    private const double CoinPatience = 6;
    private const int Taps = 3;
    private const double MachineSeconds = 20;
    private const float TapHeight = 0.9f;
    private const int StripScrolls = 12;

    /// <summary>Seconds that word of a seat taken or freed may take to reach the room tiles.</summary>
    private const double SeatNews = 1;

    /// <summary>
    /// Seconds that a total of the server's may still be on its way to the figure: the coins of a win fly up to it for up to
    /// 1.1 s once its word has come, which takes a few hundredths.
    /// </summary>
    private const double TotalOnItsWay = 1.5;

    /// <summary>The totals that the server's total win has stood at, each until when, and the figures shown otherwise.</summary>
    private readonly List<(decimal Total, DateTimeOffset Until)> totals = [];
    private readonly HashSet<decimal> wrongTotals = [];
    private decimal? total;

    /// <summary>The total before the bot gave the player some winnings, which the server tells of with the next coin only.</summary>
    private decimal? untold;

    private const string YourCents = "DashboardPanel/Content/Balance/Value";

    /// <summary>Cents that the bot adds to the wallet as the game opens, to see YOUR CENTS follow them.</summary>
    private const long StakesGift = 7;

    /// <summary>Seconds of the splash after which its connection has told of the cents; it loads for a second at least.</summary>
    private const double SplashBeforeGift = 0.5;

    private double? splashSince;
    private bool giftGiven;
    private long expectedWorth = Worth(player.Account.Wallet);
    private int roundsCounted = player.Server.Control.RoundCount;

    public Wallet Wallet => player.Account.Wallet;

    public bool IsInGame => Stage.SceneName == player.Game;

    public bool AtTable => IsInGame && player.Shows("Hud/TotalWin") && player.Shows("GameScreen");

    public bool MachineShown => player.Shows("SlotMachine/Content");

    public PusherTable? Table => player.Server.Module<PusherModule>().Tables.FirstOrDefault(table => table.Seated == player.Account);

    /// <summary>Gets to a table from wherever the bot is: the app's lobby, the splash, the bet levels or the rooms.</summary>
    public bool Sit(int level, int room)
    {
        for (int tries = 0; tries < 4 && !AtTable; tries++)
        {
            if (player.RecoverFromLogout() || player.IsInLobby())
            {
                player.ClearLobby();
                player.OpenGame();
            }
            player.DismissPopups();
            player.TryPress("ButtonOkay");
            if (!player.WaitFor(() => GiftOnStakes() && (player.Shows("Bets/Strip/BetTile") || player.Shows("Rooms/Strip/RoomTile") || AtTable || player.IsInLobby()), 30, framesBetweenLooks: 1))
                continue;
            if (AtTable)
                break;
            if (player.Shows("Bets/Strip/BetTile"))
                CheckStakes();
            if (player.Shows("Rooms/Strip/RoomTile"))
                player.TryPress("ButtonDashboard");
            if (!Choose("Bets/Strip", BetLabel(level)) || !player.WaitFor(() => player.Shows("Rooms/Strip/RoomTile"), 5))
                continue;
            player.Shot("rooms");
            CheckRooms(level);

            // What the server puts back as the player sits down is what it kept while nobody sat there.
            var taken = TableOf(level, room);
            var kept = taken.Seated == null ? new PusherTableView(player, taken) : null;
            if (!Choose("Rooms/Strip", RoomLabel(level, room)))
                continue;
            int cuts = player.Network.Faults.SocketsCut;
            if (kept != null && player.WaitFor(() => AtTable && Table == taken, 10, framesBetweenLooks: 1))
                kept.Compare(() => AtTable && !Disturbed(cuts));
            player.WaitFor(() => AtTable && player.ReadNumber("Credits/Value") != null, 10);
        }

        // The seat is the server's answer to the room's connection.
        if (!player.WaitFor(() => AtTable && Table != null, 10))
            return false;
        player.Check("the room taken", RoomLabel(Table!), RoomLabel(level, room));
        return true;
    }

    /// <summary>
    /// As the game opens, the cents move on the server while the splash loads, once its connection has told of the old ones:
    /// the stakes screen's own connection, made as it opens, tells of the new, and YOUR CENTS must follow. A figure that
    /// stays as the screen first drew it fails where that came before the news. Always true.
    /// </summary>
    private bool GiftOnStakes()
    {
        if (!player.Shows("Splash/Splash"))
        {
            splashSince = null;
            return true;
        }
        splashSince ??= player.Time;
        if (!giftGiven && player.Time - splashSince >= SplashBeforeGift)
        {
            Wallet.AddCredits(StakesGift);
            expectedWorth += StakesGift;
        }
        giftGiven = player.Time - splashSince >= SplashBeforeGift;
        return true;
    }

    /// <summary>
    /// The stakes screen: the stake tiles in view, left to right, in the server's order, and YOUR CENTS, what may be played, as
    /// the table's CREDITS shows it.
    /// </summary>
    private void CheckStakes()
    {
        const string Balance = YourCents;
        int cuts = player.Network.Faults.SocketsCut;
        player.WaitFor(() => player.ReadNumber(Balance) == Wallet.Credits, 1);
        if (Disturbed(cuts) || player.Find("Bets/Strip") is not { Parent.ScreenRect: var view } strip)
            return;

        player.Check("YOUR CENTS", player.ReadNumber(Balance), (decimal)Wallet.Credits);
        var shown = (
            from tile in strip.Children.Where(Player.IsShown)
            let plate = tile.Find("Plate")
            where plate != null && view.Contains(plate.ScreenPosition)
            orderby plate.ScreenPosition.X
            select player.Labels(tile).Select(label => Player.NumberIn(label.PlainText)).FirstOrDefault(number => number != null)).ToList();
        var held = PusherTables.Bets.Select(bet => (decimal?)bet).Where(shown.Contains);
        player.Check("the stakes in view", string.Join(' ', shown), string.Join(' ', held));
    }

    /// <summary>
    /// Each room tile in view, by its name: its stake, and whether it can be taken, against the server's rooms at the chosen
    /// stake. A room that someone sits in is taken.
    /// </summary>
    private void CheckRooms(int level)
    {
        var rooms = player.Server.Module<PusherModule>().Tables.Where(table => table.BetCents == PusherTables.Bets[level])
            .ToDictionary(RoomLabel);
        IEnumerable<(string Shown, string Held)> Tiles() =>
            from tile in player.Find("Rooms/Strip")?.Children.Where(Player.IsShown) ?? []
            let view = tile.Parent!.Parent!.ScreenRect
            let plate = tile.Find("Plate")
            where plate != null && view.Contains(plate.ScreenPosition)
            let name = player.Labels(plate.Find("Name")!).FirstOrDefault()?.PlainText ?? ""
            let stake = player.Labels(plate.Find("Bet")!).Select(label => Player.NumberIn(label.PlainText)).FirstOrDefault()
            let free = player.LiveControls(tile).Exists(control => control.Node == plate)
            select ($"{name} at {stake} cents, {(free ? "free" : "taken")}",
                rooms.TryGetValue(name, out var room) ? $"{name} at {room.BetCents} cents, {(room.Seated == null ? "free" : "taken")}" : "no room");

        player.WaitFor(() => Tiles().All(tile => tile.Shown == tile.Held), SeatNews);
        foreach (var (shown, held) in Tiles())
            player.Check("the room tile", shown, held);
    }

    /// <summary>A bet level's tile shows its stake in cents.</summary>
    private static string BetLabel(int level) => PusherTables.Bets[level].ToString(CultureInfo.InvariantCulture);

    /// <summary>A room's tile shows its name, as the server calls the room.</summary>
    private string RoomLabel(int level, int room) => RoomLabel(TableOf(level, room));

    private PusherTable TableOf(int level, int room) =>
        player.Server.Module<PusherModule>().Tables.Where(table => table.BetCents == PusherTables.Bets[level]).ElementAt(room);

    private static string RoomLabel(PusherTable table) => table.Name.Replace('_', ' ').ToUpperInvariant();

    /// <summary>Notes the total win after each of the server's rounds, so that each step of the figure can be held against one.</summary>
    public void Follow() => player.Server.Control.RoundPlayed += round =>
    {
        if (round.Account != player.Account)
            return;
        if (untold is { } before)
            totals.Add((before, player.Server.Now));
        untold = null;

        // Time bought takes from the total win outside any round, and a coin that the server pays in the same moment replaces
        // what the purchase left before a look could note it; the screen may show it until the coin's word comes.
        decimal beforeRound = Redeemed() - (Wallet.Mode == ShopMode.Sweepstakes ? round.Win : round.Win - round.Bet) / 100m;
        if (beforeRound != total)
            totals.Add((beforeRound, player.Server.Now));
        NoteTotal();
    };

    /// <summary>Notes the server's total win as it stands now; the one it replaces stood until now.</summary>
    private void NoteTotal()
    {
        var now = player.Server.Now;
        decimal held = Redeemed();
        if (total is { } last && last != held)
            totals.Add((last, now));
        total = held;
        totals.RemoveAll(stood => (now - stood.Until).TotalSeconds > TotalOnItsWay);
    }

    /// <summary>
    /// The total win as it steps up with each coin or prize that falls: every figure shown must be one that the server's
    /// total has stood at in the last moments, while its word and its coins may still be on their way.
    /// </summary>
    public void WatchTotalWin()
    {
        NoteTotal();
        if (!AtTable || player.ReadNumber("TotalWin/Value") is not { } shown)
            return;
        var recent = totals.Select(stood => stood.Total).Append(Redeemed()).Concat(untold is { } before ? [before] : []).ToList();
        if (recent.Contains(shown) || !wrongTotals.Add(shown))
            return;
        player.Mismatch(
            $"the total win shows {shown}, but should be one of the server's totals of the last {TotalOnItsWay} s, {string.Join(", ", recent.Distinct().Order())}");
    }

    /// <summary>Watches the total win within a wait; always true.</summary>
    public bool WatchedTotalWin()
    {
        WatchTotalWin();
        return true;
    }

    /// <summary>Lets time pass while watching the total win.</summary>
    public void Watch(double seconds) => player.WaitFor(() =>
    {
        WatchTotalWin();
        return false;
    }, seconds);

    /// <summary>Taps the table at a point of its plate, and waits for the coin that the server sends.</summary>
    public bool Drop(float x, float z)
    {
        // While the reels run the table takes no coins, so a player watches them.
        player.WaitFor(() => !MachineShown, MachineSeconds);
        if (!AtTable || MachineShown || Eye(new(x, TapHeight, z)) is not { } point)
            return false;
        int first = player.Server.Control.RoundCount, cuts = player.Network.Faults.SocketsCut;
        bool placed = false;

        // A tap before the seat is confirmed is lost, so a player taps again.
        for (int tap = 0; tap < Taps && !placed && !Disturbed(cuts); tap++)
        {
            player.PressAt(point);
            placed = player.WaitFor(() =>
            {
                WatchTotalWin();
                return player.Server.Control.RoundsSince(first).Any(round => round.Bet > 0) || Disturbed(cuts);
            }, CoinPatience / Taps);
        }
        if (!placed || Disturbed(cuts))
            return false;
        player.Report.Rounds++;
        return true;
    }

    /// <summary>Taps the table once, whatever is in the way, and says whether a bet came of it.</summary>
    public bool TapsThrough()
    {
        if (Eye(new(0, TapHeight, 2)) is not { } point)
            return false;
        int first = player.Server.Control.RoundCount;
        player.PressAt(point);
        return player.WaitFor(() => player.Server.Control.RoundsSince(first).Any(round => round.Bet > 0), 1);
    }

    public bool DropSomewhere() => Drop((float)(player.Random.NextDouble() * 5 - 2.5), (float)(0.2 + player.Random.NextDouble() * 3.4));

    /// <summary>Drops coins until the server has paid for something that fell, of the wanted kind.</summary>
    public bool PlayUntil(string feature, int mostCoins)
    {
        int first = player.Server.Control.RoundCount;
        for (int coin = 0; coin < mostCoins; coin++)
        {
            if (player.Server.Control.RoundsSince(first).Any(round => round.Features.Contains(feature)))
                return true;
            if (!DropSomewhere())
            {
                Watch(0.5);
                if (!AtTable)
                    return false;
            }
            Watch(0.3 + player.Random.NextDouble() * 0.6);
        }
        return player.WaitFor(() => player.Server.Control.RoundsSince(first).Any(round => round.Features.Contains(feature)), 8);
    }

    /// <summary>
    /// Where a point of the table shows on the canvas. The table is drawn in 3D, with no picture on the canvas to find, so the
    /// bot looks at it as the player's eye does, through the scene's camera.
    /// </summary>
    public static Vector2? Eye(Vector3 point) => PerspectiveCamera.Main?.ToCanvas(point);

    /// <summary>The prizes that the stopped reels show, by the pictures of their prizes: each kind, and the value painted on it.</summary>
    public List<string> ReelsShown()
    {
        var prizes = new List<string>();
        for (int reel = 1; reel <= 3; reel++)
        {
            if (player.Find($"SlotMachine/Content/Reel{reel}/Won")?.Get<Image>()?.Sprite?.Name.Split('-') is [.., "prize", var kind, var value])
                prizes.Add(Prize(int.Parse(kind, CultureInfo.InvariantCulture), int.Parse(value, CultureInfo.InvariantCulture)));
        }

        return prizes;
    }

    /// <param name="value">The value's place among the kind's values.</param>
    public static string Prize(int kind, int value) => $"kind {kind} at {PusherTables.PrizeValue(kind, value)} cents";


    /// <summary>Once the table has settled, the meters show the wallet, and the wallet has moved by the recorded rounds alone.</summary>
    public bool CheckBalance()
    {
        int cuts = player.Network.Faults.SocketsCut;

        // Coins still flying to the counter land within this.
        Watch(1.3);
        expectedWorth += player.Server.Control.RoundsSince(roundsCounted).Sum(round => round.Win + round.Bonus - round.Bet);
        roundsCounted = player.Server.Control.RoundCount;
        player.Check("the wallet's worth", Worth(Wallet), expectedWorth);
        if (Disturbed(cuts) || !AtTable)
            return false;

        // Coins fall whenever they will, so a win may be paid in the very frame of a look: the screen has a moment to follow.
        player.WaitFor(() => player.ReadNumber("Credits/Value") == Wallet.Credits && player.ReadNumber("TotalWin/Value") == Redeemed(), 1);
        player.Check("the credits", player.ReadNumber("Credits/Value"), (decimal)Wallet.Credits);
        player.Check("the total win", player.ReadNumber("TotalWin/Value"), Redeemed());
        player.Check("the credits' caption", player.Read("Credits/Caption"), Wallet.Mode == ShopMode.Classic ? "CREDITS" : "ENTRIES");
        if (Table is { } table)
            player.Check("the cents a coin", player.ReadNumber("Hud/Bet/Value"), (decimal?)table.BetCents);
        CheckMeter();
        return true;
    }

    /// <summary>The jackpot meter's bar, filled as far as the server's count of coins towards the reels.</summary>
    public void CheckMeter()
    {
        const int Places = 2;
        if (Table is not { } table || MachineShown)
            return;

        decimal? Shown() => MeterFill() is { } fill ? Math.Round((decimal)fill, Places) : null;
        decimal Held() => Math.Round((decimal)table.Fill, Places);
        player.WaitFor(() => Shown() == Held(), 1);
        if (!MachineShown && !table.JackpotDue)
            player.Check("the jackpot meter's fill", Shown(), Held());
    }

    private float? MeterFill() =>
        player.Find("JackpotMeter") is { } meter
            ? meter.Children.Where(Player.IsShown).Select(part => part.Get<Image>())
                .FirstOrDefault(image => image is { Sprite.Name: var name } && name.Contains("meter-fill"))?.FillAmount
            : null;

    /// <summary>After a reply lost in a fault the two may differ; the wallet is then the truth.</summary>
    public void Resync()
    {
        expectedWorth = Worth(Wallet);
        roundsCounted = player.Server.Control.RoundCount;
    }

    public void Give(long cents)
    {
        NoteTotal();
        untold ??= Redeemed();
        Wallet.Win(cents);
        expectedWorth += cents;
    }

    /// <summary>Takes the whole total win back, as <see cref="Give"/> pays it; the screen hears of it with the next coin.</summary>
    public void TakeTotalWin()
    {
        NoteTotal();
        untold ??= Redeemed();
        long cents = Wallet.TotalWinCents;
        Wallet.TryTakeWin(cents);
        expectedWorth -= cents;
    }

    /// <summary>What the total win shows: the cents won in sweepstakes, and the credits in classic.</summary>
    private decimal Redeemed() => Wallet.Mode == ShopMode.Sweepstakes ? Wallet.TotalWinCents / 100m : Wallet.Credits / 100m;

    private static long Worth(Wallet wallet) => wallet.Credits + (wallet.Mode == ShopMode.Classic ? 0 : wallet.TotalWinCents);

    private bool Disturbed(int cuts) => player.Network.Faults.SocketsCut != cuts || !IsInGame;

    /// <summary>
    /// Presses the tile of a strip that shows this label, scrolling the strip until it is in view: on towards the end first,
    /// then back towards the start.
    /// </summary>
    private bool Choose(string strip, string label)
    {
        for (int scroll = 0; scroll < StripScrolls; scroll++)
        {
            if (player.Find(strip) is not { Parent.ScreenRect: var view } shown)
                return false;
            var plate = shown.Children
                .Where(tile => player.Labels(tile).Exists(text => text.PlainText.Trim() == label))
                .Select(tile => player.LiveControls(tile).Find(control => control.Node.Name == "Plate"))
                .FirstOrDefault(control => control != null && view.Contains(control.ScreenCenter));
            if (plate != null && player.TryPress(plate))
                return true;
            player.TryPress(scroll < StripScrolls / 2 ? "ButtonNext" : "ButtonPrevious");
            player.Wait(0.3);
        }
        return false;
    }
}
