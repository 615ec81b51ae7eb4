/*
 * Drives one fish game from login to the app's lobby and compares what the client shows with the
 * figures of the server and the wallet. Play runs the steps in order, nearly all through
 * Angler.Persist, which may begin a step again, so each step has to work from its own start. Most
 * feature steps share a pattern: Deal sets up an outcome, shots are repeated until it is won, and
 * Finish closes it under the same feature name. The one Angler carries the seat and the player
 * between steps. The seed picks between variants, so runs with different seeds take different
 * paths.
 */
using Lumenfall.Practice;
using Lumenfall.Practice.Fish;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Dev;

/// <summary>Plays a fish game: a round is a shot. It tries every weapon, meets every boss, and leaves and comes back.</summary>
public sealed class FishBot : Bot
{
    /// <summary>
    /// Caps the shots of one FireAway step, so the balance is compared at least this often during
    /// the long stretch of plain play.
    /// </summary>
    private const int ShotsBetweenChecks = 100;
    private const double FishPatience = 30;

    public override string Kind => "fish";

    public override void Play(Player player)
    {
        player.StartApp();
        player.LogIn();
        var angler = new Angler(player);
        angler.Persist(() => angler.Visit(showsLobby: true));
        angler.Persist(() => ChangeBet(angler));
        while (player.Report.Rounds < player.Options.Rounds)
            angler.Persist(() => FireAway(angler));

        angler.Persist(() => Catch(angler, FishFeatures.BulletKill));
        angler.Persist(() => CatchByLaser(angler));
        // DistinctBy keeps the first special kind for each weapon granted, so two kinds that carry
        // the same weapon cost only one visit.
        foreach (var kind in angler.Title.Cast.Where(kind => kind.IsSpecial).DistinctBy(kind => kind.Grants))
        {
            // The wheel comes twice, since only the second shows whether the first one's prize is cleared away.
            foreach (int _ in Enumerable.Range(0, kind.Grants == FishWeapon.Wheel ? 2 : 1))
                angler.Persist(() => UseWeapon(angler, kind));
        }
        // The seed shifts which bosses die by laser: an even seed takes indexes 0, 2 and so on, an
        // odd one 1, 3 and so on. Two neighbouring seeds thus kill each boss both ways.
        foreach (var (index, boss) in angler.Title.Bosses.Index())
            angler.Persist(() => MeetBoss(angler, boss, byLaser: (index + player.Options.Seed) % 2 == 0));
        angler.Persist(() => CollectWagerBonus(angler));
        angler.Persist(() => ChangeVolume(angler));
        angler.Persist(() => ReadHelp(angler));
        if (player.Account.Mode == ShopMode.Sweepstakes)
            angler.Persist(() => BuyTime(angler));
        angler.Persist(() => Rejoin(angler));
        angler.Persist(() => LoseConnection(angler));
        angler.Persist(() => angler.Choose("ButtonHome"));
        // Runs outside Persist because the table has been left by now and the check needs only the
        // player.
        CheckLobbyBalance(player);
    }

    private static void ChangeBet(Angler angler)
    {
        var player = angler.Player;
        // One step down and four up, so that both buttons are tried and the bet should end above
        // the lowest.
        foreach (string button in (string[])["BetDown", "BetUp", "BetUp", "BetUp", "BetUp"])
        {
            int before = angler.Seat.Bet;
            angler.Press($"Own/{button}");

            // The buttons keep their place in the list from one table to the next, so a press may ask for the bet that it has:
            // the figure is given the time that the server's answer takes, and then it must show the server's bet.
            angler.WaitFor(() => angler.Seat.Bet != before && angler.Read("Bet") == angler.Seat.Bet, 3);
            player.Check($"the bet after {button}", angler.Read("Bet"), (decimal?)angler.Seat.Bet);
        }
        // The loop tolerates a bet that did not move, as long as the figure agrees with the
        // server. This is the line that demands a real change.
        angler.Expect(() => angler.Seat.Bet > FishRules.Bets[0], "the bet to rise", 3);
        player.Saw("bet-change");
    }

