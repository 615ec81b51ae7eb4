using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>One paid spin with all that follows from it, played until the slot is at rest again, and then checked.</summary>
public sealed partial class SlotRound(SlotSeat seat)
{
    [GeneratedRegex(@"^FREE GAME (\d+) of (\d+)$")]
    private static partial Regex FreeGamePattern();

    private const int FramesBetweenLooks = 6;
    private const double LongestRound = 3600;
    private const int BlankSymbol = 0;
    private const string Jackpots = "JackpotToggle";

    /// <summary>Game seconds that the screen may rest before the server has played the rest of the round.</summary>
    private const double RestingAlone = 10;

    private readonly Player player = seat.Player;
    private readonly List<Round> plays = [];
    private readonly HashSet<string> tiersSeen = [];
    private readonly WinShow winShow = new(seat);
    private readonly SlotPopups popups = new(seat);
    private long shownBet;
    private double lastProgress;
    private string? lastLook;

    /// <summary>How many of the plays are known to have been played out on screen.</summary>
    private int playsShown;

    /// <summary>Spins asked for since the latest play; one that came to nothing still stops the showing of the wins.</summary>
    private int spinsAskedSincePlay;

    /// <summary>The session was lost in mid-round, so the meter tells only part of it.</summary>
    private bool wasCutShort;

    /// <summary>The feature that the server has been asked to deal. The bot then takes its time.</summary>
    public string? Wanted { get; init; }

    /// <summary>Quit the app in the wanted feature, and expect to find it again.</summary>
    public bool Restarts { get; init; }

    public bool WasResumed { get; private set; }

    /// <summary>End the session in the wanted feature, as a login elsewhere does, and expect the next login to restore it.</summary>
    public bool LosesSession { get; init; }

    public bool WasRestored { get; private set; }

    /// <summary>The pays of the grid that the server was asked to deal, which the check of the win names.</summary>
    public IReadOnlyList<PayRow>? Dealt { get; init; }

    /// <summary>Whether the win shown agreed with the server's; null when the round could not be checked.</summary>
    public bool? WinAgreed { get; private set; }

    private SlotScreen Screen => seat.Screen;

    private bool IsInStep => !seat.IsApart && !wasCutShort;

    /// <summary>The screen has played the round in step with the server since its paid spin, with no restart or recovery.</summary>
    private bool IsShownFromItsStart => IsInStep && !WasResumed && !WasRestored && plays.Exists(play => play.Bet > 0);

    private bool IsWaitingForDeal => player.Server.Control.IsDealWaiting(seat.Title.Name);

    public void Play()
    {
        int spinsAsked = 0;
        void OnRequest(HttpRequest request)
        {
            bool isSpin = request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal);
            spinsAsked += isSpin ? 1 : 0;
            if (isSpin || request.Url.EndsWith(ApiPaths.MiniGame, StringComparison.Ordinal) || request.Url.EndsWith(ApiPaths.Nudge, StringComparison.Ordinal))
                CheckStep();
        }

