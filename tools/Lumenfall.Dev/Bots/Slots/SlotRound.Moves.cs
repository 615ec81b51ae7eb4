using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

// What the player does next, going by what can be pressed.
public sealed partial class SlotRound
{
    private const int MostPicks = 8;
    private const double ReadingTime = 0.9;

    /// <summary>Stops the reels early, clicks twice and presses without reading.</summary>
    private bool isHasty;

    /// <summary>Since when the game has been waiting for a press; null while it is not.</summary>
    private double? askedSince;

    /// <summary>Seconds for the server to answer a gamble's pick, a faulty network aside.</summary>
    private const double PickAnswered = 1;

    /// <summary>
    /// Seconds for a pick to be answered or offered again on a faulty network, which may delay a request by seconds, lose it
    /// and have it resent.
    /// </summary>
    private const double PickAnsweredDespiteFaults = 20;

    private int picks;

    /// <summary>The card that the server drew for the latest pick of the gamble.</summary>
    private GambleCard? drawnCard;

    private readonly GambleTable gambleTable = new(seat);
    private bool hasNudged;
    private bool sessionLost;

    private bool WantsToGamble => Wanted is SlotFeature.GambleWin or SlotFeature.GambleLoss && IsWaitingForDeal;

    private bool Move()
    {
        if (seat.Tactics.Advance() || TryRestart() || TryLoseSession() || TryNudge())
            return true;

        if (Screen.IsInGamble)
            return Gamble();

        var controls = Screen.FeatureControls();
        var next = controls.Count > 0 ? seat.Tactics.Choose(controls) : null;
        next ??= ChooseOnTheBar();
        if (next != null)
            return PressWhenRead(next);

        askedSince = null;
        // A stop pressed while a win is on show may leave it unfinished, so that display is not read; one pressed while the
        // reels spin leaves the watch as it is.
        if (isHasty && !HasNews && player.Random.Next(4) == 0)
        {
            bool cutsShort = winShow.IsOnShow;
            bool stopped = player.TryPress(Screen[SlotScreen.Stop]);
            LookAtGlows(pressed: stopped);
            if (stopped && cutsShort)
                winShow.LetGo();
        }

        return false;
    }

    private PointerArea? ChooseOnTheBar()
    {
        if (Screen.IsLive(SlotScreen.Double) && (WantsToGamble || (Wanted == null && player.Random.Next(4) == 0)))
            return Screen[SlotScreen.Double];

        if (Screen.IsLive(SlotScreen.Take))
            return Screen[SlotScreen.Take];

        // Spin goes on with what the round holds, free games, respins or a bonus that waits for it to start, while the bar shows
        // that the main game is not back. Once it is, a spin would be a paid one, also when the server still holds a feature.
        return Screen.IsLive(SlotScreen.Spin) && !Screen.Bar.ShowsRest ? Screen[SlotScreen.Spin] : null;
    }

    private bool PressWhenRead(PointerArea control)
    {
        askedSince ??= player.Time;
        if (player.Time - askedSince < (HasNews ? ReadingTime : isHasty ? 0 : ReadingTime / 3))
            return false;

        askedSince = null;
        ShootPrompt(control);
        return player.TryPress(control);
    }

    /// <summary>A pick is over when the side buttons have rested and the result has had its time.</summary>
    private bool Gamble()
    {
        if (!Screen.IsLive(SlotScreen.Take))
            return false;

        player.Wait(picks == 0 ? 1 : isHasty ? 0.5 : 2.2);
        if (!Screen.IsInGamble)
            return false;

        player.Shot(WasResumed ? "gamble-resumed" : "gamble");
        if (IsInStep)
            gambleTable.CheckOffer();
        if (!Screen.IsInGamble)
            return false;

        if (picks >= MostPicks || !(WantsToGamble || (Wanted == null && player.Random.Next(picks + 1) == 0)))
            return player.TryPress(Screen[SlotScreen.Take]);

        picks++;
        List<PointerArea> cards = [Screen[SlotScreen.Red], Screen[SlotScreen.Black], .. Screen.FeatureControls()];
        int answered = plays.Count;
        gambleTable.NotePick();
        if (!player.TryPress(cards[player.Random.Next(cards.Count)]))
            return false;

        // A refused pick offers the cards again; one lost on the way is resent, and its verdict comes only then.
        double pressed = player.Time;
        bool IsOfferedAgain() => player.Time - pressed > PickAnswered / 4 && Screen.IsLive(SlotScreen.Red);
        player.WaitFor(() => plays.Count > answered || Screen.IsGone || !Screen.IsInGamble || IsOfferedAgain(),
            player.Options.Faults ? PickAnsweredDespiteFaults : PickAnswered);
        if (plays.Count > answered && IsInStep && drawnCard is { } drawn)
            gambleTable.CheckResult(drawn, plays[^1].Features.Contains(SlotFeature.GambleWin));
        else
            player.Wait(PickAnswered);
        TakeRemainingShots();
        return true;
    }

    /// <summary>Makes the winning nudge when there is one. A hasty player also tries any arrow, or lets the offer run out.</summary>
    private bool TryNudge()
    {
        if (!seat.Title.Nudge || hasNudged || Screen.IsGone || !player.CanPress(SlotScreen.NudgeArrow(0, down: true)))
            return false;

        hasNudged = true;
        var move = player.Server.Module<SlotModule>().BestNudge(player.Account, seat.Title.Name);
        if (isHasty)
            move = player.Random.Next(2) == 0 ? null : new NudgeMove(player.Random.Next(3), player.Random.Next(2) == 0);

        if (move is not { } nudge)
            return false;

        player.Wait(HasNews ? 2 * ReadingTime : 0.2);
        TakeRemainingShots();
        return player.TryPress(SlotScreen.NudgeArrow(nudge.Reel, nudge.Down));
    }

    private bool TryLoseSession()
    {
        if (!LosesSession || sessionLost || plays.Count == 0 || !seat.Tactics.CanResume(seat.State) || player.Network.RequestsInFlight > 0)
            return false;

        sessionLost = true;
        player.Note("log in elsewhere");
        player.Server.Control.LogInElsewhere(player.Account);
        return true;
    }

    private bool TryRestart()
    {
        bool isResumable = Wanted == SlotFeature.GambleWin
            ? seat.State is { CanGamble: true, GamblesWon: 1 }
            : seat.Tactics.CanResume(seat.State);
        if (!Restarts || WasResumed || plays.Count == 0 || !isResumable || seat.IsApart || player.Network.RequestsInFlight > 0)
            return false;

        long owed = seat.Tactics.PaidWin(plays, wasResumed: true);
        seat.Restart();
        WasResumed = true;
        player.Shot($"{Wanted}-resumed");
        // A faulty network may log the player out as the resumed game opens; the round that the next login restores is
        // checked then.
        if (Screen.IsAtRest)
            player.Mismatch($"'{Wanted}' was lost in a restart");
        else if (IsInStep && !Screen.IsGone)
            player.Check("the resumed win", seat.Tactics.ShownWin(Screen.Win), owed);

        return true;
    }
}
