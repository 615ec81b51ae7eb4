/*
 * Sends each message to the engine's console and, when the selected phase is Dev or Testing,
 * appends it with a time to a log file. The file work runs inside ReportFailure, so an IO or
 * access failure is logged and does not reach the caller.
 */
namespace Lumenfall;

/// <summary>Writes to the console and, outside the live phase, to a file in the data folder. Callers mask secrets first.</summary>
public static class ColorDebug
{
    public enum Color { Red, Green, Yellow, Cyan, Magenta }

    public const string DIRECTORY = "/Slots";
    public const string FILE_NAME = "/Logs.txt";
    public const float MAX_FILE_SIZE_MB = 2.0f;

    private const float BytesPerMegabyte = 1024 * 1024;
    private const int RuleLength = 49;

    /// <summary>
    /// False while there is no slot or no phase yet, so such early messages reach only the console.
    /// </summary>
    private static bool KeepsFile => SlotSingleton.Existing?.Phase?.SelectedPhase is Phase.Dev or Phase.Testing;

    public static void Log(string log, Color? color = null, bool writeToFile = true)
    {
        // The colour tag goes to the console only; the file gets the bare text.
        Engine.Log.Info(color == null ? log : $"<color='{color}'>{log}</color>");
        if (writeToFile && KeepsFile)
            FormatAndWrite(log);
    }

    public static void LogError(string log, bool writeToFile = true) => Log(log, Color.Red, writeToFile);

    /// <summary>Starts a new section of the file, and empties a file that has grown too large.</summary>
    public static void OnNewGame()
    {
        var path = GetFilePath();
        ReportFailure(() =>
        {
            // Checked in every phase, even when nothing will be written. The limit is 2 x
            // 1,048,576 = 2,097,152 bytes, and a file of exactly that size is kept.
            if (File.Exists(path) && new FileInfo(path).Length / BytesPerMegabyte > MAX_FILE_SIZE_MB)
                File.WriteAllText(path, "");
        });

        if (KeepsFile)
            LogToFile(path, $"\n\nGame Opened @ {Clock.Now}\n{new string('-', RuleLength)}");
    }

    private static void FormatAndWrite(string log) => LogToFile(GetFilePath(), $"[{Clock.Now}]\t{log}\n");

    private static string? GetFilePath()
    {
        try
        {
            return Directory.CreateDirectory(DataFolder.PathOf(DIRECTORY)).FullName + FILE_NAME;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A null path makes LogToFile skip the write.
            return null;
        }
    }

    private static void LogToFile(string? path, string text)
    {
        if (path != null)
            ReportFailure(() => File.AppendAllText(path, text + Environment.NewLine));
    }

    private static void ReportFailure(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Goes to the engine directly, since Log would try the failing file again.
            Engine.Log.Info(failure.Message);
            Engine.Log.Info(failure.StackTrace ?? "");
        }
    }
}
