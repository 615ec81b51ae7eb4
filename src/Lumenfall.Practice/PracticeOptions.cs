namespace Lumenfall.Practice;

/// <summary>The settings of a practice server.</summary>
public sealed record PracticeOptions
{
    public const string ClassicPinVariable = "LUMENFALL_CLASSIC_PIN";
    public const string SweepstakesPinVariable = "LUMENFALL_SWEEPSTAKES_PIN";

    /// <summary>Makes every draw, token and passkey repeatable. Leave it unset outside tests and bot runs.</summary>
    public int? Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Where accounts and unfinished games are saved. Without one they last as long as the server object.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a request may dictate its own outcome, as the test panel does outside the Live phase.</summary>
    public bool HonourForcedGrids { get; init; }

    public string ClassicPin { get; init; } = Environment.GetEnvironmentVariable(ClassicPinVariable) ?? "111111111111";

    public string SweepstakesPin { get; init; } = Environment.GetEnvironmentVariable(SweepstakesPinVariable) ?? "222222222222";

    /// <summary>The play money of a new account, in cents.</summary>
    public long StartingCredits { get; init; } = 100_000;

    /// <summary>Modules from outside this assembly, such as a test's own.</summary>
    public IReadOnlyList<Type> ExtraModules { get; init; } = [];

    /// <summary>Hears of every exception in a module and of trouble with the saved state. The server carries on.</summary>
    public Action<Exception> OnFault { get; init; } =
        error => Console.Error.WriteLine($"Practice server: {(error is DamagedStateException ? error.Message : error)}");
}
