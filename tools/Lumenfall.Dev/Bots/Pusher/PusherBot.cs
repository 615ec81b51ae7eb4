using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>
/// Plays the coin pusher: taps coins onto the table until they fall, fills the meter and watches the reels, pushes a prize off,
/// buys time, reads the pages, leaves and rejoins a room to find its coins, and goes home.
/// </summary>
public sealed class PusherBot : Bot
{
    private const int TriesOnASoundNetwork = 3;
    private const int MostTries = 8;
    private const int MostCoinsForAWin = 200;
    private const int PrizeSpins = 3;
    private const string VolumePicture = "ButtonVolume/Icon";

    private Player player = null!;
    private PusherSeat seat = null!;
    private int level, room;

    public override string Kind => "pusher";

    public override void Play(Player newPlayer)
    {
        player = newPlayer;
        player.Restart();
        player.OpenGame();
        player.Wait(0.8);
        player.Shot("splash");
        seat = new(player);
        seat.Follow();
        (level, room) = (player.Random.Next(3), player.Random.Next(3));
        // A socket cut during the splash sends the player back to the lobby, from where the seat goes in again.
        player.Expect(() => player.Shows("Bets/Strip/BetTile") || (player.Options.Faults && player.IsInLobby()), "the bet levels", 30);
        if (player.Shows("Bets/Strip/BetTile"))
            player.Shot("stakes");

        Achieve("seated", () => seat.Sit(level, room) && seat.CheckBalance());
        player.Shot("table");
        Achieve("win", () => seat.PlayUntil("coin", MostCoinsForAWin) && seat.CheckBalance(), "win");
        Achieve(PusherModule.WagerBonus, () => Deal(PusherModule.WagerBonus, ShowWagerBonus));
        Achieve(PusherModule.FullMeter, () => Deal(PusherModule.FullMeter, Jackpot));
        Achieve("prize", PushPrizeOff);
        Achieve("info", ReadPages);
        Achieve("volume", ChangeVolume);
        if (player.Options.Shop == ShopMode.Sweepstakes)
            Achieve("buy-time", BuyTime);
        Achieve("rejoin", Rejoin);

        while (player.Report.Rounds < player.Options.Rounds)
        {
            if (!seat.AtTable && !seat.Sit(level, room))
                continue;
            if (!seat.DropSomewhere())
            {
                Recover();
                continue;
            }
            // A player taps two or three coins a second, and now and then watches the table.
            seat.Watch(0.3 + player.Random.NextDouble() * 0.3);
            if (player.Random.Next(8) == 0)
                seat.Watch(player.Random.NextDouble() * 2);
            if (player.Report.Rounds % 25 == 0 && !seat.MachineShown && !seat.CheckBalance())
                Recover();
        }

        player.Note($"{seat.Table?.Coins.Count} coins on the table after {player.Report.Rounds} taps");
        Achieve("home", GoHome);
    }

    /// <summary>
    /// A faulty network excuses more tries. So does the table: a coin in the air, a spinning machine or a balance still on its way
    /// can get in a step's way.
    /// </summary>
    private void Achieve(string feature, Func<bool> attempt, string? moment = null)
    {
        for (int tries = player.Options.Faults ? MostTries : TriesOnASoundNetwork; tries > 0; tries--)
        {
            if (feature != "home" && !seat.AtTable && !seat.Sit(level, room))
                continue;
            if (!attempt())
            {
                Recover();
                continue;
            }
            player.Saw(feature);
            if (moment != null)
                player.Shot(moment);
            return;
        }

        throw new StallException($"could not play '{feature}'");
    }

    /// <summary>After a fault the bot finds its way back, and takes the wallet as the truth.</summary>
    private void Recover()
    {
        if (!player.Options.Faults)
            return;
        player.Wait(1);
        seat.Resync();
    }

    private bool Deal(string feature, Func<bool> play)
    {
        player.Server.Control.Deal(player.Game, feature);
        bool played = play() && !player.Server.Control.IsDealWaiting(player.Game);
        player.Server.Control.CancelDeals();
        return played;
    }

