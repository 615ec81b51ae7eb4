using System.Text.RegularExpressions;

namespace Lumenfall.Engine;

/// <summary>
/// A folder that keeps the latest version of each bundle, as NAME.VERSION.SHA256.zip. A file arrives in one step and is checked
/// against its name whenever it is read, so processes can share the folder and a damaged file counts as missing.
/// </summary>
public sealed partial class BundleShelf(string folder)
{
    /// <summary>Whether a bundle's name or version is a plain word, which cannot point outside a folder.</summary>
    public static bool IsPlain(string? word) => word != null && PlainWord().IsMatch(word);

    /// <summary>What is kept of a version, without reading or checking the file.</summary>
    public BundleListing? Find(string name, string version) =>
        Files(name, version).FirstOrDefault(file => file.Exists) is { } file ? new(version, file.Length, HashIn(file)) : null;

    public byte[]? Read(string name, string version)
    {
        foreach (var file in Files(name, version))
        {
            try
            {
                byte[] zip = File.ReadAllBytes(file.FullName);
                if (BundleListing.HashOf(zip) == HashIn(file))
                    return zip;
                file.Delete();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Another process has just replaced it.
            }
        }
        return null;
    }

    /// <summary>Keeps a version and drops the bundle's others. False when the folder cannot be written.</summary>
    public bool Keep(string name, string version, byte[] zip)
    {
        string path = Path.Combine(folder, $"{Checked(name)}.{Checked(version)}.{BundleListing.HashOf(zip)}.zip");
        string draft = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(draft, zip);
            File.Move(draft, path, overwrite: true);
            foreach (var old in Files(name, null).Where(file => file.Name != Path.GetFileName(path)))
                old.Delete();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string HashIn(FileInfo file) => file.Name.Split('.')[^2];

    private static string Checked(string word) => IsPlain(word) ? word : throw new ArgumentException($"'{word}' is not a plain name.");

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex PlainWord();

    private FileInfo[] Files(string name, string? version)
    {
        string pattern = $"{Checked(name)}.{(version == null ? "*" : Checked(version))}.*.zip";
        return Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles(pattern) : [];
    }
}
