/*
 * Pays a random prize as bonus credits, then closes the wheel to that account for 24 hours. The
 * time of the next spin is the one thing remembered: Spin checks it before paying and moves it
 * afterwards, and Describe reports it in login, socket login and status replies.
 */
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>The daily wheel: one free prize of credits every 24 hours.</summary>
public sealed class DailyEntryModule : ServerModule
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    /// <summary>For bots and tests: moves the account's next spin.</summary>
    public void AllowIn(Account account, TimeSpan wait) => account.State<DailyEntry>().NextSpin = Now + wait;

    protected internal override void Start() => Post(ApiPaths.DailyEntry, Spin);

    protected internal override void OnLogin(Account account, JObject user) => Describe(account, user);

    protected internal override void OnSocketLogin(Account account, JObject reply) => Describe(account, reply);

    protected internal override void OnStatus(Account account, JObject reply) => Describe(account, reply);

    private void Describe(Account account, JObject reply)
    {
        var next = account.State<DailyEntry>().NextSpin;
        reply["is_daily_entries"] = next <= Now;
        // A time already past is raised to now, so the unset date of a new account is not sent.
        reply["time_to_enable"] = (next > Now ? next : Now).UtcDateTime;
    }

    private object Spin(ApiCall call)
    {
        var entry = call.Account.State<DailyEntry>();
        Refusal.Unless(entry.NextSpin <= Now, "Today's wheel has been spun.", ErrorCode.DailyEntryUsed);

        int win = PrizeWheels.DailyPrizes[Random.Next(PrizeWheels.DailyPrizes.Count)];
        call.Wallet.AddBonus(win);
        // Counted from this spin, not from midnight: one at 15:00 opens the next at 15:00
        // tomorrow.
        entry.NextSpin = Now + Interval;
        return new { win, time_to_enable = entry.NextSpin.UtcDateTime.ToString("O") };
    }

    private sealed class DailyEntry
    {
        /// <summary>
        /// Unset means the earliest date there is, so a new account may spin at once.
        /// </summary>
        public DateTimeOffset NextSpin { get; set; }
    }
}
