/*
 * Creates the missing folders above a file path; a bare file name or null has none, so nothing
 * happens.
 */
namespace Lumenfall;

/// <summary>Prepares for writing a file.</summary>
public static class FileExtensions
{
    public static void CreateDirectoryIfNotExists(this string? filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }
}