    private bool ShowWagerBonus()
    {
        int first = player.Server.Control.RoundCount;
        if (!seat.DropSomewhere() || !player.WaitFor(() => player.Shows("Hud/WagerBonus"), 3))
            return false;
        long bonus = player.Server.Control.RoundsSince(first).Sum(round => round.Bonus);
        // It shows in cents, as the credits do.
        player.WaitFor(() => player.ReadNumber("Hud/WagerBonus/Value") == bonus, 1);
        return player.Check("the wager bonus", player.ReadNumber("Hud/WagerBonus/Value"), bonus);
    }

    /// <summary>A full meter brings the machine down; bets pause until its reels stop and it goes.</summary>
    private bool Jackpot()
    {
        if (!seat.DropSomewhere() || !player.WaitFor(() => seat.MachineShown, 3))
            return false;
        player.Wait(1.6);
        player.Shot("reels");
        if (seat.TapsThrough())
            player.Mismatch("a bet was taken while the reels ran");
        if (player.WaitFor(() => seat.ReelsShown() is [_, _, _] || !seat.MachineShown, 20) && seat.Table is { } table && seat.MachineShown)
        {
            // Every reel shows the value of the first prize that a match pays, and the lowest value of its kind on no match.
            int value = table.ReelPrizes.FirstOrDefault();
            player.Check("the reels", string.Join(", ", seat.ReelsShown()), string.Join(", ", table.Reels.Select(kind => PusherSeat.Prize(kind, value))));
        }
        if (!player.WaitFor(() => !seat.MachineShown, 20))
            return false;
        player.Saw("reels");
        return seat.CheckBalance();
    }

    /// <summary>Brings prizes down near the front edge and taps on until one is pushed off; a player whose prize sticks plays on.</summary>
    private bool PushPrizeOff()
    {
        for (int spins = 0; spins < PrizeSpins; spins++)
        {
            player.Server.Control.Deal(player.Game, PusherModule.PrizeAtEdge);
            player.Server.Control.Deal(player.Game, PusherModule.ReelsMatch);
            player.Server.Control.Deal(player.Game, PusherModule.FullMeter);
            int first = player.Server.Control.RoundCount;
            bool PaidAPrize() => player.Server.Control.RoundsSince(first).Any(round => round.Features.Contains("prize"));
            bool dropped = Jackpot() && player.WaitFor(() => seat.Table?.Prizes.Count > 0 || PaidAPrize(), 3);
            player.Server.Control.CancelDeals();
            if (!dropped)
                return false;
            player.Saw(PusherModule.ReelsMatch);
            player.Saw(PusherModule.PrizeAtEdge);
            player.Shot("prize");
            if (PaidAPrize() || seat.PlayUntil("prize", MostCoinsForAWin))
                return seat.CheckBalance();
        }
        return false;
    }

    private bool ReadPages()
    {
        if (!player.TryPress("ButtonInfo") || !player.WaitFor(() => player.Sees("HOW TO PLAY"), 2))
            return false;
        player.Shot("info");
        bool paged = player.TryPress("InfoView/Panel/ButtonNext") && player.TryPress("InfoView/Panel/ButtonNext");
        player.Wait(0.3);
        bool blocked = !seat.TapsThrough();
        if (!player.Shows("InfoView"))
            return false;
        player.PressKeys(Key.Escape);
        bool closed = player.WaitFor(() => !player.Shows("InfoView"), 2);
        if (!blocked)
            player.Mismatch("a tap through the info pages placed a bet");
        return paged && closed && seat.DropSomewhere();
    }

    /// <summary>
    /// A press steps the app's volume, which the button's picture shows (volume0 to volume5); the table's sound is listened to
    /// while a coin drops, and the lowest step must hold through a restart.
    /// </summary>
    private bool ChangeVolume() => player.CheckVolume(new()
    {
        Name = "the volume button",
        // A socket cut by a faulty network sends the app home, and the step is tried again.
        Reach = () => seat.AtTable,
        Press = () => player.TryPress("ButtonVolume"),
        ShowsLowest = () => player.PictureNumber(VolumePicture) == 0,
        ShownStep = () => player.PictureNumber(VolumePicture),
        PlayEffect = seat.DropSomewhere,
        Reopen = () =>
        {
            player.Restart();
            player.OpenGame();
            return seat.Sit(level, room);
        },
    });

