using System.Diagnostics;
using Lumenfall.Desktop;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Measures a game in the real window, uncapped, while its bot plays.</summary>
public sealed class BenchVerb : PerGameVerb
{
    private const int UsualFrames = 1800;
    private const int MostRounds = 1000;

    private const double FirstScreenPatience = 60;

    private static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(1);

    public override string Usage => $"bench GAME [--frames N] [--full-table] [--areas] [--slow DIR] {BotOptions.Usage}";

    // Two games at once would measure each other.
    protected override int Jobs => 1;

    protected override bool Run(string game, Arguments arguments)
    {
        var options = BotOptions.From(arguments, MostRounds);
        var (firstStartMs, startMs) = MeasureStart(options.Product);

        using var window = new GameWindow(game, paced: false);
        var data = Directory.CreateTempSubdirectory("lumenfall-");
        // A test title has no tile, so its bot opens it in a way of its own.
        double? firstOpenMs = GameCatalog.Find(game) is { Listed: true } ? MeasureFirstOpen(window, game, options, data.FullName) : null;
        var filler = arguments.Has("--full-table") && Games.KindOf(game) == "fish" ? new TableFiller(game) : null;
        var areas = arguments.Has("--areas") ? new AreaCounter() : null;
        var meter = new FrameMeter(window, game, arguments.Number("--frames") ?? UsualFrames, filler, areas, arguments.Text("--slow"));
        var report = Bot.Run(game, options, meter, data.FullName);
        data.Delete(recursive: true);
        var figures = meter.Figures((firstStartMs, startMs), firstOpenMs);

        // Without the opening beforehand, the measured run's own opening was the first download.
        if (firstOpenMs == null)
            figures = figures with { FirstOpenMs = figures.OpenMs, OpenMs = null };
        Print(figures);
        if (filler != null)
            Print(new { game, fish = filler.Fish, bullets = filler.Bullets });
        if (areas != null)
            Print(new
            {
                game,
                screens_per_frame = Math.Round(areas.ScreensPerFrame, 2),
                texture_changes_per_frame = meter.TextureChangesPerFrame,
                frame_ms_p50 = meter.Median,
                largest = areas.Largest(),
            });
        return report.IsClean && figures.OverBudget.Count == 0;
    }

    /// <summary>Opens the game once on an empty data folder, which then holds the game's content for the measured run.</summary>
    private static double? MeasureFirstOpen(GameWindow window, string game, BotOptions options, string data)
    {
        var opener = new FrameMeter(window, game, framesWanted: 1);
        using var player = new Player(game, options, opener, data);
        try
        {
            player.StartApp();
            player.LogIn();
            player.ClearLobby();
            player.OpenGame();
            player.Expect(() => opener.OpenMs != null, "the game's first screen", FirstScreenPatience);
        }
        catch (OperationCanceledException)
        {
            // The opener has seen its frame.
        }
        return opener.OpenMs;
    }

    /// <summary>Starts the real program twice up to its lobby: first with an empty data folder, then with the cache that it left.</summary>
    private static (double Cold, double Warm) MeasureStart(Product product)
    {
        var data = Directory.CreateTempSubdirectory("lumenfall-");
        double cold = TimeStart(product, data.FullName);
        double warm = TimeStart(product, data.FullName);
        data.Delete(recursive: true);
        return (cold, warm);
    }

    private static double TimeStart(Product product, string data)
    {
        var watch = Stopwatch.StartNew();
        string[] line = [typeof(GameWindow).Assembly.Location, "--data", data, "--product", product.ToString()];
        using var app = Process.Start(new ProcessStartInfo("dotnet", line) { RedirectStandardOutput = true })!;
        using var patience = new Timer(_ => app.Kill(), null, StartPatience, Timeout.InfiniteTimeSpan);
        while (app.StandardOutput.ReadLine() is { } said)
        {
            if (!said.StartsWith(Desktop.Program.SceneShown + "Menu", StringComparison.Ordinal))
                continue;
            watch.Stop();
            app.Kill();
            app.WaitForExit();
            return watch.Elapsed.TotalMilliseconds;
        }
        throw new LaunchException("the app did not reach its lobby");
    }
}
