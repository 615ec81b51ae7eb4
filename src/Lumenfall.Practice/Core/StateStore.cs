using System.Text;
using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>Keeps the saved state in one file, which is replaced in one step.</summary>
internal sealed class StateStore
{
    private const string FileName = "practice.json";

    /// <summary>
    /// How much socket play a killed server can lose, short of money: requests are saved at once, and a change of any wallet
    /// by the next tick.
    /// </summary>
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(2);

    private readonly PracticeOptions options;
    private string? path;
    private string written = "";
    private long lastSave;
    private int savedWallets;

    public StateStore(PracticeOptions options)
    {
        this.options = options;
        path = options.DataFolder == null ? null : Path.Combine(options.DataFolder, FileName);
        lastSave = options.Time.GetTimestamp();
        State = (File.Exists(path) ? Load(path) : null) ?? new SavedState();
    }

    public SavedState State { get; }

    public void SaveIfDue()
    {
        if (options.Time.GetElapsedTime(lastSave) >= SaveInterval || Wallets() != savedWallets)
            Save();
    }

    public void Save()
    {
        lastSave = options.Time.GetTimestamp();
        savedWallets = Wallets();
        if (path == null)
            return;

        try
        {
            string text = ServerJson.Write(State);
            if (text != written)
                Replace(path, text);
            written = text;
        }
        catch (Exception error)
        {
            options.OnFault(error);
        }
    }

    public void Unload()
    {
        Save();
        State.Shared.Unload();
        foreach (var account in State.Accounts)
            account.Saved.Unload();
    }

    /// <summary>A fingerprint of every balance, cheap enough for every tick.</summary>
    private int Wallets()
    {
        var hash = new HashCode();
        foreach (var account in State.Accounts)
        {
            hash.Add(account.Wallet.Credits);
            hash.Add(account.Wallet.WagerBonus);
            hash.Add(account.Wallet.TotalWinCents);
        }

        return hash.ToHashCode();
    }

    private static void Replace(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        using (var file = File.Create(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// The saved state, or null when the file is damaged. A damaged file is set aside under a name of its own, so that no
    /// earlier one is replaced; where it cannot be moved, nothing is saved over it.
    /// </summary>
    private SavedState? Load(string file)
    {
        try
        {
            var json = PeerJson.TryParse(File.ReadAllText(file), out var parsed) ? parsed : null;
            return PeerJson.Convert<SavedState>(json, ServerJson.Lenient);
        }
        catch (InvalidDataException error)
        {
            string? kept = null;
            try
            {
                kept = SetAside(file);
            }
            catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
            {
                path = null;
            }

            options.OnFault(new DamagedStateException(kept, kept == null
                ? $"The saved accounts in {file} could not be read or set aside; this run saves nothing over them."
                : $"The saved accounts in {file} could not be read; they were set aside as {kept}, and play starts anew.", error));
            return null;
        }
    }

    private static string SetAside(string file)
    {
        for (int copy = 1; ; copy++)
        {
            string kept = copy == 1 ? $"{file}.damaged" : $"{file}.{copy}.damaged";
            if (File.Exists(kept))
                continue;
            File.Move(file, kept);
            return kept;
        }
    }
}

/// <summary>The saved state was damaged. Its message is the whole story; the server carries on.</summary>
/// <param name="keptAs">Where the damaged file now is, or null when it could not be moved and stays where it was.</param>
public sealed class DamagedStateException(string? keptAs, string message, Exception cause) : IOException(message, cause)
{
    public string? KeptAs { get; } = keptAs;

    /// <summary>The same, told to a player: without folders, which would not fit on a popup.</summary>
    public string ForPlayer => KeptAs == null
        ? "The saved practice accounts could not be read.\nThey stay as they were, and this run\nsaves nothing over them."
        : $"The saved practice accounts could not be read.\nThey were kept as {Path.GetFileName(KeptAs)}\nand play starts anew.";
}
