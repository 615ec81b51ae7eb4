using Lumenfall.Content;
using Lumenfall.Desktop;
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>
/// A bot's hands and eyes on an app that runs in lock-step with its own practice server. It presses at screen positions and
/// reads labels; it never calls into the client.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const int ProblemsShown = 8;
    private const int TrailLength = 12;
    private const string ServerUrl = "http://127.0.0.1";

    private readonly DirectoryInfo folder;
    private readonly bool ownsFolder;
    private readonly ManualClock clock = new();
    private readonly Spectator spectator;
    private readonly Queue<string> trail = [];
    private Runtime? runtime;
    private int starts;

    /// <param name="dataFolder">The app's data folder, which outlasts the player; by default a fresh one that goes with it.</param>
    public Player(string game, BotOptions options, Spectator? spectator = null, string? dataFolder = null)
    {
        (ownsFolder, folder) = dataFolder == null ? (true, Directory.CreateTempSubdirectory("lumenfall-")) : (false, new(dataFolder));
        (Game, Options, this.spectator) = (game, options, spectator ?? new());
        Random = new(options.Seed);
        Server = new(new()
        {
            Seed = options.Seed,
            Time = clock,
            HonourForcedGrids = options.Phase != Phase.Live,
            OnFault = exception => Error($"practice server: {exception}"),
        });
        Network = new(Server, options.Seed);
        Network.Faults.Enabled = options.Faults;
        Network.RequestSent += request => Note($"{request.Method} {request.Url[ServerUrl.Length..]}");
        Account = options.Shop == ShopMode.Classic ? Server.Accounts.Classic : Server.Accounts.Sweepstakes;
    }

    /// <summary>Every line that the app writes to its console.</summary>
    public event Action<LogLevel, string>? Logged;

    public string Game { get; }

    /// <summary>A change of product or phase counts from the next start of the app.</summary>
    public BotOptions Options { get; set; }

    public BotReport Report { get; } = new();

    /// <summary>For the bot's own choices and timing.</summary>
    public Random Random { get; }

    public PracticeServer Server { get; }

    public InProcessNetwork Network { get; }

    /// <summary>The account that the bot plays on; at first the practice account of the chosen shop.</summary>
    public Account Account { get; set; }

    public HeadlessDevice Device { get; } = new();

    /// <summary>The app's mixed sound, heard while they are open.</summary>
    public Ears Ears { get; } = new();

    /// <summary>The app's data folder, which outlasts a restart.</summary>
    public string DataFolder => folder.FullName;

    /// <summary>Game seconds since the run began, across restarts.</summary>
    public double Time { get; private set; }

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>Starts the app, after quitting it if it is running. No frame has run when this returns.</summary>
    public void StartApp()
    {
        QuitApp();
        runtime = new(new()
        {
            DataFolder = DataFolder,
            Time = clock,
            Seed = Options.Seed + starts++,
            Network = Network,
            Device = Device,
            RepeatablePhysics = spectator.RepeatablePhysics,
            Pictures = new SkiaPictureCodec(),
            Protector = new SecretProtector(DataFolder),
            Console = OnLog,
            LintsScenes = true,
        });
        Ears.Attach(runtime.Mixer);
        Assets.Mount(new("Kit", BundleLibrary.Default.Get("Kit")));
        Stage.SceneLoaded.Add(scene => Note($"scene {scene}"));
        SoundController.CueMissing.AddListener(cue => Error($"the cue '{cue}' has no sound"));
        App.Start(new LaunchOptions { Product = Options.Product, Phase = Options.Phase }.ToSettings(ServerUrl));
    }

    public void QuitApp()
    {
        if (runtime == null)
            return;
        runtime.Dispose();
        Covers.Forget();
        CollectFaults();
        runtime = null;
        Network.Dispose();
    }

    /// <summary>Lets one frame pass.</summary>
    public void Step()
    {
        spectator.Step(Runtime);
        Ears.Hear();
        Time += Runtime.FrameSeconds;
        NoteFaults();
        CollectFaults();
        GuardProgress();
    }

    public void Wait(double seconds) => Patiently(seconds, () =>
    {
        for (double end = Time + seconds; Time < end;)
            Step();
        return true;
    });

    /// <summary>Lets frames pass until something holds, and says whether it did in time.</summary>
    /// <param name="framesBetweenLooks">Looking at the screen costs far more than a frame does.</param>
    public bool WaitFor(Func<bool> condition, double seconds, int framesBetweenLooks = 3) => Patiently(seconds, () =>
    {
        for (double end = Time + seconds; !condition();)
        {
            if (Time >= end)
                return false;
            for (int i = 0; i < framesBetweenLooks; i++)
                Step();
        }
        return true;
    });

    /// <summary>As <see cref="WaitFor"/>, but it is a stall if it does not happen.</summary>
    public void Expect(Func<bool> condition, string what, double seconds = 30)
    {
        if (!WaitFor(condition, seconds))
            throw new StallException($"waited {seconds} s for {what}");
    }

    /// <summary>Saves the screen under this name, the first time only, when pictures are being taken.</summary>
    public void Shot(string moment) => spectator.Shot(Runtime, moment);

    /// <summary>Says that the player now sits at a table, in a game that has tables to join.</summary>
    public void Seated() => spectator.Seated(Runtime);

    /// <summary>Counts a feature that the bot has played through on screen.</summary>
    public void Saw(string feature)
    {
        Report.Features[feature] = Report.Features.GetValueOrDefault(feature) + 1;
        featuresSeen++;
    }

    /// <summary>Counts a mismatch unless the screen agrees with the server.</summary>
    public bool Check<T>(string what, T shown, T expected)
    {
        bool agrees = EqualityComparer<T>.Default.Equals(shown, expected);
        if (!agrees)
            Mismatch($"{what} shows {shown}, but should be {expected}");
        return agrees;
    }

    public void Mismatch(string text)
    {
        Report.Mismatches++;
        Problem($"mismatch: {text}");
        Shot("mismatch");
    }

    public void Error(string text)
    {
        Report.Errors++;
        Problem($"error: {text}");
    }

    /// <summary>Adds a line to the trail that is shown with a stall.</summary>
    public void Note(string text)
    {
        string line = $"{Time,8:0.00} {text}";
        if (Options.Verbose)
            Console.Error.WriteLine(line);
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    public void Dispose()
    {
        QuitApp();
        Server.Dispose();
        if (ownsFolder)
            folder.Delete(recursive: true);
    }

    internal void NoteStall(string what)
    {
        Report.Stalls++;
        Problem($"stall: {what}\n{string.Join('\n', trail)}\n{(runtime == null ? "" : DescribeScreen())}");
        if (runtime != null)
            Shot("stall");
    }

    private void Problem(string text)
    {
        string line = $"{Game} at {Time:0.0} s, {text}";
        if (Report.Problems.Count < ProblemsShown)
            Console.Error.WriteLine(line);
        Report.Problems.Add(line);
    }

    private void CollectFaults()
    {
        foreach (string fault in Runtime.Faults)
            Error(fault);
        Runtime.Faults.Clear();
    }
}
