using System.Reflection;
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
        catch (Exception problem) when (Complaint(problem) is { } complaint)
        {
            Console.Error.WriteLine($"dev: {complaint}");
            return 2;
        }
    }

    /// <summary>
    /// The one line that tells a developer what to mend, for a problem of the command line or of the content rather than of
    /// the tools: a bad option, a bundle that cannot be made, a game's file that cannot be read. Null for a fault of the tools,
    /// whose trace is wanted.
    /// </summary>
    public static string? Complaint(Exception problem) => problem switch
    {
        LaunchException or BundleException or InvalidDataException => problem.Message,
        TypeInitializationException { InnerException: { } inner } => Complaint(inner),
        TargetInvocationException { InnerException: { } inner } => Complaint(inner),
        AggregateException { InnerExceptions: [var only] } => Complaint(only),
        _ => null,
    };
}