    private static void FireAway(Angler angler)
    {
        var player = angler.Player;
        // Counted from the rounds already reported, so a step that begins again gets a fresh goal.
        // With 250 rounds asked for, the goals are 100, 200 and 250; the minimum keeps the last
        // step from overshooting.
        int goal = Math.Min(player.Options.Rounds, player.Report.Rounds + ShotsBetweenChecks);
        // The condition itself fires: each time it is evaluated it tries a shot, and the goal is
        // looked at only when FireAt succeeds.
        angler.Expect(() => angler.FireAt(angler.AnyFish()) && player.Report.Rounds >= goal, $"{ShotsBetweenChecks} shots", 300);
        angler.CheckBalance();
    }

    private static void Catch(Angler angler, string feature)
    {
        angler.Deal(feature);
        angler.Repeat(() => angler.FireAt(angler.AnyFish()), () => angler.HasWon(feature), feature, 60);
        angler.Wait(0.25);
        angler.Player.Shot("win");
        angler.Finish(feature);
    }

    private static void CatchByLaser(Angler angler)
    {
        // Serves both as the test that the laser holds a fish and as the action repeated until the
        // kill. The filter leaves out small fish, weapon carriers and bosses.
        bool Lock() => angler.LockOn(angler.AnyFish(kind => kind is { Small: false, IsSpecial: false, Boss: null }));

        angler.SwitchTo(FishWeapon.Laser);
        angler.Expect(Lock, "the laser to lock on", 60);
        angler.Wait(0.2);
        angler.Player.Shot("laser");
        // Dealt only after the laser has locked on and its picture is taken; dealt earlier, the
        // kill could end the lock before the screenshot.
        angler.Deal(FishFeatures.LaserKill);
        angler.Repeat(Lock, () => angler.HasWon(FishFeatures.LaserKill), "a kill by laser", 60);
        angler.SwitchTo(FishWeapon.Bullet);
        angler.Finish(FishFeatures.LaserKill);
    }

    /// <summary>
    /// Wins the carrier's weapon, watches it work and waits for it to end. The drill is steered by
    /// a press unless the seed is a multiple of 3. The press lands 300 to the side opposite the
    /// turret: a turret at X = -200 gives 300, one at X = 0 gives the middle.
    /// </summary>
    private static void UseWeapon(Angler angler, FishKind carrier)
    {
        var player = angler.Player;
        string feature = FishFeatures.Of(carrier);
        angler.Deal(feature);
        // Any fish that grants the same weapon will do as a target, not only the carrier's own
        // kind.
        angler.Repeat(() => angler.FireAt(angler.AnyFish(kind => kind.Grants == carrier.Grants)), () => angler.HasWon(feature),
            $"to win the {feature}", 120);

        // Kept so that the end can be told later by the seat no longer holding this very weapon,
        // whether it then holds none or another.
        var weapon = angler.Seat.Weapon!;
        int prize = weapon.Prize;
        // The cast comes before the multiplication, so the product is computed as a long and
        // cannot overflow an int.
        long prizeCents = (long)prize * angler.Seat.Bet;
        angler.Expect(() => weapon.StartedAt != null, $"the {feature} to reach the cannon", 5);
        player.Check("whether the laser button works during a weapon", player.CanPress("ButtonLaser"), false);
        if (carrier.Grants == FishWeapon.Wheel)
        {
            SpinWheel(angler, prize, prizeCents);
        }
        else
        {
            // Left alone, the drill fires by itself.
            if (carrier.Grants == FishWeapon.Drill && player.Options.Seed % 3 != 0)
                player.PressAt(new(-Math.Sign(angler.Turret.X) * 300, 0));
            angler.Wait(carrier.Grants == FishWeapon.Bomb ? 1.15 : 2.3);
            player.Shot(feature);
        }
        angler.Expect(() => angler.Seat.Weapon != weapon, $"the {feature} to end", 25);
        angler.Finish(feature);
    }

