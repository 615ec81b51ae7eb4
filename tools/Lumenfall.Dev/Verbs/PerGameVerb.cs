using System.Diagnostics;
using Lumenfall.Content;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>A verb whose first argument is GAME. Several games get a process each, since a process holds one running app.</summary>
public abstract class PerGameVerb : Verb
{
    /// <summary>How many games run at once. LUMENFALL_JOBS sets it.</summary>
    protected virtual int Jobs =>
        int.TryParse(Environment.GetEnvironmentVariable("LUMENFALL_JOBS"), out int jobs) ? jobs : Environment.ProcessorCount;

    /// <summary>
    /// Whether the bundles that the games will download are painted before any game starts. The catalogue tells the size and
    /// hash of a painted bundle only, so the app asks for a listing of one not yet painted: one request more, which moves the
    /// network's faults and the game's clock on, and a seed would then play otherwise on a fresh checkout than on the next run.
    /// </summary>
    protected virtual bool PaintsFirst => false;

    public sealed override bool Run(Arguments arguments)
    {
        var games = Games.Select(arguments[0]).FindAll(AppliesTo);
        if (PaintsFirst)
            PaintBundles(games);
        if (games is [var only])
            return Run(only, arguments);

        bool allPassed = true;
        var queue = System.Collections.Concurrent.Partitioner.Create(games, loadBalance: true);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Jobs }, game =>
        {
            if (!RunInChild(game, arguments))
                allPassed = false;
        });
        return allPassed;
    }

    protected virtual bool AppliesTo(string game) => true;

    /// <summary>The bundles that no game owns, and the games' own where they are played; the shell and the lobby open any game.</summary>
    private void PaintBundles(List<string> games)
    {
        var library = BundleLibrary.Default;
        bool opensAny = games.Exists(game => game is Games.Shell or Games.Lobby);
        var wanted = library.Names.Where(name => opensAny || GameCatalog.Find(name) == null || games.Contains(name)).ToList();
        Parallel.ForEach(wanted, new() { MaxDegreeOfParallelism = Jobs }, library.Stock);
    }

    protected abstract bool Run(string game, Arguments arguments);

    private static bool RunInChild(string game, Arguments arguments)
    {
        List<string> line = [.. arguments.All];
        line[line.IndexOf(arguments[0], 1)] = game;
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(Verb).Assembly.Location, .. line]) { RedirectStandardOutput = true })!;
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
