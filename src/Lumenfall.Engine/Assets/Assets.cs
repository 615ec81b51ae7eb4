namespace Lumenfall.Engine;

/// <summary>The contents of the mounted bundles, by key: the bundle's name, a slash and the asset's name.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Bundle> Bundles = [];
    private static readonly Dictionary<string, object> Found = [];

    static Assets() => Runtime.OnReset(() => Bundles.Keys.ToList().ForEach(Unmount));

    public static IReadOnlyCollection<Bundle> Mounted => Bundles.Values;

    public static void Mount(Bundle bundle)
    {
        Unmount(bundle.Name);
        Bundles[bundle.Name] = bundle;
        foreach (var sprite in bundle.Sprites.Values)
            sprite.IsReleased = false;
    }

    /// <summary>Makes a bundle's keys unknown. Assets that are still referred to go on working.</summary>
    public static void Unmount(string name)
    {
        if (!Bundles.Remove(name, out var bundle))
            return;
        Found.Clear();
        foreach (var sprite in bundle.Sprites.Values)
            sprite.IsReleased = true;
    }

    /// <summary>The mounted bundle of that name, or null.</summary>
    public static Bundle? Bundle(string name) => Bundles.GetValueOrDefault(name);

    public static Sprite Sprite(string key) => FindSprite(key) ?? Missing("picture", key, Engine.Sprite.White);

    public static Sound Sound(string key) => FindSound(key) ?? Missing("sound", key, new Sound(key, 0, () => []));

    public static string Text(string key) => FindText(key) ?? Missing("text", key, "");

    public static Font Font(string key) =>
        key.Length == 0 ? Engine.Font.Blank : Find(key, static b => b.Fonts)?.Value ?? Missing("font", key, Engine.Font.Blank);

    /// <summary>The numbered pictures prefix0, prefix1 and so on, as many as there are.</summary>
    public static Sprite[] Frames(string prefix) =>
        [Sprite(prefix + 0), .. Enumerable.Range(1, short.MaxValue).Select(i => FindSprite(prefix + i)!).TakeWhile(s => s != null)];

    /// <summary>For a picture that may rightly be absent.</summary>
    public static Sprite? FindSprite(string key) => Find(key, static bundle => bundle.Sprites);

    public static Sound? FindSound(string key) => Find(key, static bundle => bundle.Sounds);

    public static string? FindText(string key) => Find(key, static bundle => bundle.Texts);

    private static T? Find<T>(string key, Func<Bundle, IReadOnlyDictionary<string, T>> shelf) where T : class
    {
        if (Found.GetValueOrDefault(key) is T known)
            return known;
        int slash = key.IndexOf('/');
        if (slash < 0 || Bundle(key[..slash]) is not { } bundle || !shelf(bundle).TryGetValue(key[(slash + 1)..], out var asset))
            return null;
        Found[key] = asset;
        return asset;
    }

    private static T Missing<T>(string kind, string key, T standIn)
    {
        Log.Fault($"Missing {kind} '{key}'.");
        return standIn;
    }
}
