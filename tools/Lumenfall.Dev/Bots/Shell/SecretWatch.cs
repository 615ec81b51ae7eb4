using System.Text.RegularExpressions;

namespace Lumenfall.Dev;

/// <summary>Counts an error for every token, PIN, login key or session id that the app writes out in the clear.</summary>
public sealed partial class SecretWatch
{
    private readonly Player player;

    public SecretWatch(Player player)
    {
        this.player = player;
        player.Logged += (_, line) => Search(line, "the console");
    }

    /// <summary>Searches the log file, the preferences and whatever else the app has stored, downloaded bundles aside.</summary>
    public void SearchDataFolder()
    {
        foreach (string file in Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories))
        {
            if (Path.GetExtension(file) != ".zip")
                Search(File.ReadAllText(file), Path.GetFileName(file));
        }
    }

    [GeneratedRegex(@"[\w-]{12,}")]
    private static partial Regex LongWord();

    // The server keeps only hashes, so it is asked whether each word would let someone in.
    private void Search(string text, string place)
    {
        var accounts = player.Server.Accounts;
        foreach (string word in LongWord().Matches(text).Select(match => match.Value).Distinct())
        {
            string? secret =
                accounts.ByToken(word) != null ? "token"
                : accounts.ByLoginKey(word) != null ? "login key"
                : PinFormat.Ungroup(word) is var pin && PinFormat.IsDigits(pin) && accounts.ByPin(pin) != null ? "PIN"
                : accounts.All.Any(account => account.Session?.Id == word) ? "session id"
                : null;
            if (secret != null)
                player.Error($"a {secret} was written to {place}");
        }
    }
}
