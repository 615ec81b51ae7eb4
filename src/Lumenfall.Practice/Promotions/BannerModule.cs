/*
 * Remembers for each account whether the banner is shown, on until the player says otherwise, and
 * serves a fixed weekly table of happy hours. The posted choice is stored in the account's state
 * and read back into the user data at login. The listing depends on the shop id in the path alone
 * and touches no account.
 */
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>The player's choice to see the banner at login, and the happy hours that it lists.</summary>
public sealed class BannerModule : ServerModule
{
    /// <summary>The Classic shop's week, in its own time; day 0 is Monday. The Sweepstakes shop has none.</summary>
    private static readonly HappyHour[] ClassicWeek =
    [
        new(Day: 0, From: 18, Hours: 2, Percentage: 10, Active: true),
        new(Day: 2, From: 14, Hours: 3, Percentage: 15, Active: true),
        new(Day: 3, From: 9, Hours: 1, Percentage: 5, Active: false),
        new(Day: 4, From: 20, Hours: 3, Percentage: 20, Active: true),
        new(Day: 6, From: 12, Hours: 4, Percentage: 25, Active: true),
    ];

    protected internal override void Start()
    {
        Post(ApiPaths.Banner, SetBanner);
        Get(ApiPaths.HappyHours + "/", HappyHours, Access.Anyone);
    }

    protected internal override void OnLogin(Account account, JObject user) => user["banner_status"] = account.State<Banner>().IsOn;

    private static object SetBanner(ApiCall call) =>
        new { banner_status = call.Account.State<Banner>().IsOn = call.Field<bool>("banner_status") };

    private object HappyHours(ApiCall call)
    {
        // What follows the slash in the path is the shop id; one that is not the Classic shop's
        // gets an empty list, not a refusal.
        var week = call.Suffix == Account.ShopIdOf(ShopMode.Classic) ? ClassicWeek : [];
        // The start combines today's date with the row's hour, so From 18 gives 18:00 today even
        // on a row for another day. The id comes from the day alone, so two rows for one day would
        // share it.
        return week.Select(hour => new
        {
            _id = $"happy-hour-{hour.Day}",
            user_id = call.Suffix,
            day = hour.Day,
            start = Now.Date.AddHours(hour.From),
            hours = hour.Hours,
            percentage = hour.Percentage,
            isActive = hour.Active ? 1 : 0,
        });
    }

    private sealed record HappyHour(int Day, int From, int Hours, int Percentage, bool Active);

    private sealed class Banner
    {
        public bool IsOn { get; set; } = true;
    }
}