    private static void SpinWheel(Angler angler, int prize, long prizeCents)
    {
        var player = angler.Player;
        angler.Wait(0.6);
        player.Shot("wheel");
        // A prize label left from an earlier wheel yields its text here and fails the check below;
        // no label, or one without text nodes, counts as "none".
        string? early = angler.InSeat("Prize") is { } stale ? player.Labels(stale).FirstOrDefault()?.PlainText : null;
        player.Check("the wheel's prize before it turns", early ?? "none", "none");
        // With a seed that is a multiple of 3 nobody presses, and the wheel still has to stop
        // within the same limit.
        if (player.Options.Seed % 3 != 0)
            angler.Press("ButtonSpin");
        angler.Expect(() => angler.InSeat("Prize") != null, "the wheel to stop", 25);
        angler.Wait(0.4);
        player.Shot("wheel-prize");
        var wheel = angler.Wheel!;
        decimal? shownPrize = angler.InSeat("Prize") is { } label ? player.Labels(label).Select(text => Player.NumberIn(text.PlainText)).FirstOrDefault() : null;
        player.Check("the wheel's prize", shownPrize, prizeCents);

        // The prize is what stands under the pointer on the outermost ring that does not lead inwards. The numbers are painted
        // in each ring's picture, so what stands under the pointer is told by the angle at which that picture is drawn.
        int shown = FishField.WheelRings.Select((ring, index) => ring[SectionAtTop(wheel.Find($"wheel{index}")!, ring.Length)])
            .FirstOrDefault(at => at > 0);
        // Compares multiples of the bet, not cents. A section worth 0 leads inwards, so the first
        // ring with a positive number decides; if all show 0, the result is 0.
        player.Check("the wheel's pointer", shown, prize);

        // Turns the ring's angle into the index of its nearest section. With 12 sections of 30
        // degrees, an angle of -60 gives 2. An angle of 60 gives -2, which the added 12 and the
        // second remainder turn into 10, since a C# remainder keeps the sign.
        static int SectionAtTop(Node ring, int sections) =>
            ((int)MathF.Round(-ring.WorldAngle * sections / 360) % sections + sections) % sections;
    }

    private static void MeetBoss(Angler angler, FishKind boss, bool byLaser)
    {
        var player = angler.Player;
        string feature = FishFeatures.Of(boss);
        angler.Deal(feature);
        // The dealt boss arrives with a new round, so the flood must be seen to come and then to
        // go before the banner is awaited.
        angler.Expect(() => player.Shows("BetweenRounds/flood"), "the round to end", 10);
        angler.Wait(1);
        player.Shot("between-rounds");
        angler.Expect(() => !player.Shows("BetweenRounds/flood"), "the next round", 10);
        player.Saw("round-change");
        angler.Expect(() => player.Sees(boss.Name), $"the banner of {boss.Name}", 15);
        angler.Wait(1.5);
        player.Shot("boss-banner");

        // Looks the boss up anew on each call, since the node may appear, move or vanish between
        // polls; null means that it is not there.
        Node? Sighted() => angler.AnyFish(kind => kind == boss);
        // Waits until the banner with the name has gone and the body is less than 790 from the
        // middle on either side: at X = -800 it still waits, at 700 it goes on.
        angler.Expect(() => !player.Sees(boss.Name) && Sighted() is { } body && Math.Abs(body.ScreenPosition.X) < 790,
            $"{boss.Name} to show", 40);
        angler.Wait(boss.Role == FishRole.Octopus ? 0.2 : 4);
        player.Shot(feature);

        if (byLaser)
            angler.SwitchTo(FishWeapon.Laser);
        // Held back until the boss has been photographed alive, so that no earlier shot brings the
        // dealt kill.
        angler.Deal(FishFeatures.BossKill);
        angler.Repeat(() => byLaser ? angler.LockOn(Sighted()) : angler.FireAt(Sighted()), () => angler.HasWon(FishFeatures.BossKill),
            $"{boss.Name} to die", 45);
        angler.Wait(0.3);
        player.Shot("boss-kill");
        angler.Expect(() => player.Sees("DEFEATED"), "the banner of the kill", 3);
        angler.SwitchTo(FishWeapon.Bullet);
        player.Saw(FishFeatures.BossKill);
        // Finish closes the boss's own feature; the kill is a separate one, noted by Saw just
        // above.
        angler.Finish(feature);
    }

