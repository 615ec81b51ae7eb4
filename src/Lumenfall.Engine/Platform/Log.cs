namespace Lumenfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>The host's console.</summary>
public static class Log
{
    private const int MaxFaultsKept = 1000;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports a defect of the program itself. The player plays on; a test or a bot run fails.</summary>
    public static void Fault(string text)
    {
        if (Runtime.Current.Faults.Count < MaxFaultsKept)
            Runtime.Current.Faults.Add(text);
        Write(LogLevel.Fault, text);
    }

    public static void Fault(Exception exception, object where) => Fault($"{where}: {exception}");

    private static void Write(LogLevel level, string text)
    {
        if (Runtime.IsRunning)
            Runtime.Current.Host.Console(level, text);
    }
}
