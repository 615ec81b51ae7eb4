using System.Text;

namespace Lumenfall;

/// <summary>Keeps a record as JSON in the data folder. A name that leads out of the folder is refused with an exception.</summary>
public static class SerializerFileSave
{
    public static void Save<T>(string name, T data) where T : notnull
    {
        Log.Info($"Path >> {DataFolder.PathOf(FileOf(name))}");
        DataFolder.Write(FileOf(name), Encoding.UTF8.GetBytes(AppJson.Write(data)));
    }

    /// <summary>Nothing when the file is missing or damaged.</summary>
    public static T? Load<T>(string name) =>
        DataFolder.Read(FileOf(name)) is { } bytes && AppJson.TryRead<T>(Encoding.UTF8.GetString(bytes), out var data) ? data : default;

    private static string FileOf(string name) => $"/{name}.gd";
}
