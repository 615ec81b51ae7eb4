using Lumenfall.Practice.Slots;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>A player's place at one title: how to get there from wherever the app is, and whether the two sides still agree.</summary>
public sealed class SlotSeat
{
    /// <summary>Enough for any run at any bet, so that the bot never waits for a deposit.</summary>
    private const long Purse = 5_000_000;

    private const double EnteringPatience = 600;
    private const double FadeIn = 0.6;

    /// <summary>Game seconds: a faulty network may refuse several spins in a row, but not for this long.</summary>
    private const double IdlePatience = 120;

    private const double LookAgain = 0.5;

    private int repliesLostAtLogin;

    /// <summary>
    /// Since when presses of spin have played nothing, how many spins they asked the server for meanwhile, and how many rounds
    /// the server had played by then.
    /// </summary>
    private (double Since, int SpinsAsked, int Rounds) idle;

    /// <param name="title">By default the game that the bot was started for.</param>
    public SlotSeat(Player player, string? title = null)
    {
        Player = player;
        Title = SlotTitles.Get(title ?? player.Game);
        Tactics = SlotTactics.For(this);
        player.Account.Wallet.AddCredits(Purse);

        // A test title gets its tile only from a server that lists it, and the switch must be on before the app asks for the list.
        if (!GameCatalog.Get(Title.Name).Listed)
            player.Server.Control.ListsUnlisted = true;

        player.Logged += OnLogged;
    }

    public Player Player { get; }

    public SlotTitle Title { get; }

    public SlotTactics Tactics { get; }

    public SlotScreen Screen { get; private set; } = null!;

    /// <summary>What the server holds of this player in this title.</summary>
    public TitleState State => SlotSaves.Of(Player.Account)[Title.Name];

    /// <summary>
    /// The round is over on both sides: the screen rests and the server has nothing of it left to play. Apart, the server's
    /// state says nothing of the screen's, and the next login brings the two together.
    /// </summary>
    public bool IsAtRest => Screen.IsAtRest && (IsApart || State.IsRoundOver());

    /// <summary>The server acted on a request whose reply was lost. Only a new login brings the two together again.</summary>
    public bool IsApart => Player.Network.Faults.RepliesLost != repliesLostAtLogin;

    /// <summary>Gets into the game from wherever the app is. A login with a pending game opens it by itself.</summary>
    public void Enter()
    {
        Player.Expect(() => !Player.DismissPopups() && !HeadForGame() && HasStarted(), "the game to start", EnteringPatience);
        Screen = new SlotScreen(Player, Player.Find("Surface")!, Title.LineCounts.Length > 1);
        idle = (Player.Time, 0, Player.Server.Control.RoundCount);
        Player.Wait(FadeIn);
        if (IsAtRest)
            Screen.NoteFurniture();
    }

    /// <summary>
    /// A press of spin that plays no round is a stall once that has gone on for longer than the title's patience. A round that
    /// the screen played out meanwhile without a press, as the rest of a series, counts as played.
    /// </summary>
    public void NoteSpinPress(bool played, int spinsAsked)
    {
        if (played || Player.Server.Control.RoundCount != idle.Rounds)
        {
            idle = (Player.Time, 0, Player.Server.Control.RoundCount);
            if (played)
                return;
        }

        idle.SpinsAsked += spinsAsked;
        Player.Wait(LookAgain);
        if (Player.Time - idle.Since > IdlePatience)
        {
            throw new StallException(
                $"'{SlotScreen.Spin}' was pressed for {IdlePatience:0} s and no round was played: the app asked the server for {idle.SpinsAsked} spins");
        }
    }

    public void Restart()
    {
        Player.Note("restart");
        Player.StartApp();
        Enter();
    }

    /// <summary>The visit whose last round was played in step from its paid spin, and so left on screen what the server decided.</summary>
    public SlotScreen? ComparedOn { get; set; }

    public void GoHome()
    {
        CompareStillAtRest("as the player goes home");
        Player.Expect(() => !Player.DismissPopups() && !Player.TryPress(SlotScreen.Home) && Player.IsInLobby(), "the lobby", EnteringPatience);
    }

    /// <summary>What the title leaves on screen after a round, while the screen that played it still rests.</summary>
    public void CompareStillAtRest(string moment)
    {
        if (ComparedOn == Screen && !Screen.IsGone && !IsApart)
            Tactics.CompareAtRest(moment);
    }

    /// <summary>The meters at rest against the wallet. A jackpot or a bonus may still be on its way, hence the short wait.</summary>
    public void CheckBalance()
    {
        var wallet = Player.Account.Wallet;
        bool Agrees() => Screen.IsGone || (Screen.Credits == wallet.Credits && Screen.TotalWinCents == wallet.TotalWinCents);
        if (Player.WaitFor(Agrees, Player.Options.Faults ? 60 : 0.5) || IsApart)
            return;

        Player.Check("the credits meter", Screen.Credits, wallet.Credits);
        Player.Check("the total win meter", Screen.TotalWinCents, wallet.TotalWinCents);
    }

    /// <returns>Whether there was something to do in the lobby.</returns>
    private bool HeadForGame()
    {
        if (Player.RecoverFromLogout())
        {
            repliesLostAtLogin = Player.Network.Faults.RepliesLost;
            Player.WaitFor(() => !Player.IsInLobby(), 1);
        }

        if (!Player.IsLoggedIn())
            return false;

        Player.OpenGame(Title.Name);
        return true;
    }

    /// <summary>The meters are empty until the controls have been bound.</summary>
    private bool HasStarted() => Stage.SceneName == Title.Name && Player.ReadNumber("EntriesPanel/Value") != null;

    private void OnLogged(LogLevel level, string text)
    {
        // The total of a series is another matter: it differs by right once it has been gambled.
        bool isSpinMismatch = text.Contains("Pay Mismatch") && !text.Contains("Total Pay");
        if (isSpinMismatch && Tactics.PricesLikeServer && !IsApart)
            Player.Mismatch($"the client priced the grid [{string.Join(',', State.Grid)}] otherwise than the server");
    }
}
