using Lumenfall.Practice;
using Lumenfall.Practice.Fish;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Dev;

/// <summary>
/// A player at a fish table: finds a seat, aims at what it sees, and holds what the screen shows against the server.
/// </summary>
public sealed class Angler
{
    private const int MostAttempts = 12;
    private const float Faint = 0.05f;

    /// <summary>Pixels from the middle within which a fish is clear of the seats and the corner buttons.</summary>
    private static readonly Vector2 OpenWater = new(800, 400);

    /// <summary>Seconds between two looks at which fish swim and which have gone.</summary>
    private const double SwimmersLookedAt = 0.5;

    /// <summary>Seconds that a caught fish may take to go from the screen, and that a new one may take to come.</summary>
    private const double Leaving = 1, Arriving = 1.5;

    /// <summary>What the app logs when the server refuses a shot.</summary>
    private const string ShotRefused = "Shoot Callback result is = : false";

    /// <summary>World units by which a fish on the screen may be off the server's place for it, beyond half its size.</summary>
    private const float Slack = 0.6f;

    /// <summary>Seconds that what the table tells of its seats may take to reach the screen.</summary>
    private const double Told = 1;

    private readonly List<Round> wins = [];
    private readonly Dictionary<int, double> companyApartSince = [];

    /// <summary>What the table told of each other seat at the bot's last look, and what it told before, each until when.</summary>
    private readonly Dictionary<int, string> companyTold = [];
    private readonly Dictionary<int, List<(string Told, double Until)>> companyToldBefore = [];
    private bool tablesCompared;
    private readonly Dictionary<LiveFish, double> swimming = [];
    private readonly List<(LiveFish Fish, Vector2 At, double Since)> caught = [];
    private double nextSwimmersAt;
    private readonly List<Win> unshown = [];
    private FishSeat? seat;

    /// <summary>The table and seat of the last SIT pressed, if the player pressed one rather than QUICK PLAY.</summary>
    private string? seatAsked;
    private long lastBonus;
    private double nextShotAt;

    public Angler(Player player)
    {
        Player = player;
        Title = FishTitle.Get(player.Game);
        player.Server.Control.RoundPlayed += OnRound;

        // A shot asked for as a round ends reaches the server after it and is refused, uncharged, as is one in the pause; at
        // any other time a refusal is an error.
        var tables = player.Server.Module<FishModule>();
        player.Allow(() => tables.SeatOf(player.Account) is { Table.IsRoundOn: false }, ShotRefused);
    }

    public Player Player { get; }

    public FishTitle Title { get; }

    /// <summary>The server's record of the seat that was last taken.</summary>
    public FishSeat Seat => seat!;

    public bool IsSeated => seat != null && Player.Server.Module<FishModule>().SeatOf(Player.Account) == seat;

    public Vector2 Turret => FishField.Seats[Seat.Number] * Screen.PixelsPerUnit;

    /// <summary>The seat's own wheel, while it is shown.</summary>
    public Node? Wheel => InSeat("Wheel");

    private Node? SeatNode => Player.Find($"Table/Seat{Seat.Number}");

