namespace Lumenfall.Dev;

// The guard against a run that goes nowhere: a press that does nothing, a round that never ends, a screen that waits for
// something that never comes. However a bot waits, its frames pass through here.
//
// A round that the server records, a round that the bot counts and a feature that it sees are progress. A press that leads
// somewhere (the control pressed is no longer live soon after: it was disabled, hidden, covered or taken away) holds off the
// quiet limit, as in a mini game that the spin button steps through without a round; so does a wait that the bot chose to
// make longer than the limit, such as sitting out the idle logout. A control that is pressed again and again while nothing
// progresses is a stall long before that.
public sealed partial class Player
{
    /// <summary>
    /// Game seconds without progress, and without a press that led somewhere, before the run is a stall. A clean run's longest
    /// such stretch is the first download of a game on a faulty network, together with a restart to get back in step.
    /// </summary>
    public const double QuietLimit = 240;

    /// <summary>
    /// Presses of one control, without progress, that make a stall. A clean run presses one control some dozens of times
    /// between rounds at most; a bot that presses a dead button every frame reaches this in seconds.
    /// </summary>
    public const int PressLimit = 500;

    private const int PressesNamed = 3;
    private const int FramesBetweenChecks = 10;

    private readonly Dictionary<string, int> pressesSinceProgress = [];
    private double quietUntil;
    private int featuresSeen;
    private int progress = -1;
    private double lastProgress;
    private PointerArea? pressed;
    private int frames;

    /// <summary>The longest stretch of game time, so far, without progress or a press that led somewhere.</summary>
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

    /// <param name="control">What the press landed on; null for a press beside every control.</param>
    private void NotePress(PointerArea? control)
    {
        string name = control?.Node.Name ?? "the screen, off the controls";
        int count = pressesSinceProgress[name] = pressesSinceProgress.GetValueOrDefault(name) + 1;
        pressed = control;
        if (count >= PressLimit)
            Stall($"'{name}' was pressed {count} times and nothing came of it");
    }

    private void GuardProgress()
    {
        int now = Report.Rounds + featuresSeen + Server.Control.RoundCount;
        if (now != progress)
        {
            (progress, lastProgress, pressed) = (now, Time, null);
            pressesSinceProgress.Clear();
            return;
        }
        if (pressed != null && ++frames % FramesBetweenChecks == 0 && !IsLive(pressed))
            (lastProgress, pressed) = (Time, null);

        double quiet = Time - Math.Max(lastProgress, quietUntil);
        LongestQuiet = Math.Max(LongestQuiet, quiet);
        if (quiet >= QuietLimit)
            Stall($"{QuietLimit:0} s of game time passed without a round, a feature or a press that led somewhere");
    }

    private void Stall(string what)
    {
        string presses = pressesSinceProgress.Count == 0 ? "nothing was pressed"
            : "pressed since: " + string.Join(", ", pressesSinceProgress.OrderByDescending(pair => pair.Value)
                .Take(PressesNamed).Select(pair => $"'{pair.Key}' {pair.Value} times"));
        (lastProgress, pressed) = (Time, null);
        pressesSinceProgress.Clear();
        throw new StallException($"{what}; {presses}");
    }
}
