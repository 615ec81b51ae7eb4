namespace Lumenfall.Content;

/// <summary>Assets of a bundle that could not be made, each cause told once on one line with the files that it spoilt.</summary>
public sealed class BundleException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static BundleException Of(string bundle, IEnumerable<(string File, Exception Error)> failures) =>
        new(string.Join('\n', failures
            .GroupBy(failure => failure.Error.Message)
            .Select(cause => $"{bundle}: {string.Join(", ", cause.Select(failure => failure.File))} could not be made. {cause.Key}")),
            failures.First().Error);
}
