/*
 * Creates accounts and finds them by id, PIN, token or login key. They live in the saved state's
 * list, where the constructor finds or adds the two house accounts. Create and OpenSession hand
 * out the plain PIN and secrets once and store hashes, so a lookup hashes what it is given and
 * compares.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumenfall.Practice;

/// <summary>All accounts, and the credentials that lead to them.</summary>
public sealed class AccountBook
{
    private const int PinLength = 12;
    private const int PinHashRounds = 50_000;
    private const int IdLength = 24;
    private const int SecretLength = 48;
    private const string HexDigits = "0123456789abcdef";

    private readonly SavedState state;
    private readonly PracticeOptions options;
    /// <summary>
    /// Null without a seed, and Draw then uses the system's generator. With one, the same calls in
    /// the same order draw the same values.
    /// </summary>
    private readonly Random? seeded;

    internal AccountBook(SavedState state, PracticeOptions options)
    {
        this.state = state;
        this.options = options;
        seeded = options.Seed is { } seed ? new Random(~seed) : null;
        // These come last because HouseAccount reads both state and options.
        Classic = HouseAccount(ShopMode.Classic, "Clara");
        Sweepstakes = HouseAccount(ShopMode.Sweepstakes, "Sven");
    }

    /// <summary>The account of <see cref="PracticeOptions.ClassicPin"/>.</summary>
    public Account Classic { get; }

    /// <summary>The account of <see cref="PracticeOptions.SweepstakesPin"/>.</summary>
    public Account Sweepstakes { get; }

    public IReadOnlyList<Account> All => state.Accounts;

    public Account? ById(string? id) => state.Accounts.Find(account => account.Id == id);

    public Account? ByPin(string pin)
    {
        // Checked before the settings, so an empty PIN finds nobody even if a PIN setting is
        // empty.
        if (pin.Length == 0)
            return null;
        if (pin == options.ClassicPin)
            return Classic;
        if (pin == options.SweepstakesPin)
            return Sweepstakes;

        // The accounts share one salt, so a single slow derivation can be compared with all of
        // them.
        string hash = HashPin(pin);
        return state.Accounts.Find(account => account.PinHash == hash);
    }

    /// <summary>The active account whose latest login was given this token.</summary>
    public Account? ByToken(string? token) => WithSecret(token, session => session.TokenHash);

    /// <summary>The active account whose latest login was given this login key.</summary>
    public Account? ByLoginKey(string? key) => WithSecret(key, session => session.LoginKeyHash);

    /// <summary>Makes a funded account. Its PIN cannot be learned again.</summary>
    public (Account Account, string Pin) Create(string name, string email, ShopMode mode)
    {
        string pin;
        // A PIN alone leads to an account, so it must be unique, also against the two in the
        // settings. Each try costs a full PIN hash.
        do
            pin = Draw("0123456789", PinLength);
        while (ByPin(pin) != null);

        string id;
        do
            id = Draw(HexDigits, IdLength);
        while (ById(id) != null);

        return (Add(id, name, email, mode, HashPin(pin)), pin);
    }

    /// <summary>Logs the account in, which ends its earlier session.</summary>
    public (string Token, string LoginKey) OpenSession(Account account)
    {
        string token = Draw(HexDigits, SecretLength);
        string loginKey = Draw(HexDigits, SecretLength);
        // Replacing the session drops the earlier hashes, so the earlier token and login key stop
        // matching.
        account.Session = new Session(Draw(HexDigits, IdLength), HashSecret(token), HashSecret(loginKey));
        return (token, loginKey);
    }

    /// <summary>
    /// One round, unlike HashPin: this runs at every token lookup, and a secret has 48 drawn hex
    /// digits where a PIN has 12 decimal ones.
    /// </summary>
    private static string HashSecret(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private string HashPin(string pin) => Convert.ToHexString(Rfc2898DeriveBytes.Pbkdf2(
        Encoding.UTF8.GetBytes(pin), state.PinSalt, PinHashRounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes));

    private Account? WithSecret(string? secret, Func<Session, string> storedHash)
    {
        // Null is hashed like any text, so a caller may pass on a missing header unchecked.
        string hash = HashSecret(secret ?? "");
        return state.Accounts.Find(account =>
            account is { Status: AccountStatus.Active, Session: { } session } && storedHash(session) == hash);
    }

    private string Draw(string alphabet, int length) =>
        seeded?.GetString(alphabet, length) ?? RandomNumberGenerator.GetString(alphabet, length);

    private Account HouseAccount(ShopMode mode, string name)
    {
        string id = $"player-{mode.ToString().ToLowerInvariant()}";
        // A saved house account is reused with its balance; starting credits are given only when
        // it is first added.
        return ById(id) ?? Add(id, name, "", mode, "");
    }

    /// <summary>
    /// Does not look for duplicates: callers make sure that the id and PIN are free.
    /// </summary>
    private Account Add(string id, string name, string email, ShopMode mode, string pinHash)
    {
        var account = new Account
        {
            Id = id,
            Name = name,
            Email = email,
            PinHash = pinHash,
            Wallet = new Wallet(mode),
            CreatedAt = options.Time.GetUtcNow(),
        };
        account.Wallet.AddCredits(options.StartingCredits);
        state.Accounts.Add(account);
        return account;
    }
}
