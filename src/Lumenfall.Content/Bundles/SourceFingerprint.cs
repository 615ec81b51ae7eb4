using System.Text;
using Lumenfall.Engine;

namespace Lumenfall.Content;

/// <summary>
/// Says which source a bundle was painted by, so that work on one game repaints no other. The folder of a game's kind, and a
/// folder or file directly in Slots/Titles, counts only for the recipes in it; every other file counts for all.
/// </summary>
internal sealed class SourceFingerprint
{
    private const string Shared = "";

    private static readonly string[] GameFolders = ["Keno", "Fish", "Plinko", "Crash", "CoinPusher"];

    private readonly Dictionary<string, string> unitOfRecipe = [];
    private readonly Dictionary<string, string> hashOfUnit;

    public SourceFingerprint(IEnumerable<BundleRecipe> recipes)
    {
        using var list = new StreamReader(typeof(SourceFingerprint).Assembly.GetManifestResourceStream("sources.txt")!);
        var files = list.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Replace('\\', '/').Split(' ', 2))
            .Select(line => (Hash: line[0], Type: Path.GetFileNameWithoutExtension(line[1]), Unit: UnitOf(line[1])))
            .ToList();

        var recipeNames = recipes.SelectMany(Lineage).ToHashSet();
        foreach (var file in files.Where(file => recipeNames.Contains(file.Type)))
            unitOfRecipe[file.Type] = unitOfRecipe.ContainsKey(file.Type) ? Shared : file.Unit;

        // A unit with a recipe that cannot be told by its file's name has to count for all.
        var unclear = recipeNames.Any(name => unitOfRecipe.GetValueOrDefault(name) == null);
        var owned = unitOfRecipe.Values.ToHashSet();
        hashOfUnit = files
            .GroupBy(file => !unclear && owned.Contains(file.Unit) ? file.Unit : Shared, file => file.Hash)
            .ToDictionary(unit => unit.Key, unit => BundleListing.HashOf(Encoding.UTF8.GetBytes(string.Concat(unit.Order()))));
    }

    public string Of(IEnumerable<BundleRecipe> recipes) => string.Concat(
        recipes.SelectMany(Lineage).Select(name => unitOfRecipe.GetValueOrDefault(name, Shared)).Prepend(Shared).Distinct()
            .Select(hashOfUnit.GetValueOrDefault));

    private static IEnumerable<string> Lineage(BundleRecipe recipe)
    {
        for (var type = recipe.GetType(); type != typeof(object); type = type.BaseType!)
            yield return type.Name;
    }

    private static string UnitOf(string path) => path.Split('/') switch
    {
        ["Slots", "Titles", var title, ..] => title,
        ["..", "Lumenfall.Tables", var folder, _, ..] when GameFolders.Contains(folder) => folder,
        [var folder, _, ..] when GameFolders.Contains(folder) => folder,
        _ => Shared,
    };
}
