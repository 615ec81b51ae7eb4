/*
 * Signs players up, logs them in by PIN and turns total win into play credit. SignUp creates an
 * account and returns only its PIN; LogIn takes that PIN as the passkey, opens a session and hands
 * out the token and login key. Every module may then add to the user record through OnLogin,
 * before the wallet and the pending game go into the reply. Refused input leaves through
 * Refusal.Unless, so each handler checks first and builds its reply last.
 */
using System.Net.Mail;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>Login, sign-up and buying time.</summary>
public sealed class AccountModule : ServerModule
{
    /// <summary>
    /// Applies to the trimmed name and e-mail alike.
    /// </summary>
    private const int MaxTextLength = 254;

    /// <summary>What the client calls the play money that is all the money here.</summary>
    public const string PlayMoney = "FUN";

    /// <summary>All money here is play money, so the lobby labels it <see cref="PlayMoney"/>.</summary>
    private const int FunType = 1;

    /// <summary>The one unfinished game to resume: a real one before a mere offer, and the one played last before others.</summary>
    public PendingGame PendingGameOf(Account account) =>
        Server.Modules.SelectMany(module => module.Pending(account))
            .OrderBy(game => game.Type == PendingGame.Kind.None)
            .ThenBy(game => game.Title != account.LastGame)
            .FirstOrDefault() ?? new PendingGame();

    protected internal override void Start()
    {
        Post(ApiPaths.Login, LogIn, Access.Anyone);
        Post(ApiPaths.SignUp, SignUp, Access.Anyone);
        Post(ApiPaths.BuyTime, BuyTime);
    }

    /// <summary>
    /// Rounding matters because 0.29 * 100 is slightly below 29 as a double, and a bare cast would
    /// give 28 cents. An amount such as 0.004 rounds to 0 and is refused.
    /// </summary>
    private static object BuyTime(ApiCall call)
    {
        var wallet = call.Wallet;
        double cents = Math.Round(call.Field<double>("amount") * 100);
        Refusal.Unless(wallet.Mode == ShopMode.Sweepstakes && cents > 0, "That amount cannot be bought.");
        // This condition is also the purchase, so it must stay after the mode and amount check,
        // and the reply must read the wallet after it.
        Refusal.Unless(wallet.TryBuyTime((long)cents), "The total win does not cover that amount.", ErrorCode.InsufficientFunds);
        return new { amount = wallet.Credits, redeemed_amount = wallet.TotalWin, user_id = call.Account.Id };
    }

    private object LogIn(ApiCall call)
    {
        var account = Server.Accounts.ByPin(call.Field<string>("passkey"));
        Refusal.Unless(account is { Status: AccountStatus.Active }, "No active account has that PIN.", ErrorCode.UserNotFound);

        // Must be read before OpenSession, since the account has a session from then on.
        bool isFirstLogin = account.Session == null;
        var (token, loginKey) = Server.Accounts.OpenSession(account);
        var user = new JObject
        {
            ["_id"] = account.Id,
            ["create_user_id"] = account.ShopId,
            ["shop_name"] = $"Practice {account.Mode}",
            ["first_name"] = account.Name,
            ["email"] = account.Email,
            ["status"] = (int)account.Status,
            ["created_at"] = account.CreatedAt.UtcDateTime,
            ["last_login_at"] = Now.UtcDateTime,
            ["isFirstLogin"] = isFirstLogin,
            ["is_fun_type"] = FunType,
            ["token"] = token,
            ["last_login_key"] = loginKey,
            ["session_id"] = account.Session!.Id,
            ["is_jackpot_enabled"] = false,
            ["is_daily_entries"] = false,
            ["time_to_enable"] = Now.UtcDateTime,
            ["banner_status"] = false,
        };
        foreach (var module in Server.Modules)
            module.OnLogin(account, user);

        // Set after the modules have run, so that a bonus one of them grants at login shows in
        // these figures. It also replaces any userWallet that a module put there.
        user["userWallet"] = new JObject
        {
            ["credit"] = account.Wallet.Credits,
            ["total_win"] = account.Wallet.TotalWin,
            ["mode"] = account.Mode.ToString(),
            ["bonus"] = account.Wallet.WagerBonus,
        };
        return new { user, gameStateData = PendingGameOf(account) };
    }

    /// <summary>
    /// Trimming comes before the checks, so a name of spaces only counts as empty and is refused.
    /// </summary>
    private object SignUp(ApiCall call)
    {
        string name = call.Field<string>("first_name").Trim();
        string email = call.Field<string>("email").Trim();
        Refusal.Unless(name.Length is > 0 and <= MaxTextLength, "A first name is needed.");
        Refusal.Unless(email.Length <= MaxTextLength && MailAddress.TryCreate(email, out _), "That is not an e-mail address.");
        // Compares without regard to case and whatever the account's status, so an inactive
        // account still holds its address.
        bool isTaken = Server.Accounts.All.Any(account => account.Email.Equals(email, StringComparison.OrdinalIgnoreCase));
        Refusal.Unless(!isTaken, "That address has an account.", ErrorCode.UserAlreadyExists);

        return new { passkey = Server.Accounts.Create(name, email, ShopMode.Sweepstakes).Pin, is_fun_type = FunType };
    }
}