    /// <summary>
    /// Does something at a table. If a faulty network takes the seat away meanwhile, it finds another and starts over.
    /// </summary>
    public void Persist(Action step)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                if (seat != null && !IsSeated)
                    Visit(showsLobby: false);
                step();
                return;
            }
            catch (SeatLostException) when (Player.Options.Faults && attempt < MostAttempts)
            {
                Player.Server.Control.CancelDeals();
            }
        }
    }

    /// <summary>Gets to a table from wherever the app is, by quick play or by a free seat.</summary>
    public void Visit(bool showsLobby)
    {
        var module = Player.Server.Module<FishModule>();
        seat = null;
        seatAsked = null;
        unshown.Clear();
        companyApartSince.Clear();
        companyTold.Clear();
        companyToldBefore.Clear();
        tablesCompared = false;
        ForgetSwimmers();
        Player.Expect(() => TakeStepTowardsSeat(showsLobby) && module.SeatOf(Player.Account) != null, "a seat", 300);
        seat = module.SeatOf(Player.Account);

        // On a faulty network a SIT pressed before may have been answered late.
        if (seatAsked != null && !Player.Options.Faults)
            Player.Check("the seat taken", $"{seat!.Table.Name}, seat {seat.Number}", seatAsked);
        ForgetSwimmers();

        // YOU marks the seat that the server gave, and no other.
        string YouShown() => string.Join(", ", Enumerable.Range(0, FishField.Seats.Count)
            .Where(number => Player.Shows($"Table/Seat{number}/Hud/Own/You")).Select(number => $"seat {number}").DefaultIfEmpty("no seat"));
        WaitFor(() => YouShown() == $"seat {Seat.Number}", 5);
        Player.Check("YOU", $"at {YouShown()}", $"at seat {Seat.Number}");

        // The fish that are already swimming come in one message after the seat.
        WaitFor(() => FishShown().Any(), 5);
        Player.Seated();
        if (Seat.Table.Players.Any(other => other.Account == null && Player.Shows($"Seat{other.Number}/Hud/Meters")))
            Player.Saw("company");
        if (!showsLobby)
            return;

        Wait(3);
        Player.Shot("table");
    }

    /// <summary>Waits for something while collecting bonuses and checking that every win is shown.</summary>
    public void Expect(Func<bool> condition, string what, double seconds) =>
        Player.Expect(() => Watch() && condition(), what, seconds);

    /// <summary>As the player's own wait, but watching the table meanwhile, as every wait in a seat does.</summary>
    public bool WaitFor(Func<bool> condition, double seconds) => Player.WaitFor(() => Watch() && condition(), seconds);

    /// <summary>Keeps trying something until a goal is reached.</summary>
    public void Repeat(Func<bool> attempt, Func<bool> goal, string what, double seconds) => Expect(
        () =>
        {
            bool isReached = goal();
            if (!isReached)
                attempt();
            return isReached;
        },
        what,
        seconds);

    /// <summary>Lets time pass, and goes on watching meanwhile.</summary>
    public void Wait(double seconds)
    {
        for (double end = Player.Time + seconds; Player.Time < end; Player.Step())
            Watch();
    }

    public void Press(string control) => Expect(() => Player.TryPress(control), $"'{control}' to be pressable", 10);

    /// <summary>Presses a button of the side bar.</summary>
    public void Choose(string control) =>
        Repeat(() => Player.TryPress("ButtonMenu"), () => Player.TryPress($"SideBar/{control}"), $"'{control}' in the side bar", 10);

    public decimal? Read(string meter) => Read(SeatNode, meter);

    private decimal? Read(Node? seatNode, string meter) =>
        seatNode?.Find(meter == "Bet" ? "Hud/Bet/Value" : $"Hud/Meters/{meter}/Value") is { } node
            && Player.Labels(node) is [var label]
            ? Player.NumberIn(label.PlainText)
            : null;

    public void Deal(string feature)
    {
        Expect(() => Seat.Weapon == null, "the weapon in hand to end", 45);
        wins.Clear();
        Player.Server.Control.CancelDeals();
        Player.Server.Control.Deal(Player.Game, feature);
    }

    public bool HasWon(string feature) => wins.Exists(round => round.Features.Contains(feature));

    public void Finish(string feature)
    {
        Player.Server.Control.CancelDeals();
        Player.Saw(feature);
        CheckBalance();
    }

    /// <summary>The picture of the nearest fish in open water, perhaps of certain kinds only.</summary>
    public Node? AnyFish(Func<FishKind, bool>? wanted = null) =>
        FishShown()
        .Where(fish => wanted?.Invoke(fish.Kind) ?? true)
        .Select(fish => fish.Body)
        .Where(body => Vector2.Abs(body.ScreenPosition) is var at && at.X < OpenWater.X && at.Y < OpenWater.Y)
        .MinBy(body => Vector2.Distance(body.ScreenPosition, Turret));

    /// <summary>The shown node of that name within the player's own seat.</summary>
    public Node? InSeat(string name) =>
        SeatNode is { } seatNode ? Stage.Nodes(node => node.Name == name && node.IsWithin(seatNode)).LastOrDefault(Player.IsShown) : null;

    /// <summary>The fish whose bodies show, or are drawn if covered, and of what kind each is by its name.</summary>
    private IEnumerable<(FishKind Kind, Node Body)> FishShown(bool orCovered = false) =>
        from fish in Stage.SceneRoot?.Find("Table/Fish")?.Children ?? []
        let body = fish.Find("Body") ?? fish.Find("Crossing/Body")
        where body != null && (orCovered ? IsDrawn(body) : Player.IsShown(body))
        select (Title.Cast.First(kind => kind.Name == fish.Name), body);

    /// <summary>Drawn, whatever may be drawn over it: a fish that swims under a bigger one has not gone.</summary>
    private static bool IsDrawn(Node node)
    {
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Alpha < Faint)
                return false;
        }
        return node.ActiveInHierarchy && Math.Abs(node.WorldScale.X * node.WorldScale.Y) > Faint * Faint;
    }

    /// <summary>Fires when the finger is ready, which is several times a second.</summary>
    public bool FireAt(Node? fish)
    {
        if (fish == null || Player.Time < nextShotAt)
            return false;

        nextShotAt = Player.Time + 0.1 + Player.Random.NextDouble() * 0.2;
        Player.PressAt(fish.ScreenPosition);
        return true;
    }

    /// <summary>Taps a fish unless the laser has a target, and says whether it has.</summary>
    public bool LockOn(Node? fish)
    {
        if (Seat.LaserTarget != null)
            return Player.Shows("LaserTarget");

        if (FireAt(fish))
            nextShotAt += 0.3;
        return false;
    }

    public void SwitchTo(FishWeapon gun) => Expect(
        () => (Seat.Selected == gun && Seat.Weapon == null)
        || (Seat.Selected != gun && Player.TryPress("ButtonLaser") && WaitFor(() => Seat.Selected == gun, 1)),
        $"the {gun} to be chosen",
        45);

    /// <summary>Holds the seat's meters against the wallet. Bullets may still be winning, so they get a moment to agree.</summary>
    public void CheckBalance()
    {
        var wallet = Player.Account.Wallet;
        string meter = wallet.Mode == ShopMode.Classic ? "Credits" : "Entries";
        Player.WaitFor(() =>
            Watch() && unshown.Count == 0 && Read(meter) == wallet.Credits && Read("TotalWin") == wallet.TotalWinCents / 100m, 30);
        Player.Check(meter, Read(meter), wallet.Credits);
        Player.Check("the total win", Read("TotalWin"), wallet.TotalWinCents / 100m);
    }

    private bool TakeStepTowardsSeat(bool showsLobby)
    {
        if (Player.DismissPopups() || Player.TryPress("ButtonInfoBack") || Player.TryPress("TableBuyTime/Panel/ButtonClose")
            || Player.TryPress("ButtonCollect"))
            return false;
        if (Stage.SceneName != Player.Game)
            Player.OpenGame();
        if (!Player.Shows("TableLobby"))
            return true;
        if (!Player.Sees("Status : Connected ") || !Player.CanPress("ButtonQuickPlay"))
            return false;

        if (!tablesCompared && !Player.Options.Faults)
            tablesCompared = CompareTables();
        if (showsLobby)
        {
            Player.Wait(0.5);
            Player.Shot("lobby");
        }
        else if (Player.Random.Next(2) == 0)
        {
            Player.TryPress("ButtonNextTables");
        }

        if ((showsLobby && Player.Options.Seed % 2 == 1) || Player.LiveControls(Player.Find("Pages")) is not { Count: > 0 } free)
        {
            // A double click, which must not seat the player twice.
            seatAsked = null;
            Player.TryPress("ButtonQuickPlay");
            Player.TryPress("ButtonQuickPlay");
        }
        else
        {
            // Read before the press, which may take the card away.
            var chosen = free[Player.Random.Next(free.Count)];
            string asked = SeatOnCard(chosen.Node);
            seatAsked = Player.TryPress(chosen) ? asked : seatAsked;
        }
        Player.Wait(0.4);
        return false;
    }

    /// <summary>The name on the table card of a SIT button, and the seat that the button stands for.</summary>
    private string SeatOnCard(Node button)
    {
        var card = button;
        while (card.Parent is { Name: not "Row" } parent)
            card = parent;
        return $"{Player.Labels(card).FirstOrDefault()?.PlainText}, seat {button.Name["Seat".Length..]}";
    }

    private void OnRound(Round round)
    {
        if (round.Account != Player.Account)
            return;

        if (round.Bet > 0)
            Player.Report.Rounds++;
        else
            wins.Add(round);
        if (round.Bonus > 0)
            lastBonus = round.Bonus;
        if (round.Win > 0 && seat is { } own && own.Table.IsRoundOn)
            unshown.Add(new(round.Win, Player.Time, Player.Network.Faults.SocketsCut));
    }

    private bool Watch()
    {
        if (!IsSeated)
            throw new SeatLostException();

        LookForWins();
        LookAtSwimmers();
        LookAtCompany();
        if (Player.CanPress("WagerBonus/Panel/ButtonCollect"))
        {
            for (double end = Player.Time + 0.5; Player.Time < end; Player.Step())
                LookForWins();
            Player.Shot("wager-bonus");
            if (Player.Check("the wager bonus", Player.ReadNumber("WagerBonus/Panel/Amount"), lastBonus))
                Player.Saw(FishFeatures.WagerBonus);
            Player.TryPress("WagerBonus/Panel/ButtonCollect");
        }
        return !Player.DismissPopups();
    }

    /// <summary>
    /// On a sound network, the other seats: each one that shows, with the name, balance, total win and bet that the table last
    /// told of it, and none where the table has nobody. A seat that a popup covers is left out. The table tells of a seat in
    /// the frame that it acts, and the word reaches the screen a moment later, so a look may fall in between: figures that
    /// the table told in the last second count as told, and those that agree with none have a second to come.
    /// </summary>
    private void LookAtCompany()
    {
        if (Player.Options.Faults)
            return;

        foreach (int number in Enumerable.Range(0, FishField.Seats.Count).Where(number => number != Seat.Number))
        {
            var other = Seat.Table.Players.FirstOrDefault(seated => seated.Number == number);
            var node = Player.Find($"Table/Seat{number}");
            string? name = node?.Find("Hud/Meters/Name") is { } label ? Player.Labels(label).FirstOrDefault()?.PlainText : null;
            var (balance, totalWin, bet) = (Read(node, "Credits") ?? Read(node, "Entries"), Read(node, "TotalWin"), Read(node, "Bet"));
            if (other != null && (name == null || balance == null || totalWin == null || bet == null))
                continue;

            string Figures(string? name, decimal? balance, decimal? totalWin, decimal? bet) =>
                name == null ? "nobody" : $"{name}, balance {balance}, total win {totalWin:0.00}, bet {bet}";
            string shown = Figures(name, balance, totalWin, bet);
            string told = other == null
                ? Figures(null, null, null, null)
                : Figures($"Player {number + 1}", other.Announced.Credits, other.Announced.TotalWin / 100m, other.Bet);
            var before = companyToldBefore.TryGetValue(number, out var list) ? list : companyToldBefore[number] = [];
            if (companyTold.TryGetValue(number, out string? last) && last != told)
                before.Add((last, Player.Time));
            companyTold[number] = told;
            before.RemoveAll(stood => Player.Time - stood.Until > Told);
            if (shown == told || before.Exists(stood => stood.Told == shown))
            {
                companyApartSince.Remove(number);
            }
            else if (!companyApartSince.TryAdd(number, Player.Time) && Player.Time - companyApartSince[number] > Told)
            {
                Player.Check($"seat {number + 1}", shown, told);
                companyApartSince[number] = double.PositiveInfinity;
            }
        }
    }

    /// <summary>
    /// The table lobby's cards in view, each by its name: which seats show free, against the server's table of that name.
    /// Word of a seat taken or freed may take a moment to come.
    /// </summary>
    /// <returns>Whether any card was in view.</returns>
    private bool CompareTables()
    {
        var tables = Player.Server.Module<FishModule>().Tables.Where(table => table.Title == Title).ToDictionary(table => table.Name);
        List<(string Shown, string Held)> Cards() =>
            [.. from page in Player.Find("TableLobby/Pages")?.Children ?? []
                from card in page.Find("Row")?.Children ?? []
                where Player.IsShown(card)
                let name = Player.Labels(card).FirstOrDefault()?.PlainText ?? ""
                let free = Enumerable.Range(0, FishField.Seats.Count)
                    .Where(seat => card.Find($"Seat{seat}")?.Get<Image>()?.Sprite?.Name.EndsWith("seat-free", StringComparison.Ordinal) == true)
                select ($"{name}: free seats {string.Join(' ', free)}",
                    tables.TryGetValue(name, out var table) ? $"{name}: free seats {string.Join(' ', table.FreeSeats)}" : "no table")];

        Player.WaitFor(() => Cards().TrueForAll(card => card.Shown == card.Held), Told);
        var cards = Cards();
        foreach (var (shown, held) in cards)
            Player.Check("the table's card", shown, held);
        return cards.Count > 0;
    }

    private void ForgetSwimmers()
    {
        swimming.Clear();
        caught.Clear();
        nextSwimmersAt = Player.Time + Arriving;
    }

    /// <summary>
    /// On a sound network, the fish that the server holds swim on the screen where it says, and one that it says was caught goes
    /// from the screen. The fish are told apart by their names and where they are; a fish that swims where a spot of water is
    /// covered, or near another of its kind, is left out.
    /// </summary>
    private void LookAtSwimmers()
    {
        if (Player.Options.Faults || Player.Time < nextSwimmersAt)
            return;
        nextSwimmersAt = Player.Time + SwimmersLookedAt;
        var table = Seat.Table;
        if (!table.IsRoundOn || Player.Shows("BetweenRounds/flood"))
        {
            ForgetSwimmers();
            return;
        }

        double now = Player.Server.Module<FishModule>().Time;
        var live = table.Fish.Where(fish => fish.Kind.Boss == null).ToList();
        foreach (var (fish, _) in swimming.Where(pair => !live.Contains(pair.Key)).ToList())
        {
            swimming.Remove(fish);
            var at = fish.PositionAt(now);
            if (fish.IsOnScreen(now, -Size(fish.Kind)))
                caught.Add((fish, at, Player.Time));
        }
        foreach (var fish in live)
            swimming.TryAdd(fish, Player.Time);

        var (shown, drawn) = (FishShown().ToList(), FishShown(orCovered: true).ToList());
        var fishes = Stage.SceneRoot?.Find("Table/Fish");

        // One that the server has only just caught swims on until the word of it arrives, so it may be what shows there.
        var inWater = live.Concat(caught.Where(gone => Player.Time < gone.Since + Leaving).Select(gone => gone.Fish)).ToList();
        bool IsAlone(LiveFish fish, Vector2 at) => !inWater.Exists(other =>
            other != fish && other.Kind.Name == fish.Kind.Name && Vector2.Distance(other.PositionAt(now), at) < 2 * Reach(fish.Kind));
        Vector2? ShownNear(FishKind kind, Vector2 at, bool orCovered = false) =>
            (orCovered ? drawn : shown).Where(fish => fish.Kind.Name == kind.Name && Vector2.Distance(fish.Body.ScreenPosition, at * Screen.PixelsPerUnit) < Reach(kind) * Screen.PixelsPerUnit)
                .Select(fish => (Vector2?)fish.Body.ScreenPosition).FirstOrDefault();

        foreach (var (fish, at, since) in caught.Where(gone => Player.Time >= gone.Since + Leaving).ToList())
        {
            caught.RemoveAll(gone => gone.Fish == fish);

            // Where it was caught, or where it would be had it swum on.
            var still = IsAlone(fish, at) ? ShownNear(fish.Kind, at) : null;
            if (still == null && fish.PositionAt(now) is var on && IsAlone(fish, on))
                still = ShownNear(fish.Kind, on);
            if (still != null)
                Player.Mismatch($"the water at {Place(still.Value)} shows a {fish.Kind.Name}, but should be empty: the server had it caught {Player.Time - since:0.0} s ago");
        }
        foreach (var (fish, since) in swimming)
        {
            var at = fish.PositionAt(now);
            if (Player.Time < since + Arriving || !fish.IsOnScreen(now, -Size(fish.Kind)) || fish.Kind.Role is FishRole.Dragon or FishRole.Octopus)
                continue;
            var spot = at * Screen.PixelsPerUnit;
            // A press there would reach the water or a fish, so nothing is drawn over that spot.
            bool isOpen = Vector2.Abs(spot) is var from && from.X < OpenWater.X && from.Y < OpenWater.Y
                && HitTest.ControlAt(spot)?.Node is { } control && (control.Name == "Water" || (fishes != null && control.IsWithin(fishes)));
            if (isOpen && IsAlone(fish, at) && ShownNear(fish.Kind, at, orCovered: true) == null)
                Player.Mismatch($"the water at {Place(spot)} shows no {fish.Kind.Name}, but should show the one that the server has swimming there");
        }

        static float Size(FishKind kind) => Math.Max(kind.Length, kind.Width) / Screen.PixelsPerUnit;
        static float Reach(FishKind kind) => Size(kind) / 2 + Slack;
        static string Place(Vector2 point) => $"({point.X:0}, {point.Y:0})";
    }

    private void LookForWins()
    {
        var shown = ShownRewards().ToList();
        unshown.RemoveAll(win => IsSettled(win, shown));
    }

    /// <summary>
    /// Whether a win has shown, or can no longer. A reward fades within a second; one that did not show while the bot looked in
    /// that time is a mismatch. Every wait in a seat looks, so one that came and went unwatched is a fault of the bot's.
    /// </summary>
    private bool IsSettled(Win win, List<decimal?> shown)
    {
        // A faulty network delays the message of a kill, or cuts the socket that would have brought it.
        double patience = Player.Options.Faults ? 3 : 0.5;

        // The end of a round clears the screen, rewards and all.
        if (!Seat.Table.IsRoundOn || shown.Contains(win.Cents) || Player.Network.Faults.SocketsCut != win.Cuts)
            return true;
        if (Player.Time < win.Since + patience)
        {
            win.Looked = true;
            return false;
        }

        if (win.Looked)
            Player.Mismatch($"the rewards show {string.Join(", ", shown)}, but should show a win of {win.Cents}");
        else
            Player.Error($"a win of {win.Cents} came and went while the bot did not look");
        return true;
    }

    /// <summary>
    /// The rewards that float up from the fish, and the totals of the seat's weapon, where they show. A fish that dies at the
    /// edge of the screen shows its reward there, partly on the screen, so a reward counts when any of its text is.
    /// </summary>
    private IEnumerable<decimal?> ShownRewards()
    {
        var rewards = Stage.SceneRoot?.Find("Table/Pools/TextEffect pool") is { } pool
            ? pool.GetAllInChildren<Label>().FindAll(IsRewardShown)
            : [];
        var totals = InSeat("Cannon") is { } cannon ? Player.Labels(cannon) : [];
        return rewards.Concat(totals).Select(label => Player.NumberIn(label.PlainText));
    }

    /// <summary>A label is placed by its middle, which may lie past the edge while the rest of its text shows.</summary>
    private static bool IsRewardShown(Label label) =>
        label is { Enabled: true, Text.Length: > 0, Alpha: > Faint }
        && (Player.IsShown(label.Node)
            || (IsDrawn(label.Node) && !Screen.Rect.Intersect(label.Bounds.Transform(label.Node.PixelsToScreen)).IsEmpty));

    private sealed class Win(long cents, double since, int cuts)
    {
        public long Cents => cents;

        public double Since => since;

        /// <summary>The sockets cut by then.</summary>
        public int Cuts => cuts;

        public bool Looked { get; set; }
    }

    private sealed class SeatLostException() : Exception("The seat was lost.");
}
