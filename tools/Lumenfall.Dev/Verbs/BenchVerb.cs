using System.Diagnostics;
using System.Globalization;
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

    private const string FirstOpenLine = "first_open_ms ";

    protected override bool PaintsFirst => true;

    public override string Usage =>
        $"bench GAME [--frames N] [--full-table] [--areas] [--slow DIR] [--first-open-only DIR] {BotOptions.Usage}";

    // Two games at once would measure each other.
    protected override int Jobs => 1;

    protected override bool Run(string game, Arguments arguments)
    {
        var options = BotOptions.From(arguments, MostRounds);
        if (arguments.Text("--first-open-only") is { } into)
        {
            using var opening = new GameWindow(game, paced: false);
            double? ms = MeasureFirstOpen(opening, game, options, into);
            Console.WriteLine(FirstOpenLine + (ms?.ToString(CultureInfo.InvariantCulture) ?? "none"));
            return ms != null;
        }
        var (firstStartMs, startMs) = MeasureStart(options.Product);

        var data = Directory.CreateTempSubdirectory("lumenfall-");
        // A test title has no tile, so its bot opens it in a way of its own.
        double? firstOpenMs = GameCatalog.Find(game) is { Listed: true } ? FirstOpenInChild(game, arguments, data.FullName) : null;
        using var window = new GameWindow(game, paced: false);
        ITableFiller? filler = !arguments.Has("--full-table") ? null
            : Games.KindOf(game) switch { "fish" => new TableFiller(game), "pusher" => new PusherFiller(), _ => null };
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
            Print(filler.Fullness(game));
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

    /// <summary>
    /// Opens the game once on an empty data folder, which then holds the game's content for the measured run, in a process of its
    /// own: what that opening leaves behind would otherwise be counted in the measured run's memory, and no player's app holds it.
    /// </summary>
    private static double? FirstOpenInChild(string game, Arguments arguments, string data)
    {
        List<string> line = [typeof(Verb).Assembly.Location, .. arguments.All, "--first-open-only", data];
        line[line.IndexOf(arguments[0], 2)] = game;
        using var child = Process.Start(new ProcessStartInfo("dotnet", line) { RedirectStandardOutput = true })!;
        double? ms = null;
        while (child.StandardOutput.ReadLine() is { } said)
        {
            if (said.StartsWith(FirstOpenLine, StringComparison.Ordinal)
                && double.TryParse(said[FirstOpenLine.Length..], CultureInfo.InvariantCulture, out double read))
                ms = read;
        }
        child.WaitForExit();
        return child.ExitCode == 0 ? ms : throw new LaunchException($"the first opening of {game} failed");
    }

    /// <summary>Opens the game once on an empty data folder, and times it.</summary>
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
