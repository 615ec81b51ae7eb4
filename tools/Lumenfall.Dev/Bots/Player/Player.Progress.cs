namespace Lumenfall.Dev;

// The guard against a run that goes nowhere: a press that does nothing, a round that never ends, a screen that waits for
// something that never comes. However a bot waits, its frames pass through here. A round that the server records, a round
// that the bot counts and a feature that it sees are progress; so is the end of a wait that the bot chose to make longer
// than the limit, such as sitting out the idle logout.
public sealed partial class Player
{
    /// <summary>
    /// Game seconds without a round or a feature before the run is a stall. The longest quiet stretch of a clean run is the
    /// first download of a game on a faulty network, together with a restart to get back in step.
    /// </summary>
    public const double QuietLimit = 240;

    private double quietUntil;

    private int featuresSeen;
    private int progress = -1;
    private double lastProgress;
    private const int PressesNamed = 3;

    private readonly Dictionary<string, int> pressesSinceProgress = [];

    /// <summary>The longest stretch of game time, so far, without a round or a feature.</summary>
    public double LongestQuiet { get; private set; }

    /// <summary>
    /// Runs a wait of at most that long. One that the bot chose to make longer than the limit is no stall while it lasts, and
    /// its end counts as progress.
    /// </summary>
    private T Patiently<T>(double seconds, Func<T> wait)
    {
        if (seconds <= QuietLimit)
            return wait();
        double before = quietUntil;
        quietUntil = double.PositiveInfinity;
        try
        {
            return wait();
        }
        finally
        {
            quietUntil = Math.Max(before, Time);
        }
    }

    private void NotePress(string control) => pressesSinceProgress[control] = pressesSinceProgress.GetValueOrDefault(control) + 1;

    private void GuardProgress()
    {
        int now = Report.Rounds + featuresSeen + Server.Control.RoundCount;
        if (now != progress)
        {
            (progress, lastProgress) = (now, Time);
            pressesSinceProgress.Clear();
            return;
        }
        double quiet = Time - Math.Max(lastProgress, quietUntil);
        LongestQuiet = Math.Max(LongestQuiet, quiet);
        if (quiet < QuietLimit)
            return;

        lastProgress = Time;
        string presses = pressesSinceProgress.Count == 0 ? "nothing was pressed"
            : "presses came to nothing: " + string.Join(", ", pressesSinceProgress.OrderByDescending(pair => pair.Value)
                .Take(PressesNamed).Select(pair => $"{pair.Value} on '{pair.Key}'"));
        pressesSinceProgress.Clear();
        throw new StallException($"{QuietLimit:0} s of game time passed without a round or a feature: {presses}");
    }
}
