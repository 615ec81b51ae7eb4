/*
 * Starts the app and runs its frame loop on the main thread. Main parses the options and turns a
 * LaunchException into an exit code; Run builds the parts, with the bundle and the practice server
 * loading on tasks while the window opens. Assets are mounted and the app started before Loop
 * steps and draws until the window closes or the runtime wants to quit. Leaving Run disposes the
 * parts in reverse order, the speakers before the runtime whose mixer they use.
 */
using System.Diagnostics;
using Lumenfall.Content;
using Lumenfall.Practice;

namespace Lumenfall.Desktop;

/// <summary>The app in a window, with a practice server of its own unless it is given another.</summary>
public static class Program
{
    /// <summary>Starts the console line that is written when a scene has first been drawn.</summary>
    public const string SceneShown = "Showing ";

    private static int Main(string[] args)
    {
        try
        {
            Run(LaunchOptions.Parse(args));
            return 0;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"lumenfall: {problem.Message}");
            return 2;
        }
    }

    private static void Run(LaunchOptions options)
    {
        GameWindow.RequireDisplay();
        options.CreateDataFolder();

        // The window takes the longest to open, so everything else gets ready meanwhile.
        var kit = Task.Run(() => new Bundle("Kit", BundleLibrary.Default.Get("Kit")));
        // With a server named, no practice server starts and both values are null.
        var starting = Task.Run(() => options.Server == null ? StartPracticeServer(options) : (null, null));
        using var window = new GameWindow(options.Product.ToString());
        // GetResult rethrows the task's own exception rather than an AggregateException, so a
        // LaunchException from there would still reach Main's catch.
        var (practice, notice) = starting.GetAwaiter().GetResult();
        using var practiceHost = practice;
        using var network = new SystemNetwork();
        using var runtime = new Runtime(new()
        {
            DataFolder = options.DataFolder,
            Network = network,
            Device = window,
            RepeatablePhysics = false,
            Pictures = new SkiaPictureCodec(),
            Protector = new SecretProtector(options.DataFolder),
            Console = (level, text) => WriteLog(level, text, options.Phase),
        });
        using var speakers = new Speakers(runtime.Mixer);

        Assets.Mount(kit.GetAwaiter().GetResult());
        App.Start(options.ToSettings(practice?.Url) with { Notice = notice });
        Loop(runtime, window);
    }

    /// <returns>The server, and what the player should be told of its start.</returns>
    private static (PracticeHost?, string?) StartPracticeServer(LaunchOptions options)
    {
        string? notice = null;
        // The default handler is taken from fresh options, since setting OnFault replaces it and
        // it should still run.
        var report = new PracticeOptions().OnFault;
        var practice = PracticeHost.Start(new()
        {
            DataFolder = Path.Combine(options.DataFolder, "practice"),
            HonourForcedGrids = options.Phase != Phase.Live,
            OnFault = error =>
            {
                report(error);
                if (error is DamagedStateException damaged)
                    notice = damaged.ForPlayer;
            },
        });
        // The notice is read here, so only damage reported before this point reaches the player.
        return (practice, notice);
    }

    private static void Loop(Runtime runtime, GameWindow window)
    {
        string scene = "";
        var (draw, shown) = ((Action<IPainter>)runtime.Draw, (Action<Action>)runtime.FrameShown);
        for (long last = Stopwatch.GetTimestamp(); !window.ShouldClose && !runtime.WantsToQuit;)
        {
            long now = Stopwatch.GetTimestamp();
            window.ReadInput(runtime);
            // The step is the time between the starts of two frames, drawing included: 16 ms gives
            // 0.016. The first is close to zero.
            runtime.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            window.Present(draw, shown);
            last = now;

            // Checked after Present, so the line follows the scene's first drawing, once for each
            // change.
            if (scene != Stage.SceneName)
                Console.WriteLine(SceneShown + (scene = Stage.SceneName));
        }
    }

    private static void WriteLog(LogLevel level, string text, Phase phase)
    {
        // In the Live phase only faults are written; in others every level is, with Error and
        // above going to the error stream.
        if (level == LogLevel.Fault || phase != Phase.Live)
            (level >= LogLevel.Error ? Console.Error : Console.Out).WriteLine(RichText.Strip(text));
    }
}
