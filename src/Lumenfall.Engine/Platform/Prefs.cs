/*
 * Keeps settings as text by key in one dictionary, loaded from the JSON file on first use and
 * shared by the getters and setters. Numbers pass through the string methods in invariant culture,
 * so the file reads the same under any locale. Setters only mark a change; SaveChanges then writes
 * the whole dictionary.
 */
using System.Globalization;
using System.Text.Json;

namespace Lumenfall.Engine;

/// <summary>The player's settings. Changes are saved at the end of the frame; a damaged file gives the defaults.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string>? values;
    private static bool changed;

    /// <summary>
    /// With null here, the next access reads the file again, and changes not yet saved are dropped.
    /// </summary>
    static Prefs() => Runtime.OnReset(() => (values, changed) = (null, false));

    private static Dictionary<string, string> Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Stored text that does not parse, such as "1.5", gives the fallback too.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Storing an equal value leaves the flag as it was, so it causes no disk write.
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => changed |= Values.Remove(key);

    /// <summary>
    /// An empty dictionary, not null, which would load the old file again.
    /// </summary>
    public static void DeleteAll() => (values, changed) = ([], true);

    internal static void SaveChanges()
    {
        if (changed)
            DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
        changed = false;
    }

    private static Dictionary<string, string> Load()
    {
        try
        {
            return DataFolder.Read(FileName) is { } bytes ? JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [] : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
