using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Lumenfall.Desktop;

namespace Lumenfall.Dev;

/// <summary>Counts an error for every token, PIN, login key or session id that the app writes out in the clear.</summary>
public static partial class SecretWatch
{
    /// <summary>Where the app keeps the PIN that the player asked it to remember, sealed as all its protected storage.</summary>
    public static readonly string RememberedPinStore = Path.Combine(SecretsFolder, $"{LoginPanelController.PIN_KEY}.bin");

    private const string SecretsFolder = "secrets";

    public static void WatchConsole(Player player) => player.Logged += (_, line) => Search(player, line, "the console", mayHold: _ => false);

    /// <summary>
    /// Searches the log file, the preferences, the protected storage and whatever else the app has stored. The remembered PIN's
    /// own store is left to <see cref="CheckPinKept"/>, which knows what the player asked of it at the last login.
    /// </summary>
    public static void SearchDataFolder(Player player) =>
        SearchFiles(player, "", (place, _) => place == RememberedPinStore);

    /// <summary>
    /// After a login or a logout: no file that the app stores may hold the PIN that logged in, with its dashes or without; only
    /// with Remember my PIN ticked may the remembered PIN's store hold it. A PIN of another account may be held nowhere.
    /// </summary>
    /// <param name="after">The login, as the error names it: "a typed PIN", "a logout".</param>
    public static void CheckPinKept(Player player, string pin, string after, bool ticked)
    {
        string when = $" after {after} with Remember my PIN {(ticked ? "ticked" : "unticked")}";
        // The PIN that logged in is looked for in every byte below, so the words need only find the others.
        SearchFiles(player, when, (_, word) => PinFormat.Ungroup(word) == pin);
        string[] texts = [pin, PinFormat.Group(pin)];
        byte[][] forms =
        [
            .. texts.Select(Encoding.UTF8.GetBytes), .. texts.Select(Encoding.Unicode.GetBytes),
            .. texts.Select(text => Encoding.UTF8.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)))),
        ];
        foreach (var (place, bytes) in Files(player))
        {
            bool allowed = ticked && place == RememberedPinStore && bytes.AsSpan().SequenceEqual(forms[0]);
            if (!allowed && forms.Any(form => bytes.AsSpan().IndexOf(form) >= 0))
                player.Error($"the PIN is kept in {place}{when}");
        }
    }

    [GeneratedRegex(@"[\w-]{12,}")]
    private static partial Regex LongWord();

    /// <summary>
    /// Every file of the data folder, by its place in it. Whatever opens as the app's protected storage opens is read opened,
    /// wherever it lies; what does not is read as it lies, since a secret kept unsealed is in the clear.
    /// </summary>
    private static IEnumerable<(string Place, byte[] Bytes)> Files(Player player)
    {
        SecretProtector? protector = null;
        foreach (string file in Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories))
        {
            string place = Path.GetRelativePath(player.DataFolder, file);
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(file);
            }
            catch (IOException)
            {
                // A file that the app is replacing at this moment; the next search reads it.
                continue;
            }

            if (Path.GetExtension(place) != ".zip")
                bytes = Unseal(protector ??= new SecretProtector(player.DataFolder), bytes);
            yield return (place, bytes);
        }
    }

    private static byte[] Unseal(SecretProtector protector, byte[] bytes)
    {
        try
        {
            return protector.Unprotect(bytes);
        }
        catch (CryptographicException)
        {
            return bytes;
        }
    }

    /// <summary>Downloaded bundles are archives of the server's content, so only the plain files are read for words.</summary>
    private static void SearchFiles(Player player, string when, Func<string, string, bool> mayHold)
    {
        foreach (var (place, bytes) in Files(player))
        {
            if (Path.GetExtension(place) != ".zip")
                Search(player, Encoding.UTF8.GetString(bytes), place + when, word => mayHold(place, word));
        }
    }

    // The server keeps only hashes, so it is asked whether each word would let someone in.
    private static void Search(Player player, string text, string place, Func<string, bool> mayHold)
    {
        var accounts = player.Server.Accounts;
        foreach (string word in LongWord().Matches(text).Select(match => match.Value).Distinct())
        {
            string? secret =
                accounts.ByToken(word) != null ? "token"
                : accounts.ByLoginKey(word) != null ? "login key"
                : PinFormat.Ungroup(word) is var pin && PinFormat.IsDigits(pin) && accounts.ByPin(pin) != null && !mayHold(word) ? "PIN"
                : accounts.All.Any(account => account.Session?.Id == word) ? "session id"
                : null;
            if (secret != null)
                player.Error($"a {secret} was written to {place}");
        }
    }
}