        player.Network.RequestSent += OnRequest;
        Record(() =>
        {
            PlayToRest();
            Begin();
            player.TryPress(Screen[SlotScreen.Spin]);
            if (isHasty && player.Random.Next(4) == 0)
            {
                player.PressAt(Screen[SlotScreen.Spin].ScreenCenter);
                LookAtGlows(pressed: true);
            }

            PlayToRest();
            if (TryNudge())
                PlayToRest();
        });
        player.Network.RequestSent -= OnRequest;
        seat.NoteSpinPress(played: plays.Count > 0, spinsAsked);
        Settle();
    }

    /// <summary>Switches auto play on for some paid spins. Each but the last is checked as the next one is asked for.</summary>
    /// <returns>Whether it went on by itself for that long; a failed spin or a jackpot switches it off.</returns>
    public bool PlayAuto(int spins)
    {
        // A spin request clears the meter, also one that then fails.
        long? winAtRequest = null;
        int paid = 0;
        void OnRequest(HttpRequest request)
        {
            if (request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) && !Screen.IsGone)
                winAtRequest ??= Screen.Win;
        }

        void OnAutoPlay(Round play)
        {
            long shown = winAtRequest ?? 0;
            winAtRequest = null;
            if (play.Bet == 0 || paid++ == 0)
                return;

            CheckPlays(shown);
            plays.Clear();
            playsShown = 0;
            tiersSeen.Clear();
            seat.Tactics.StartRound();
        }

        PlayToRest();
        Begin();
        player.Network.RequestSent += OnRequest;
        player.Server.Control.RoundPlayed += OnAutoPlay;
        Record(() =>
        {
            player.TryPress(Screen[SlotScreen.Auto]);
            player.Wait(0.5);
            player.Shot("auto");
            PlayToRest(() => paid >= spins && Screen.IsAutoOn && player.TryPress(Screen[SlotScreen.Auto]));
        });
        player.Network.RequestSent -= OnRequest;
        player.Server.Control.RoundPlayed -= OnAutoPlay;
        Settle(winAtRequest);
        return paid >= spins;
    }

    /// <summary>Plays out whatever is under way, such as a resumed feature, without checking it.</summary>
    public void PlayToRest(Func<bool>? ownMove = null)
    {
        double start = lastProgress = player.Time;
        double? restingAlone = null;
        int playsSeen = player.Server.Control.RoundCount;
        while (Screen.IsGone || !seat.IsAtRest || Screen.IsAutoOn)
        {
            if (Screen.IsGone || !Screen.IsAtRest || Screen.IsAutoOn)
                restingAlone = null;
            else if (HasRestedAlone(ref restingAlone))
                break;

            // Free spins that play themselves are progress, also where no play is recorded.
            if (player.Server.Control.RoundCount != playsSeen)
                (playsSeen, lastProgress) = (player.Server.Control.RoundCount, player.Time);

            if (player.Time - lastProgress > seat.Tactics.Patience || player.Time - start > LongestRound)
            {
                throw new StallException(
                    $"the round did not end: for {seat.Tactics.Patience:0} s no play was asked for and no press changed what the screen shows");
            }

            if (Screen.IsGone)
            {
                wasCutShort = true;
                player.WaitFor(() => Stage.SceneName != seat.Title.Name, 10);
                seat.Enter();
                CheckRestored();
                lastProgress = player.Time;
                continue;
            }

            Watch();
            LookAtGlows(pressed: false);
            FollowWins();
            popups.Look(IsInStep);
            bool dismissed = player.DismissPopups();
            if (dismissed)
                winShow.Veiled();

            // A press moves the screen on from the wins on show, which it may begin to clear before it asks for the next play.
            int spinsBefore = spinsAskedSincePlay;
            bool moved = dismissed || ownMove?.Invoke() == true || Move();

            // A press that asked for a spin began it; any other may stop the reels.
            LookAtGlows(moved && spinsAskedSincePlay <= spinsBefore);
            if (moved && !dismissed)
                winShow.LetGo();
            if (moved && HasChanged())
                lastProgress = player.Time;

            for (int i = 0; i < FramesBetweenLooks; i++)
                player.Step();
        }

        if (!Screen.IsGone)
            Screen.Bar.CheckAtRest();
        Screen.NoteFurniture();
    }

    /// <summary>
    /// Whether the screen has rested for long while the server still has some of the round to play. That is a fault, but on a
    /// faulty network, where a refused request may close a feature that the server holds, the next spin plays it.
    /// </summary>
    private bool HasRestedAlone(ref double? since)
    {
        since ??= player.Time;
        if (player.Time - since.Value < RestingAlone)
            return false;

        if (!player.Options.Faults)
            player.Mismatch("the slot is at rest while the server has more of the round to play");
        return true;
    }

    /// <summary>
    /// Whether the live controls or the texts on screen differ from those when the round last moved on. A press that changes
    /// neither, as on a button that nothing listens to, is no progress. The jackpots grow by the second, so they are left out.
    /// </summary>
    private bool HasChanged()
    {
        var jackpots = player.Find(Jackpots);
        string now = string.Join('|', player.LiveControls().Select(control => control.Node.Name))
            + string.Join('|', player.Labels().Where(label => jackpots == null || !label.Node.IsWithin(jackpots)).Select(label => label.PlainText));
        if (now == lastLook)
            return false;

        lastLook = now;
        return true;
    }

    private void Begin()
    {
        plays.Clear();
        playsShown = 0;
        wasCutShort = false;
        seat.CompareStillAtRest("as the next spin is pressed");
        seat.ComparedOn = null;
        shownBet = Screen.Bet;
        isHasty = Wanted == null && player.Random.Next(3) == 0;
        seat.Tactics.StartRound();
    }

    private void Record(Action play)
    {
        void OnRequest(HttpRequest request)
        {
            bool isSpin = request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal);
            spinsAskedSincePlay += isSpin ? 1 : 0;
            if (isSpin)
                WatchGlows(null);

            // The screen stops going through a play's wins as the next play is asked for.
            if (isSpin || request.Url.EndsWith(ApiPaths.MiniGame, StringComparison.Ordinal) || request.Url.EndsWith(ApiPaths.Nudge, StringComparison.Ordinal))
                winShow.LetGo();
        }

        player.Server.Control.RoundPlayed += OnPlayed;
        player.Network.RequestSent += OnRequest;
        play();
        player.Network.RequestSent -= OnRequest;
        player.Server.Control.RoundPlayed -= OnPlayed;
        winShow.LetGo();
        WatchGlows(null);
    }

    private void OnPlayed(Round play)
    {
        if (IsInStep)
            playsShown = plays.Count;

        plays.Add(play);
        WatchGlows(spinsAskedSincePlay > 0 ? play : null);
        spinsAskedSincePlay = 0;
        if (IsInStep && !hasNudged && !Screen.IsGone)
            winShow.Follow(play);
        else
            winShow.LetGo();
        lastProgress = player.Time;
        if (play.Features.Contains(SlotFeature.GambleWin) || play.Features.Contains(SlotFeature.GambleLoss))
            drawnCard = SlotSaves.Of(player.Account).Cards[0];
        PlanShots(play);
        CheckFreeGameCount(play);
        popups.Played(play);
    }

    /// <summary>The bar's status counts the free games as each is asked for: "FREE GAME 3 of 10".</summary>
    private void CheckFreeGameCount(Round play)
    {
        var state = seat.State;
        if (play.Bet != 0 || !IsInStep || Screen.IsGone || !state.InFreeSpins() || !seat.Tactics.CountsWholeSeries
            || FreeGamePattern().Match(player.Read("StatusTextPanel/Value")) is not { Success: true } shown)
        {
            return;
        }

        player.Check("the free game's number", int.Parse(shown.Groups[1].Value, CultureInfo.InvariantCulture), state.FreeSpinsPlayed);
        if (!play.Features.Contains(SlotFeature.Retrigger))
            player.Check("the free games of the series", int.Parse(shown.Groups[2].Value, CultureInfo.InvariantCulture), state.FreeSpins);
    }

    private void Settle(long? winOnMeter = null)
    {
        popups.AtRest(IsInStep);
        TakeRemainingShots();
        CheckPlays(winOnMeter ?? Screen.Win);
        seat.ComparedOn = IsShownFromItsStart && !Screen.IsGone ? Screen : null;
        seat.CompareStillAtRest("at rest");

        while (seat.IsApart)
        {
            // The plays of a recovery are not recorded, so nothing that it shows can be checked.
            wasCutShort = true;
            seat.Restart();
            PlayToRest();
        }

        seat.CheckBalance();
        CheckGrid();
        WatchWins();
    }

    /// <summary>
    /// The wins of each play as the screen goes through them on its way to the next play, a free spin's or a respin's among
    /// them, against that play's own. A play's wins are followed from its reply until the next play is asked for, while the
    /// screen plays in step with the server; a nudge's grid is the client's own, a gamble's table stands over the reels, and
    /// a popup over them hides the display that it covers.
    /// </summary>
    private void FollowWins()
    {
        if (IsInStep && !hasNudged && !Screen.IsGone && !Screen.IsInGamble)
            winShow.Look();
        else
            winShow.LetGo();
    }

    /// <summary>
    /// The wins of a round of one paid spin, which the reels at rest go on showing, against the server's. A gamble played on
    /// it may stop the showing, so then only what is shown counts; a spin asked for since, which the server refused, stops it.
    /// A feature of the spin that a refused request closed on screen is still due on the server, which plays it with the next
    /// spin, so the screen did not finish that round and its showing is not watched.
    /// </summary>
    private void WatchWins()
    {
        bool IsGamble(Round play) => play.Features.Contains(SlotFeature.GambleWin) || play.Features.Contains(SlotFeature.GambleLoss);
        if (IsShownFromItsStart && !hasNudged && spinsAskedSincePlay == 0 && !Screen.IsGone && Screen.IsAtRest && seat.State.IsRoundOver()
            && plays is [{ Bet: > 0 } spin, .. var after]
            && after.TrueForAll(IsGamble))
        {
            winShow.Watch(spin, isWholeShow: after.Count == 0);
        }
    }

    /// <summary>
    /// The symbols on the reels at rest against the server's grid, as the title shows it. A nudge brings in a
    /// filler of the client's own, and a resumed gamble does not show the grid that won it, so those rounds are left out, as is a
    /// screen whose pictures make no grid.
    /// </summary>
    private void CheckGrid()
    {
        if (!IsShownFromItsStart || hasNudged || Screen.IsGone || seat.State.Grid.Length == 0
            || seat.Tactics.GridInView(seat.State.Grid) is not { } view
            || Screen.ShownGrid(view.Heights, seat.Tactics.SymbolPictured) is not { } shown)
        {
            return;
        }

        int[] grid = view.Cells;

        // Reels of tall symbols give a blank, symbol 0, the picture of any symbol, to stand between the symbols that count.
        bool IsDecoration(int cell) => seat.Title.TallSymbols && grid[cell] == BlankSymbol;
        string Row(int[] cells) => string.Join(',', cells.Select((symbol, cell) => IsDecoration(cell) ? "-" : $"{symbol}"));
        player.Check("the grid on the reels", Row(shown), Row(grid));
    }

    private void CheckPlays(long winOnMeter)
    {
        if (plays.Count == 0)
            return;

        player.Report.Rounds++;
        if (IsInStep)
        {
            playsShown = plays.Count;
            player.Check("the bet meter", shownBet, plays.Sum(play => play.Bet));
            string what = Dealt == null ? "the round's win" : $"the win of a grid dealt for {string.Join(", ", Dealt)}";
            WinAgreed = player.Check(what, seat.Tactics.ShownWin(winOnMeter), seat.Tactics.PaidWin(plays, WasResumed));
        }

        foreach (string feature in plays.Take(playsShown).SelectMany(play => play.Features))
        {
            if (!IsTier(feature) || tiersSeen.Contains(feature))
                player.Saw(feature);
        }
    }

    /// <summary>
    /// As the round asks for its next play, the win meter shows what the plays so far have won. A title that shows a bonus's
    /// prize on the meter only later says so in its tactics.
    /// </summary>
    private void CheckStep()
    {
        if (plays.Count == 0 || !IsInStep || Screen.IsGone || !seat.Tactics.ShowsEachStep)
            return;

        long paid = seat.Tactics.PaidWin(plays, WasResumed);
        player.Check($"the win after {plays.Count} plays of the round", seat.Tactics.ShownWin(Screen.Win), paid);
    }

    /// <summary>A series that a lost session cut short shows, once it is restored, what the server has paid of the round.</summary>
    private void CheckRestored()
    {
        var state = seat.State;
        if (seat.IsApart || Screen.IsGone || Screen.IsAtRest || !seat.Tactics.CanResume(state))
            return;

        WasRestored = true;
        player.Shot($"{Wanted}-restored");
        player.Check("the win restored after the session was lost", seat.Tactics.ShownWin(Screen.Win), state.RoundWin);
    }

    private static bool IsTier(string feature) => SlotFeature.Tiers.Any(tier => tier.Name == feature);
}