    private bool BuyTime()
    {
        if (!OffersNothing())
            return false;

        // The buttons follow the balance that comes with the next coin.
        seat.Give(500);
        long before = seat.Wallet.TotalWinCents;
        // The panel takes the amounts as it opens, so a player looks for the new total first.
        if (!seat.DropSomewhere() || !player.WaitFor(() => player.ReadNumber("TotalWin/Value") * 100 >= before, 5))
            return false;
        if (!player.TryPress("ButtonBuyTime") || !player.WaitFor(() => player.CanPress("Buy5"), 5))
            return false;
        player.Shot("buy-time");

        // The purchase moves the total win without a round, so the figure is watched, and the server's total noted, as it goes.
        // Coins may still pay in the meantime: the purchase is the fall by its amount from the highest total since the press.
        long highest = seat.Wallet.TotalWinCents;
        bool Bought()
        {
            highest = Math.Max(highest, seat.Wallet.TotalWinCents);
            return seat.Wallet.TotalWinCents <= highest - 500;
        }
        if (!player.TryPress("Buy5") || !player.WaitFor(() => seat.WatchedTotalWin() && Bought(), 3))
            return false;
        return seat.CheckBalance();
    }

    /// <summary>With less than the smallest amount won, the buy-time panel offers none, and says what it takes.</summary>
    private bool OffersNothing()
    {
        const string Panel = "BuyTime/BuyTimePanel/Panel", Warning = "Win at least $1 to buy time.";
        seat.TakeTotalWin();
        if (!seat.DropSomewhere() || !player.WaitFor(() => player.ReadNumber("TotalWin/Value") == 0, 5))
            return false;
        if (!player.TryPress("ButtonBuyTime") || !player.WaitFor(() => player.Shows(Panel), 5))
            return false;
        player.Wait(0.3);
        player.Shot("buy-time-nothing");
        // A coin that paid meanwhile puts the step off to another try.
        bool isUnder = seat.Wallet.TotalWinCents < 100;
        if (isUnder)
        {
            var shown = player.LiveControls(player.Find($"{Panel}/Amounts")).Select(control => control.Node.Name)
                .Prepend(player.Sees(Warning) ? Warning : "no warning");
            player.Check($"the buy-time panel with a total win of {seat.Wallet.TotalWinCents / 100m:0.00}", string.Join(", ", shown), Warning);
        }
        return player.TryPress($"{Panel}/ButtonClose") && player.WaitFor(() => !player.Shows(Panel), 2) && isUnder;
    }

    /// <summary>
    /// Leaves the room and comes back: the coins that it left are on the table again, as the seat compares on every entry.
    /// </summary>
    private bool Rejoin()
    {
        if (!seat.DropSomewhere() || seat.Table is not { } table)
            return false;
        player.Wait(1.2);
        if (!player.TryPress("ButtonLeave") || !player.WaitFor(() => player.Shows("Bets/Strip/BetTile") && table.Seated == null, 5))
            return false;
        if (table.Coins.Count == 0 || !seat.Sit(level, room))
            return false;
        player.Shot("rejoined");
        return seat.DropSomewhere() && seat.CheckBalance();
    }

    private bool GoHome()
    {
        if (seat.AtTable && !player.TryPress("ButtonLeave"))
            return false;
        if (!player.IsInLobby() && (!player.WaitFor(() => player.CanPress("ButtonHome"), 5) || !player.TryPress("ButtonHome")))
            return false;
        player.Expect(player.IsInLobby, "the lobby", 120);
        player.ClearLobby();
        var wallet = seat.Wallet;
        bool Agrees() => player.Labels().Exists(label => Player.NumberIn(label.PlainText) == wallet.Credits);
        if (!player.WaitFor(() => !player.RecoverFromLogout() && Agrees(), 60))
            player.Mismatch($"the lobby does not show the wallet's {wallet.Credits} credits");
        return true;
    }
}