    private static void CollectWagerBonus(Angler angler)
    {
        angler.Deal(FishFeatures.WagerBonus);
        // Success is read from the report rather than from HasWon, so an entry made by an earlier
        // bonus satisfies it too.
        angler.Repeat(() => angler.FireAt(angler.AnyFish()), () => angler.Player.Report.Features.ContainsKey(FishFeatures.WagerBonus),
            "the wager bonus", 60);
        angler.CheckBalance();
    }

    /// <summary>
    /// The side bar's volume button steps the app's level and shows a muted speaker at the lowest step; the music and the shots
    /// are listened to, and the lowest step must hold through a restart.
    /// </summary>
    private static void ChangeVolume(Angler angler)
    {
        var player = angler.Player;
        const string Button = "SideBar/ButtonVolume";
        // Reach opens the side bar as a side effect: when the bar is hidden it presses the menu
        // button, and the closing "&& false" keeps the wait going until the volume button itself
        // can be pressed.
        bool played = player.CheckVolume(new()
        {
            Name = "the volume button",
            // The angler's waits watch the seat, so a seat that a faulty network took away begins the step again.
            Reach = () => angler.WaitFor(
                () => player.CanPress(Button) || (!player.Shows("SideBar") && player.TryPress("ButtonMenu") && false), 2),
            Press = () => player.TryPress(Button),
            ShowsLowest = () => player.Find($"{Button}/Icon")?.Get<Image>()?.Sprite?.Name == "icon-mute",
            // Between rounds the water may stay empty for a while.
            PlayEffect = () => angler.WaitFor(() => angler.FireAt(angler.AnyFish()), FishPatience),
            Reopen = () =>
            {
                // Repeats the opening of Play, because a restart leads through the login and the
                // table lobby again.
                player.StartApp();
                player.LogIn();
                angler.Visit(showsLobby: true);
                return true;
            },
        });
        if (!played)
            throw new StallException("the volume button could not be stepped through");
        player.Saw("volume");
    }

    private static void ReadHelp(Angler angler)
    {
        var player = angler.Player;
        angler.Choose("ButtonVolume");
        player.Shot("side-bar");
        player.Check("whether buying time is offered", player.CanPress("ButtonBuyTime"), player.Account.Mode == ShopMode.Sweepstakes);
        angler.Choose("ButtonInfo");
        // Must follow the order of the pages, since only the Next button is pressed to reach each
        // heading.
        string[] pages = ["FISH", "SPECIAL WEAPONS", "BOSSES", "HOW TO PLAY"];
        foreach (var (index, heading) in pages.Index())
        {
            angler.Repeat(() => player.TryPress("ButtonInfoNext"), () => player.Shows($"Page {heading}"), $"the page {heading}", 5);
            angler.Wait(0.4);
            player.Shot($"info{index}");
            if (heading == "FISH")
                CheckPays(player, heading, angler.Title.Cast.Where(kind => kind is { IsSpecial: false, Boss: null }));
            else if (heading == "BOSSES")
                CheckPays(player, heading, angler.Title.Bosses);
        }
        angler.Press("ButtonInfoBack");
        angler.Expect(() => !player.Shows("Info/Panel"), "the help to close", 2);
        player.Saw("info");
    }

    /// <summary>A page of cards: each one's fish by name, with the multiple of the bet that the fish pays.</summary>
    private static void CheckPays(Player player, string heading, IEnumerable<FishKind> kinds)
    {
        // A missing page gives an empty list, which then fails the comparison instead of throwing.
        var shown = from card in player.Find($"Page {heading}/Cards")?.Children.Where(Player.IsShown) ?? []
                    select string.Join(" ", player.Labels(card).Select(label => label.PlainText));
        var paid = kinds.Select(kind => $"{kind.Name} x{kind.Pays}");
        // Both sides are sorted, so the layout of the cards does not matter, while a missing,
        // doubled or wrongly priced card does. A fish named Ray that pays 8 must read "Ray x8".
        player.Check($"the cards of {heading}", string.Join(", ", shown.Order(StringComparer.Ordinal)),
            string.Join(", ", paid.Order(StringComparer.Ordinal)));
    }

