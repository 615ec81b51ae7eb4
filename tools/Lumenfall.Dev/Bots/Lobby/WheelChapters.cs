/*
 * Plays the daily and the cashback wheel through the app's own controls and compares what the
 * screen shows with the server's side. Daily, DailyRefused and Cashback each first put the server
 * into the state they need, through the daily entry module or the wallet. Spin then works out the
 * prize from the angle at which the board rests, and its callers compare that with the change in
 * the wallet, so the credits must be noted before the spin. AwaitClosing ends each visit that
 * spins or tries to.
 */
using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>The lobby bot's spins of the two prize wheels.</summary>
public sealed class WheelChapters(LobbyTour tour)
{
    private const string DailyWheel = "DailyWheel/Shown";
    private const string CashbackWheel = "CashbackWheel/Shown";
    private const string Countdown = "DailyEntry/Countdown";

    /// <summary>Not a whole number of minutes, so that a countdown that drops its seconds or hours shows.</summary>
    private static readonly TimeSpan CountdownWait = new(5, 43, 27);

    private readonly Player player = tour.Player;

    private DailyEntryModule DailyEntry => player.Server.Module<DailyEntryModule>();

    public void Daily()
    {
        OpenDaily();
        tour.Admire("daily-wheel");
        player.Press("ButtonBackBonusWheel");
        player.Check("the games after leaving the wheel", player.Shows("Grid") && !player.Shows(DailyWheel), true);

        OpenDaily();
        long credits = tour.Wallet.Credits;
        int prize = Spin(DailyWheel, PrizeWheels.DailyPrizes, "daily-prize");
        player.Check("the prize under the needle", prize, tour.Wallet.Credits - credits);
        AwaitClosing(DailyWheel);

        // Cuts the seconds off, so "23:59:41" gives "23:59". A text that does not end in a colon
        // and two characters gives an empty one, which cannot match.
        tour.Agree("the countdown's hours and minutes", () => player.Read(Countdown) is [.. var shown, ':', _, _] ? shown : "", "23:59");
        player.Check("the button during the countdown", player.CanPress("DailyEntryButton"), false);
        tour.Admire("daily-countdown");

        // Noted before the wait is set, as the moment that the shown countdown must run down to.
        // At first 20,607 seconds are left, while an unreadable countdown gives -1 and cannot pass
        // for it.
        var next = player.Server.Now + CountdownWait;
        DailyEntry.AllowIn(player.Account, CountdownWait);
        tour.AgreeWithin(
            "the countdown's seconds", () => (decimal?)TimeLeft(), () => Math.Floor((decimal)(next - player.Server.Now).TotalSeconds), 1, 1);
        // Under ten seconds, so that the countdown can be seen in its last digit and then seen to
        // end without a long wait.
        DailyEntry.AllowIn(player.Account, TimeSpan.FromSeconds(9));
        player.Expect(() => player.Read(Countdown).StartsWith("00:00:0"), "the last seconds", LobbyTour.StatusPatience);
        player.Expect(() => player.CanPress("DailyEntryButton") && !player.Shows(Countdown), "the wheel to be ready again", 15);
    }

    /// <summary>As when the wheel was spun on another device after it opened here.</summary>
    public void DailyRefused()
    {
        OpenDaily();
        // Must follow OpenDaily, which sets the wait to zero: the wheel is already up with its
        // button live when the server stops allowing the spin.
        DailyEntry.AllowIn(player.Account, TimeSpan.FromHours(2));
        long credits = tour.Wallet.Credits;
        // Held to the end of the method, so the error line is still allowed if it comes while the
        // wheel closes.
        using var refusal = player.Allow("Today's wheel has been spun.");
        player.Press(LobbySteps.WheelSpinButton);
        AwaitClosing(DailyWheel);
        player.Check("the credits after a refusal", tour.Wallet.Credits, credits);
    }

