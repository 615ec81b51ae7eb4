/*
 * Offers ten free spins that the player claims for one of the offered games. Pending announces the
 * gift while it waits; Claim tests the same condition, passes the spins to the slot module and
 * sets the next gift 24 hours ahead.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>The shop's gift of free spins: one to start with, and another a day after each claim.</summary>
public sealed class GiftedSpinsModule : ServerModule
{
    public const int Spins = 10;

    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    /// <summary>For bots and tests: moves the account's next gift.</summary>
    public void GiveIn(Account account, TimeSpan wait) => account.State<Gift>().NextGift = Now + wait;

    protected internal override void Start() => Post(ApiPaths.GiftedFreeSpins, Claim);

    protected internal override IEnumerable<PendingGame> Pending(Account account) =>
        IsWaiting(account) ? [new PendingGame { GiftedFreeSpins = Spins }] : [];

    /// <summary>
    /// With no game on offer a due gift is neither shown nor claimable, but it keeps waiting.
    /// </summary>
    private bool IsWaiting(Account account) => account.State<Gift>().NextGift <= Now && GiftedSpins.Offered.Any();

    private object Claim(ApiCall call)
    {
        string title = call.Field<string>("game_id");
        Refusal.Unless(IsWaiting(call.Account), "There is no gift to claim.");
        Refusal.Unless(GiftedSpins.Find(title) != null, "The gift cannot be played in that game.", ErrorCode.GameNotFound);

        // Spins are given before the date moves, so a claim that fails up to here leaves the gift
        // waiting.
        Server.Module<SlotModule>().GiveFreeSpins(call.Account, title, Spins);
        GiveIn(call.Account, Interval);
        return new { game_id = title, free_spins = Spins };
    }

    private sealed class Gift
    {
        public DateTimeOffset NextGift { get; set; }
    }
}
