/*
 * Opens a zip held in memory and turns its manifest into dictionaries of assets. The constructor
 * checks the entries, then reads the manifest, then looks up the files it names. Texts are read at
 * once; pictures, sounds and fonts read their bytes later from the same archive, which therefore
 * stays open.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Lumenfall.Engine;

/// <summary>An opened bundle. It is read in memory and never unpacked, so an entry's name cannot reach the disk.</summary>
public sealed class Bundle
{
    /// <summary>
    /// 67,108,864 bytes, inclusive, so an accepted length fits the int that BundleFile casts it to.
    /// </summary>
    private const int MaxEntryBytes = 64 << 20;

    private static readonly JsonSerializerOptions ManifestFormat = new() { PropertyNameCaseInsensitive = true };

    private readonly ZipArchive zip;

    /// <exception cref="InvalidDataException">The bytes are no sound bundle.</exception>
    public Bundle(string name, byte[] bytes)
    {
        Name = name;
        zip = new(new MemoryStream(bytes), ZipArchiveMode.Read);
        foreach (var entry in zip.Entries)
        {
            // The empty part also rules out a leading or doubled slash and folder entries: 'art/'
            // splits into 'art' and ''.
            if (entry.FullName.Split('/', '\\').Any(part => part is ".." or "" || part.Contains(':')) || entry.Length > MaxEntryBytes)
                throw new InvalidDataException($"Bundle {name} holds the unacceptable entry '{entry.FullName}'.");
        }

        var manifest = ReadManifest();
        Sprites = manifest.Pictures.ToDictionary(p => p.Key, p => new Sprite($"{name}/{p.Key}", p.Value, File(p.Value.File)));
        Sounds = manifest.Sounds.ToDictionary(p => p.Key, p => new Sound($"{name}/{p.Key}", p.Value.Seconds, File(p.Value.File).Read));
        Texts = manifest.Texts.ToDictionary(p => p.Key, p => Encoding.UTF8.GetString(File(p.Value).Read()));
        // The lookup runs inside the Lazy, so an absent font file throws at first use, whereas the
        // other kinds throw here.
        Fonts = manifest.Fonts.ToDictionary(p => p.Key, p => new Lazy<Font>(() => new($"{name}/{p.Key}", File(p.Value).Read())));
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    public IReadOnlyDictionary<string, Sound> Sounds { get; }

    public IReadOnlyDictionary<string, string> Texts { get; }

    public IReadOnlyDictionary<string, Lazy<Font>> Fonts { get; }

    private BundleManifest ReadManifest()
    {
        try
        {
            // A manifest holding only the JSON word null counts as a default one.
            return JsonSerializer.Deserialize<BundleManifest>(File(BundleManifest.EntryName).Read(), ManifestFormat) ?? new();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"Bundle {Name} has an unreadable manifest.", exception);
        }
    }

    private BundleFile File(string name) => new(zip.GetEntry(name) ?? throw new InvalidDataException($"Bundle {Name} lacks '{name}'."));
}
