using System.Diagnostics;

namespace Lumenfall.Dev;

/// <summary>A verb whose first argument is GAME. Several games get a process each, since a process holds one running app.</summary>
public abstract class PerGameVerb : Verb
{
    /// <summary>How many games run at once. LUMENFALL_JOBS sets it.</summary>
    protected virtual int Jobs =>
        int.TryParse(Environment.GetEnvironmentVariable("LUMENFALL_JOBS"), out int jobs) ? jobs : Environment.ProcessorCount;

    public sealed override bool Run(Arguments arguments)
    {
        var games = Games.Select(arguments[0]).FindAll(AppliesTo);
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