    private static void BuyTime(Angler angler)
    {
        var (player, wallet) = (angler.Player, angler.Player.Account.Wallet);
        // The first pass buys a single portion; the second declines the offer to buy all, then
        // asks again and accepts.
        foreach (string[] presses in (string[][])[["Buy1"], ["BuyAll", "ButtonNo", "BuyAll", "ButtonYes"]])
        {
            // The end of a round closes the panel, so this begins with a fresh one.
            angler.Deal(FishFeatures.Bosses(angler.Title).First());
            // The dealt boss is taken up when the round changes, so a deal no longer waiting means
            // that the old round is over.
            angler.Expect(() => !player.Server.Control.IsDealWaiting(player.Game), "the round to end", 10);
            // Puts winnings in the wallet, so that there is something to buy with.
            wallet.Win(250);
            angler.CheckBalance();
            // Read after the winnings are added and before the purchase, as both amounts are the
            // baseline for the check below.
            var (entries, win) = (wallet.Credits, wallet.TotalWinCents);
            angler.Choose("ButtonBuyTime");
            angler.Wait(0.4);
            player.Shot("buy-time");
            Array.ForEach(presses, angler.Press);
            angler.Expect(() => wallet.Credits != entries, "the purchase", 3);
            // One portion is 100 entries; buying all gives one entry for each cent won, so 400
            // cents must add 400.
            player.Check("the entries bought", wallet.Credits - entries, presses.Length == 1 ? 100 : win);
            angler.CheckBalance();
        }
        player.Saw("buy-time");
    }

    private static void Rejoin(Angler angler)
    {
        var player = angler.Player;
        angler.Choose("ButtonTables");
        // Waits through the player, not the angler, whose waits watch the seat that is being given
        // up on purpose.
        player.Expect(() => player.Shows("TableLobby") && !angler.IsSeated, "the table to be left", 10);
        angler.Visit(showsLobby: false);
        // The short limit is the point of the check: fish must be there on arrival, not swim in
        // afterwards.
        angler.Expect(() => angler.AnyFish() != null, "fish that were already swimming", 0.6);
        player.Saw("rejoin");
    }

    private static void LoseConnection(Angler angler)
    {
        var player = angler.Player;
        player.Network.IsOffline = true;
        player.Expect(() => player.Sees("Status : Disconnected "), "the lobby to say that the connection is lost", 5);
        player.Check("whether quick play works without a connection", player.CanPress("ButtonQuickPlay"), false);
        player.Check("whether CONNECTION LOST shows while the connection is lost", player.Sees("CONNECTION LOST"), true);
        player.Shot("disconnected");
        player.Network.IsOffline = false;
        player.Expect(() => player.Sees("Status : Connected "), "the lobby to say that the connection is back", 30);
        player.Check("whether CONNECTION LOST shows once the connection is back", player.Sees("CONNECTION LOST"), false);
        // Takes a seat again, since the lost connection ended in the lobby and Play's next step
        // leaves from the table.
        angler.Visit(showsLobby: false);
        player.Saw("reconnect");
    }

    private static void CheckLobbyBalance(Player player)
    {
        player.Expect(player.IsInLobby, "the app's lobby", 60);
        player.ClearLobby();
        player.Check("whether the pointer is the system's again", Screen.Cursor == null, true);
        long credits = player.Account.Wallet.Credits;
        // A poll that had to recover from a logout counts as failed, so the balance is read again
        // on the next one.
        player.WaitFor(() => !player.RecoverFromLogout() && player.ReadNumber("Bar/Credits/Value") == credits, 60);
        // The wait's result is not used; this check reports a lasting difference with both
        // numbers.
        player.Check("the lobby's credits", player.ReadNumber("Bar/Credits/Value"), player.Account.Wallet.Credits);
    }
}
