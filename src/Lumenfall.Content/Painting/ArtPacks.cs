/*
 * Finds the restored packs on disk and reads fonts, emoji pictures and icon outlines from them.
 * Paths go through PathOf, so the first lookup triggers the search for the root folder. The root,
 * the icon index and the typefaces are loaded once on demand and shared, while Emoji and Icon
 * build a new object for each call, which the caller owns.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>The font, icon and picture packs that the build restores into content/node_modules.</summary>
public static partial class ArtPacks
{
    private const string PacksFolder = "content/node_modules";

    /// <summary>
    /// Lazy also keeps an exception: if the packs are missing at first use, later calls fail the
    /// same way until the program restarts.
    /// </summary>
    private static readonly Lazy<string> Repository = new(FindRoot);
    private static readonly ConcurrentDictionary<Face, Lazy<SKTypeface>> Typefaces = new();
    /// <summary>
    /// The JsonDocument is deliberately left undisposed, because the element kept here reads from
    /// its memory.
    /// </summary>
    private static readonly Lazy<JsonElement> Icons = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(PathOf("@iconify-json/game-icons/icons.json"))).RootElement.GetProperty("icons"));

    /// <summary>The nearest folder above the program that holds the packs.</summary>
    public static string Root => Repository.Value;

    public static Face FaceNamed(string name) => Slots.Phrase.ChoiceOf<Face>(name);

    /// <summary>
    /// KitRecipe registers every Face, so a new value needs an arm here as well.
    /// </summary>
    public static string FontFile(Face face) => PathOf("@expo-google-fonts/" + face switch
    {
        Face.Display => "lilita-one/400Regular/LilitaOne_400Regular.ttf",
        Face.Plain => "nunito/800ExtraBold/Nunito_800ExtraBold.ttf",
        Face.Serif => "cinzel/900Black/Cinzel_900Black.ttf",
        Face.Western => "rye/400Regular/Rye_400Regular.ttf",
        Face.Comic => "bangers/400Regular/Bangers_400Regular.ttf",
        Face.Spooky => "creepster/400Regular/Creepster_400Regular.ttf",
        Face.Deco => "limelight/400Regular/Limelight_400Regular.ttf",
        Face.Script => "lobster/400Regular/Lobster_400Regular.ttf",
        Face.Tech => "orbitron/900Black/Orbitron_900Black.ttf",
        Face.Pirate => "pirata-one/400Regular/PirataOne_400Regular.ttf",
        Face.Retro => "righteous/400Regular/Righteous_400Regular.ttf",
        Face.Celtic => "uncial-antiqua/400Regular/UncialAntiqua_400Regular.ttf",
        _ => throw new ArgumentOutOfRangeException(nameof(face)),
    });

    /// <summary>
    /// Threads that race may each create a Lazy, but only the stored one is evaluated, so a font is
    /// opened once. The typeface is shared; callers must not dispose it.
    /// </summary>
    internal static SKTypeface Typeface(Face face) =>
        Typefaces.GetOrAdd(face, key => new(() => SKTypeface.FromFile(FontFile(key)))).Value;

    /// <summary>Decodes the picture of a code point, given in hexadecimal. The variation selector may be left out.</summary>
    internal static SKImage Emoji(string code)
    {
        string stem = PathOf("@lobehub/fluent-emoji-3d/assets/" + code.ToLowerInvariant());
        // For "1F39F" this tries 1f39f.webp, then 1f39f-fe0f.webp.
        string file = new[] { stem + ".webp", stem + "-fe0f.webp" }.FirstOrDefault(File.Exists)
            ?? throw new KeyNotFoundException($"There is no picture '{code}'.");
        using var bitmap = SKBitmap.Decode(File.ReadAllBytes(file));
        // An immutable bitmap lets the image share its pixels instead of copying them; the image
        // keeps them alive after the bitmap is disposed.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>An icon's outline on its 512-unit square.</summary>
    internal static SKPath Icon(string name)
    {
        if (!Icons.Value.TryGetProperty(name, out var icon))
            throw new KeyNotFoundException($"There is no icon '{name}'.");

        using var outline = new SKPathBuilder();
        // An icon may hold several path elements, which are joined into one outline. It keeps
        // SVG's axes, with y down.
        foreach (Match match in PathData().Matches(icon.GetProperty("body").GetString()!))
        {
            using var piece = SKPath.ParseSvgPathData(match.Groups[1].Value);
            outline.AddPath(piece);
        }
        return outline.Detach();
    }

    private static string PathOf(string file) => Path.Combine(Root, PacksFolder, file);

    private static string FindRoot()
    {
        // Starts at the program's own folder, not the working directory, and climbs until Parent
        // is null. A program in /repo/src/bin with packs in /repo/content/node_modules yields
        // /repo.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, PacksFolder)))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The art packs are missing: run 'npm ci' in the content folder.");
    }

    /// <summary>
    /// The leading space keeps attributes that merely end in d, such as id, from matching.
    /// </summary>
    [GeneratedRegex(" d=\"([^\"]+)\"")]
    private static partial Regex PathData();
}
