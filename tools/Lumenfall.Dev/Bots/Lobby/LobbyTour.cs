using Lumenfall.Practice;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Dev;

/// <summary>
/// Runs the lobby bot's chapters. One that a network fault has cut short is started again, but only after the player has found
/// the way back to the lobby without restarting the app; failing that is a stall like any other.
/// </summary>
public sealed class LobbyTour(Player player)
{
    /// <summary>A user status comes every three seconds.</summary>
    public const double StatusPatience = 8;

    private const int Attempts = 15;
    private const double Patience = 400;

    private static readonly string[] WaysBack =
    [
        "Exit/Shown/Panel/ButtonNo", "Question/Shown/ButtonNo", $"{BuyTimeSteps.Panel}/ButtonClose",
        "Settings/Shown/Panel/ButtonClose", "ButtonBackHelp", "ButtonBackBonusWheel", "ButtonBackLogin", "ButtonAcceptRules",
    ];

    private const string LineBreak = "; ";

    /// <summary>The pools grow by a cent every two seconds, and a label lags by up to one push.</summary>
    private const int JackpotLagCents = 2;

    private const decimal CentsPerUnit = 100;

    private static readonly string[] Days = ["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    private readonly Dictionary<string, SlotSeat> seats = [];
    private int faultsBefore;
    private int repliesLostAtLogin;

    public Player Player => player;

    public Wallet Wallet => player.Account.Wallet;

    public bool IsBrimquist => player.Options.Product == Product.Brimquist;

    public bool IsClassic => player.Account.Mode == ShopMode.Classic;

    private bool HasPendingGame => player.Server.Module<AccountModule>().PendingGameOf(player.Account).Type != PendingGame.Kind.None;

    private int Faults => player.Network.Faults.RequestsHit + player.Network.Faults.SocketsCut;

    /// <param name="loggedIn">How the chapter wants to find the lobby.</param>
    public void Visit(string feature, Action chapter, bool loggedIn = true)
    {
        for (int attempt = 1; ; attempt++)
        {
            player.Note($"chapter {feature}");
            faultsBefore = Faults;
            ReturnToLobby(loggedIn);
            try
            {
                chapter();
                player.Saw(feature);
                return;
            }
            catch (StallException stall) when (Faults != faultsBefore && attempt < Attempts)
            {
                player.Note($"cut short by the network: {stall.Message}");
                player.Server.Control.CancelDeals();
            }
        }
    }

    /// <summary>Waits for the screen to agree with the server. If not, and the network is blameless, it is a mismatch.</summary>
    /// <remarks>What was last seen is reported, since what is being compared may have gone from the screen meanwhile.</remarks>
    public void Agree<T>(string what, Func<T> shown, Func<T> expected, double seconds = StatusPatience)
    {
        var comparer = EqualityComparer<T>.Default;
        T last = default!, lastSomething = default!;
        bool Agrees()
        {
            last = shown();
            lastSomething = comparer.Equals(last, default!) ? lastSomething : last;
            return comparer.Equals(last, expected());
        }

        if (player.WaitFor(Agrees, seconds))
            return;

        var seen = comparer.Equals(last, default!) ? lastSomething : last;
        if (Faults != faultsBefore)
            throw new StallException($"{what} shows {seen} instead of {expected()}");

        player.Check(what, seen, expected());
    }

    public void Agree<T>(string what, Func<T> shown, T expected) => Agree(what, shown, () => expected);

    /// <summary>
    /// As <see cref="Agree{T}(string, Func{T}, Func{T}, double)"/>, for a figure that may lag behind the server's, or be ahead
    /// of it, by a little.
    /// </summary>
    public void AgreeWithin(
        string what, Func<decimal?> shown, Func<decimal> expected, decimal lag, decimal ahead = 0, double seconds = StatusPatience) =>
        Agree(what, () => shown() is { } figure && expected() - figure is var behind && behind >= -ahead && behind <= lag ? expected() : shown(),
            () => (decimal?)expected(), seconds);

    /// <summary>Compares a label with the server's pool of that jackpot.</summary>
    public void AgreeOnJackpot(string what, string label, JackpotTier tier, double seconds = StatusPatience) =>
        AgreeWithin(
            what,
            () => player.ReadNumber(label),
            () => player.Server.Module<JackpotModule>().ValueOf(player.Account.ShopId, tier) / CentsPerUnit,
            JackpotLagCents / CentsPerUnit,
            seconds: seconds);

    /// <summary>The server's happy hours for the player's shop, as the lobby writes them: a line for each active one.</summary>
    public string HappyHours()
    {
        var reply = player.Server.Handle(new HttpRequest("GET", $"{ApiPaths.HappyHours}/{player.Account.ShopId}"));
        return string.Join(LineBreak, JObject.Parse(reply.Text)["data"]!.Where(hour => (int)hour["isActive"]! == 1).Select(hour =>
        {
            var start = (DateTime)hour["start"]!;
            return $"{Days[(int)hour["day"]!]} : {start:t} - {start.AddHours((int)hour["hours"]!):t}";
        }));
    }

    /// <summary>A text of several lines on one, for a report.</summary>
    public static string OneLine(string text) => text.Replace("\t", "").TrimEnd().ReplaceLineEndings(LineBreak);

    public void CheckFunds()
    {
        Agree("the header's credits", () => player.ReadNumber("Bar/Credits/Value"), () => Wallet.Credits);
        Agree("the header's total win", () => player.ReadNumber("Bar/TotalWin/Value") * 100, () => Wallet.TotalWinCents);
        player.Check("the header's currency", player.Read("Bar/TotalWin/Currency"), AccountModule.PlayMoney);
    }

    /// <summary>Lets a popup finish springing open, and takes its picture.</summary>
    public void Admire(string moment, double seconds = 0.6)
    {
        player.Wait(seconds);
        player.Shot(moment);
    }

    /// <summary>Plays out whatever game is unfinished, on screen or on the server, and closes everything over the lobby.</summary>
    public void ReturnToLobby(bool loggedIn = true)
    {
        for (int logins = 0; logins < Attempts; logins++)
        {
            player.Expect(
                () => !StepBack() && (player.CanPress("ButtonLogin") || player.CanPress("HelpButton")), "the way back", Patience);
            bool isApart = HasPendingGame || (loggedIn && repliesLostAtLogin != player.Network.Faults.RepliesLost);
            if (player.IsLoggedIn() && (isApart || !loggedIn))
                player.LogOut();

            if (!isApart && player.IsLoggedIn() == loggedIn)
                return;

            repliesLostAtLogin = player.Network.Faults.RepliesLost;
            player.LogIn();
            player.Wait(1);
        }

        throw new StallException("no login brought the lobby and the server together");
    }

    /// <summary>Opens a slot title, unless it is on screen already.</summary>
    public SlotSeat SeatAt(string title)
    {
        if (!seats.TryGetValue(title, out var seat))
            seats[title] = seat = new SlotSeat(player, title);

        seat.Enter();
        return seat;
    }

    private bool StepBack()
    {
        if (player.DismissPopups() || player.DismissPromotions() || WaysBack.Any(player.TryPress) || player.IsHeldUp())
            return true;

        if (!player.IsInGame() || !player.Shows("Surface"))
            return false;

        if (!player.TryPress(SlotScreen.Home) && player.ReadNumber("EntriesPanel/Value") != null)
            new SlotRound(SeatAt(Stage.SceneName)).PlayToRest();

        return true;
    }
}
