using System.Globalization;
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>A bot at the coin pusher's table: it taps the table where it shows on screen and reads the meters.</summary>
internal sealed class PusherSeat(Player player)
{
    private const double CoinPatience = 6;
    private const int Taps = 3;
    private const double MachineSeconds = 20;
    private const float TapHeight = 0.9f;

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
            if (!player.WaitFor(() => player.Shows("Bets/Strip/BetTile") || player.Shows("Rooms/Strip/RoomTile") || AtTable || player.IsInLobby(), 30))
                continue;
            if (AtTable)
                break;
            if (player.Shows("Rooms/Strip/RoomTile"))
                player.TryPress("ButtonDashboard");
            if (!Choose("Bets/Strip", level) || !player.WaitFor(() => player.Shows("Rooms/Strip/RoomTile"), 5))
                continue;
            player.Shot("rooms");
            if (!Choose("Rooms/Strip", room))
                continue;
            player.WaitFor(() => AtTable && player.ReadNumber("Credits/Value") != null, 10);
        }

        // The seat is the server's answer to the room's connection.
        return player.WaitFor(() => AtTable && Table != null, 10);
    }

    /// <summary>Taps the table at a point of its plate, and waits for the coin that the server sends.</summary>
    public bool Drop(float x, float z)
    {
        // While the reels run the table takes no coins, so a player watches them.
        player.WaitFor(() => !MachineShown, MachineSeconds);
        if (!AtTable || MachineShown || PerspectiveCamera.Main?.ToCanvas(new(x, TapHeight, z)) is not { } point)
            return false;
        int first = player.Server.Control.RoundCount, cuts = player.Network.Faults.SocketsCut;
        bool placed = false;

        // A tap before the seat is confirmed is lost, so a player taps again.
        for (int tap = 0; tap < Taps && !placed && !Disturbed(cuts); tap++)
        {
            player.PressAt(point);
            placed = player.WaitFor(() => player.Server.Control.RoundsSince(first).Any(round => round.Bet > 0) || Disturbed(cuts), CoinPatience / Taps);
        }
        if (!placed || Disturbed(cuts))
            return false;
        player.Report.Rounds++;
        return true;
    }

    /// <summary>Taps the table once, whatever is in the way, and says whether a bet came of it.</summary>
    public bool TapsThrough()
    {
        if (PerspectiveCamera.Main?.ToCanvas(new(0, TapHeight, 2)) is not { } point)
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
                player.Wait(0.5);
                if (!AtTable)
                    return false;
            }
            player.Wait(0.3 + player.Random.NextDouble() * 0.6);
        }
        return player.WaitFor(() => player.Server.Control.RoundsSince(first).Any(round => round.Features.Contains(feature)), 8);
    }

    /// <summary>Whether a coin lies at each of these places, as the table was left.</summary>
    public bool ShowsCoinsAt(IEnumerable<(float X, float Y, float Z)> places)
    {
        var shown = Stage.Nodes(node => node.Tag == "Coin" && node.Parent?.Name is "Coins").Select(node => node.Position3).ToList();
        return places.All(place => shown.Exists(at => Vector3.Distance(at, new(place.X, place.Y, place.Z)) < 0.1f));
    }

    /// <summary>The prize kinds that the stopped reels show, by the pictures of their prizes.</summary>
    public List<int> ReelsShown()
    {
        var kinds = new List<int>();
        for (int reel = 1; reel <= 3; reel++)
        {
            if (player.Find($"SlotMachine/Content/Reel{reel}/Won")?.Get<Image>()?.Sprite?.Name.Split('-') is [.., "prize", var kind, _])
                kinds.Add(int.Parse(kind, CultureInfo.InvariantCulture));
        }

        return kinds;
    }

    public int CoinsShown() => Stage.Nodes(node => node.Tag == "Coin" && node.Parent?.Name is "Coins").Count();

    public int PrizesShown() => Stage.Nodes(node => node.Tag == "BonusPoint" && node.Parent?.Name is "Coins").Count();

    /// <summary>Once the table has settled, the meters show the wallet, and the wallet has moved by the recorded rounds alone.</summary>
    public bool CheckBalance()
    {
        int cuts = player.Network.Faults.SocketsCut;

        // Coins still flying to the counter land within this.
        player.Wait(1.3);
        expectedWorth += player.Server.Control.RoundsSince(roundsCounted).Sum(round => round.Win + round.Bonus - round.Bet);
        roundsCounted = player.Server.Control.RoundCount;
        player.Check("the wallet's worth", Worth(Wallet), expectedWorth);
        if (Disturbed(cuts) || !AtTable)
            return false;

        // Coins fall whenever they will, so a win may be paid in the very frame of a look: the screen has a moment to follow.
        decimal Redeemed() => Wallet.Mode == ShopMode.Sweepstakes ? Wallet.TotalWinCents / 100m : Wallet.Credits / 100m;
        player.WaitFor(() => player.ReadNumber("Credits/Value") == Wallet.Credits && player.ReadNumber("TotalWin/Value") == Redeemed(), 1);
        player.Check("the credits", player.ReadNumber("Credits/Value"), (decimal)Wallet.Credits);
        player.Check("the total win", player.ReadNumber("TotalWin/Value"), Redeemed());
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
        Wallet.Win(cents);
        expectedWorth += cents;
    }

    private static long Worth(Wallet wallet) => wallet.Credits + (wallet.Mode == ShopMode.Classic ? 0 : wallet.TotalWinCents);

    private bool Disturbed(int cuts) => player.Network.Faults.SocketsCut != cuts || !IsInGame;

    /// <summary>Presses the tile at a place in a strip, scrolling the strip until it is in view.</summary>
    private bool Choose(string strip, int place)
    {
        for (int scroll = 0; scroll < 6; scroll++)
        {
            // The place is counted along the whole strip, the tiles scrolled out of view too.
            var tiles = player.Find(strip)?.Children.Where(child => child.Active && !child.IsDestroyed).ToList() ?? [];
            if (place >= tiles.Count)
                return false;
            var plate = player.LiveControls(tiles[place]).Find(control => control.Node.Name == "Plate");
            var view = player.Find(strip)!.Parent!.ScreenRect;
            if (plate != null && view.Contains(plate.ScreenCenter) && player.TryPress(plate))
                return true;
            player.TryPress("ButtonNext");
            player.Wait(0.3);
        }
        return false;
    }
}
