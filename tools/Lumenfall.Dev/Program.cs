using Lumenfall.Content;
using Lumenfall.Desktop;

namespace Lumenfall.Dev;

/// <summary>The developer tools. Each verb prints one JSON object a line, and exits with 1 when something fell short.</summary>
public static class Program
{
    private static int Main(string[] args)
    {
        var verbs = Discover.All<Verb>();
        if (verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("usage: dev VERB, where GAME is a game's name, a kind, shell, lobby or all");
            verbs.ForEach(verb => Console.Error.WriteLine($"  {verb.Usage}"));
            return 2;
        }

        try
        {
            return chosen.Run(new(args, chosen.Usage)) ? 0 : 1;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"dev: {problem.Message}");
            return 2;
        }
        catch (BundleException problem)
        {
            Console.Error.WriteLine($"dev: {problem.Message}");
            return 2;
        }
    }
}