    public void Cashback()
    {
        const int Limit = PrizeWheels.CashbackBalanceLimit;
        long deposit = player.Server.Options.StartingCredits;
        // One credit over the limit must keep the wheel away; exactly the limit, set further down,
        // must bring it.
        tour.Wallet.Set(Limit + 1);
        tour.CheckFunds();
        player.Wait(LobbyTour.StatusPatience);
        player.Check("the wheel above the limit", player.Shows(CashbackWheel), false);

        tour.Wallet.Set(Limit);
        player.Expect(() => player.CanPress(LobbySteps.WheelSpinButton), "the cashback wheel", 15);
        tour.Admire("cashback-wheel");
        // The screen shows whole units and the wallet counts hundredths, hence the factor of 100
        // here and for the cashback.
        player.Check("the deposit", player.ReadNumber($"{CashbackWheel}/Deposit/Value") * 100, deposit);
        int underNeedle = Spin(CashbackWheel, PrizeWheels.CashbackPercentages, "cashback-stop");
        // The wallet stood at exactly the limit before the spin, so whatever is above it now is
        // the cashback.
        long paid = tour.Wallet.Credits - Limit;
        // A payment of 500 on a deposit of 10,000 gives 5. The division drops any remainder.
        long percentage = paid * 100 / deposit;
        player.Check("the percentage under the needle", underNeedle, percentage);
        tour.Agree("the percentage", () => player.ReadNumber($"{CashbackWheel}/Percentage/Value"), percentage);
        tour.Agree("the cashback", () => player.ReadNumber($"{CashbackWheel}/Amount/Value") * 100, paid);
        tour.Admire("cashback-prize", 0.2);
        AwaitClosing(CashbackWheel);

        player.Wait(LobbyTour.StatusPatience);
        player.Check("the wheel after its cashback", player.Shows(CashbackWheel), false);
        // Puts back the starting credits, as this chapter had lowered the balance to the limit.
        tour.Wallet.Set(deposit);
    }

    /// <summary>The time shown as hours, minutes and seconds, in seconds; -1 when there is none.</summary>
    private double TimeLeft() =>
        TimeSpan.TryParseExact(player.Read(Countdown), @"hh\:mm\:ss", CultureInfo.InvariantCulture, out var left) ? left.TotalSeconds : -1;

    private void OpenDaily()
    {
        DailyEntry.AllowIn(player.Account, TimeSpan.Zero);
        // Press and check form one condition, so a press that has not brought up the wheel is
        // tried again while the button is live.
        player.Expect(() => player.TryPress("DailyEntryButton") && player.Shows(DailyWheel), "the daily wheel", 15);
        player.Expect(() => player.CanPress(LobbySteps.WheelSpinButton), "the wheel to slide in", 5);
    }

    /// <returns>The prize on the segment that stops under the needle.</returns>
    private int Spin(string wheel, IReadOnlyList<int> prizes, string moment)
    {
        // Kept as text before the press, to show that the header does not give the prize away
        // while the wheel turns.
        string frozen = player.Read("Bar/Credits/Value");
        player.Press(LobbySteps.WheelSpinButton);
        player.Check("the way back during a spin", player.CanPress("ButtonBackBonusWheel"), false);
        player.Expect(() => player.Shows($"{wheel}/Wheel/Highlight"), "the wheel to stop", 40);
        player.Check("the header before the prize is reported", player.Read("Bar/Credits/Value"), frozen);
        tour.Admire(moment, 0.5);

        float turns = player.Find($"{wheel}/Wheel/Board")?.Angle / 360 ?? throw new StallException("the wheel has gone");
        // Only the part of a turn counts, and taking the floor keeps it positive for a negative
        // angle: -0.25 turns becomes 0.75. With 8 prizes repeated twice, 2.125 turns leaves 0.125
        // of 16 segments, which is segment 2.
        float segment = (turns - MathF.Floor(turns)) * prizes.Count * PrizeWheels.Repeats;
        player.Check("the needle being in the middle of a segment", Math.Abs(segment - MathF.Round(segment)) < 0.01f, true);
        // The remainder maps each repeat to the same list, so segment 10 of those 16 is prize 2
        // again, and a board just short of a full turn, rounded up to 16, is prize 0.
        return prizes[(int)MathF.Round(segment) % prizes.Count];
    }

    /// <summary>
    /// Waits for the games to be back before the funds are checked, so the check runs with the
    /// wheel gone.
    /// </summary>
    private void AwaitClosing(string wheel)
    {
        player.Expect(() => !player.Shows(wheel) && player.Shows("Grid"), "the wheel to close", 10);
        tour.CheckFunds();
    }
}
