namespace Lumenfall.Dev;

// What the app writes to its console. A line at error level, or in the red that the app's logger gives its failures, is an
// error of the run, unless the app writes it in a clean run by design or a fault of the network caused it.
public sealed partial class Player
{
    private static readonly string FailureMarkUp = $"<color='{nameof(ColorDebug.Color.Red)}'>";

    /// <summary>Error lines that the app writes in a clean run by design, each with the reason.</summary>
    private static readonly (string Text, string Reason)[] RoutineErrors =
    [
        ("game login qwerty poiuy >> ", "the analytics trace of each login in the live phase"),
        (" qwerty poiut <<<<<<>>>>>> ", "the analytics trace of each event sent in the live phase"),
        ("CheckForMultiplier ", "Brannoway traces the multiplier of each winning free spin"),
        ("EndMiniGame ", "Brannoway traces the multiplier that its falling bottle holds"),
        ("playerConnectionData is null in  Cannon", "a fish table's seat that is empty sets its cannon with no player"),

        // A title that prices its win in later steps than the line pays differs from the server by design: the slot bot
        // counts these lines for the titles that price as the server does, and the keno bot counts its own.
        ("Pay Mismatch", "the slot's own check of its pricing, which the slot bot judges"),
        ("Win Mismatch", "keno's own check of its pricing, which the keno bot judges"),
    ];

    /// <summary>Warnings that tell of lost or unreadable data, or of a broken program: errors all the same.</summary>
    private static readonly string[] FailureWarnings =
    [
        "dropped a message that it could not read",
        "Error in Parsing",
        "could not be loaded",
        "could not be cached",
        "Could not write ",
        "Could not keep ",
        "cannot start a routine",
        "Clip Missing",
        " is unknown: ",
    ];

    /// <summary>Error lines that a dropped, refused or garbled reply or a cut socket brings about.</summary>
    private static readonly string[] FaultErrors =
    [
        "Error While Sending: ",
        "Unreadable ",
        "Socket Error: ",
        " Error in banner-toggle callback ",
        "dropped a message that it could not read",
        "Error in Parsing",
        "could not be loaded",
        " is unknown: ",
    ];

    /// <summary>
    /// How long after a fault its lines may still come: a failed reply arrives within a few seconds, and a cut socket tells
    /// of it at once and again as it reconnects. Later lines are no longer the fault's doing.
    /// </summary>
    private const double FaultEchoSeconds = 30;

    private readonly List<(string Text, Func<bool> When)> allowed = [];
    private int faultsSeen;
    private double lastFaultAt = double.NegativeInfinity;

    /// <summary>
    /// Lets the app write error lines that contain one of these texts: for a bot that provokes them on purpose, such as by a
    /// wrong PIN. Disposing the result ends it.
    /// </summary>
    public IDisposable Allow(params string[] texts) => Allow(static () => true, texts);

    /// <summary>
    /// Lets the app write these error lines only while a condition holds when they come: for a refusal that the server gives in
    /// a certain state and that the bot cannot time, such as one that crosses a change of round.
    /// </summary>
    public IDisposable Allow(Func<bool> when, params string[] texts)
    {
        var entries = texts.Select(text => (text, when)).ToList();
        allowed.AddRange(entries);
        return new Allowance(() => entries.ForEach(entry => allowed.Remove(entry)));
    }

    /// <summary>Whether a console line tells of a failure, as the app's logger marks one or as the engine writes one.</summary>
    public static bool IsErrorLine(LogLevel level, string text) => level switch
    {
        LogLevel.Error => true,
        LogLevel.Warning => FailureWarnings.Any(failure => text.Contains(failure, StringComparison.Ordinal)),
        LogLevel.Info => text.StartsWith(FailureMarkUp, StringComparison.Ordinal),
        _ => false,
    };

    private bool IsExpected(string line) =>
        RoutineErrors.Any(routine => line.Contains(routine.Text, StringComparison.Ordinal))
        || allowed.Exists(allowance => line.Contains(allowance.Text, StringComparison.Ordinal) && allowance.When())
        || (MadeFaults() && FaultErrors.Any(caused => line.Contains(caused, StringComparison.Ordinal)));

    /// <summary>
    /// Whether the network has failed on purpose: all through a run with faults, or lately, for a fault that a test planned or
    /// a cut or an outage that a bot brought about. A clean run's later lines count again.
    /// </summary>
    private bool MadeFaults()
    {
        NoteFaults();
        return Options.Faults || Time - lastFaultAt <= FaultEchoSeconds;
    }

    private void NoteFaults()
    {
        int faults = Network.Faults.RequestsHit + Network.Faults.SocketsCut;
        if (faults == faultsSeen && !Network.IsOffline)
            return;
        faultsSeen = faults;
        lastFaultAt = Time;
    }

    private void OnLog(LogLevel level, string text)
    {
        Logged?.Invoke(level, text);
        // The app writes its lines within the frame that a benchmark measures, so a plain line must cost nothing here.
        bool isError = IsErrorLine(level, text);
        if (!isError && !Options.Verbose && level == LogLevel.Info)
            return;
        string line = RichText.Strip(text.StartsWith(FailureMarkUp, StringComparison.Ordinal) ? text[FailureMarkUp.Length..] : text);
        if (Options.Verbose || level != LogLevel.Info)
            Note(line.Split('\n')[0]);
        if (isError && !IsExpected(line))
            Error($"the app logged: {line.ReplaceLineEndings(" ")}");
    }

    private sealed class Allowance(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
