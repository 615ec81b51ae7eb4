/*
 * Holds one language's texts, first as the list read from JSON and then as a dictionary for
 * lookups. CreateDictionary has to run after data is filled: until then GetValue answers
 * MISSING_TEXT for any key and GetKeyCount is 0.
 */
namespace Lumenfall;

/// <summary>The texts of one language, as its file holds them.</summary>
public class Language
{
    public const string MISSING_TEXT = "Missing Text";

    public string name = "";
    public List<KeyValue> data = [];

    private readonly Dictionary<string, string> localizedDictionary = [];

    /// <summary>The first value of a key wins.</summary>
    public void CreateDictionary()
    {
        foreach (var pair in data)
        {
            if (!localizedDictionary.TryAdd(pair.key, pair.value))
                Log.Info($"DUPLICATE KEY FOUND: {pair.key}");
        }
    }

    public bool ContainsKey(string key) => localizedDictionary.ContainsKey(key);

    public string GetValue(string key) => localizedDictionary.GetValueOrDefault(key, MISSING_TEXT);

    public int GetKeyCount() => localizedDictionary.Count;

    public override string ToString() => $"[ KeyValue -> NAME: {name} DATA:\n{string.Concat(data)} ]\n";
}
