namespace Lumenfall.Engine;

/// <summary>The app's own folder. No name can lead out of it.</summary>
public static class DataFolder
{
    public static string Root => Runtime.Current.Host.DataFolder;

    /// <summary>The free space on the disk that holds the folder.</summary>
    public static long FreeBytes => new DriveInfo(Directory.CreateDirectory(Root).FullName).AvailableFreeSpace;

    /// <summary>The full path of a file in the folder; a leading slash is ignored.</summary>
    /// <exception cref="ArgumentException">The name points outside the folder.</exception>
    public static string PathOf(string name)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Root)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(Path.Combine(root, name.TrimStart('/')));
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' is outside the data folder.", nameof(name));
    }

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        string path = PathOf(name);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces a file in one step, readable by its owner only. A failure is logged and answers false.</summary>
    public static bool Write(string name, byte[] bytes) => TryWrite(name, path =>
    {
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    });

    public static bool AppendLine(string name, string line) => TryWrite(name, path => File.AppendAllText(path, line + "\n"));

    public static bool Delete(string name) => TryWrite(name, File.Delete);

    private static bool TryWrite(string name, Action<string> write)
    {
        string path = PathOf(name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {name}: {exception.Message}");
            return false;
        }
    }
}
