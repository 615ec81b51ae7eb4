using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>Modules' saved objects by type and key. The file names no type to create: the module that asks does.</summary>
internal sealed class StateBag
{
    private readonly Dictionary<(Type Type, string Key), object> live = [];
    private Dictionary<string, JToken> saved = [];

    [JsonProperty]
    private Dictionary<string, JToken> Entries
    {
        get
        {
            WriteBack();
            return saved;
        }
        set => saved = value;
    }

    public T Get<T>(string key) where T : class, new()
    {
        if (!live.TryGetValue((typeof(T), key), out object? state))
            live[(typeof(T), key)] = state = Read<T>(key) ?? new T();
        return (T)state;
    }

    public void Remove<T>(string key)
    {
        live.Remove((typeof(T), key));
        saved.Remove(NameOf(typeof(T), key));
    }

    /// <summary>Keeps only what the file would hold.</summary>
    public void Unload()
    {
        WriteBack();
        live.Clear();
    }

    private static string NameOf(Type type, string key) => $"{type}/{key}";

    private T? Read<T>(string key) where T : class
    {
        try
        {
            return saved.GetValueOrDefault(NameOf(typeof(T), key))?.ToObject<T>(ServerJson.Serializer);
        }
        catch (JsonException)
        {
            // Saved by a build in which the type had another shape.
            return null;
        }
    }

    private void WriteBack()
    {
        foreach (var ((type, key), state) in live)
            saved[NameOf(type, key)] = JToken.FromObject(state, ServerJson.Serializer);
    }
}
