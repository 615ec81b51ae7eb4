/*
 * Saves and reads typed values in Prefs, using the enum member's name as the storage key, so
 * renaming a member loses sight of what was stored under it. Booleans are kept as ints, chars as
 * strings and records as JSON text, each passing through the simpler overload.
 */
namespace Lumenfall;

/// <summary>A typed front of the preferences store, keyed by the names of <see cref="PreferenceKey"/>.</summary>
public static class PreferenceManager
{
    public enum PreferenceKey
    {
        ClassicCashbackBonusAwarded,
    }

    public static void SetPreference(PreferenceKey key, string value) => Prefs.SetString(key.ToString(), value);

    public static void SetPreference(PreferenceKey key, int value) => Prefs.SetInt(key.ToString(), value);

    public static void SetPreference(PreferenceKey key, bool value) => SetPreference(key, value ? 1 : 0);

    public static void SetPreference(PreferenceKey key, float value) => Prefs.SetFloat(key.ToString(), value);

    public static void SetPreference(PreferenceKey key, char value) => SetPreference(key, value.ToString());

    /// <summary>
    /// Takes what no typed overload fits. A string never lands here, so the JSON is stored as it is
    /// and not serialised twice.
    /// </summary>
    public static void SetPreference(PreferenceKey key, object record)
    {
        string json = PlainJson.Write(record);
        ColorDebug.Log(json);
        SetPreference(key, json);
    }

    public static string GetStringPreference(PreferenceKey key, string fallback = "") => Prefs.GetString(key.ToString(), fallback);

    public static int GetIntPreference(PreferenceKey key, int fallback = 0) => Prefs.GetInt(key.ToString(), fallback);

    /// <summary>
    /// Only a stored 1 reads as true; an absent key falls back to 0 and so to false.
    /// </summary>
    public static bool GetBoolPreference(PreferenceKey key) => GetIntPreference(key) == 1;

    public static float GetFloatPreference(PreferenceKey key, float fallback = 0) => Prefs.GetFloat(key.ToString(), fallback);

    /// <summary>
    /// An absent or empty text gives the character '0', not a null character.
    /// </summary>
    public static char GetCharPreference(PreferenceKey key) => GetStringPreference(key) is [var first, ..] ? first : '0';

    public static T? GetCustomPreference<T>(PreferenceKey key) where T : class => ReadRecord<T>(key.ToString());

    public static void ClearAllPrefrences() => Prefs.DeleteAll();

    public static void ClearKeys(IEnumerable<PreferenceKey> keys)
    {
        foreach (var key in keys)
            Prefs.Delete(key.ToString());
    }

    /// <summary>
    /// Absent and empty text both give null without reaching the JSON reader.
    /// </summary>
    internal static T? ReadRecord<T>(string key) where T : class =>
        Prefs.GetString(key, "") is { Length: > 0 } json ? PlainJson.Read<T>(json) : null;
}
