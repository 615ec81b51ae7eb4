/*
 * Turns command-line arguments into an immutable record of start settings. Parse begins with the
 * defaults and makes a changed copy for each name and value, so a repeated option takes its last
 * value. ToSettings then fills in the addresses that were not named, and CreateDataFolder makes
 * the folder on disk. Bad options and an unusable folder surface as LaunchException, which Main
 * prints.
 */
namespace Lumenfall.Desktop;

/// <summary>The command line of the app.</summary>
public sealed record LaunchOptions
{
    private const string Usage =
        "options: --product Lumenfall|Brimquist, --phase Live|Testing|Dev, --data DIR, and --server, --content, --fish, --crash, --pusher URL";

    public Product Product { get; init; } = Product.Lumenfall;

    public Phase Phase { get; init; } = Phase.Live;

    /// <summary>Null starts a practice server inside the app.</summary>
    public string? Server { get; init; }

    public string? Content { get; init; }

    public string? Fish { get; init; }

    public string? Crash { get; init; }

    public string? Pusher { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the data folder relative.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lumenfall");

    /// <exception cref="LaunchException">An option is unknown, lacks its value or has a bad one.</exception>
    public static LaunchOptions Parse(string[] args)
    {
        var options = new LaunchOptions();
        // An odd count leaves a last chunk of one: "--phase Dev --data" gives [--phase, Dev] and
        // [--data], and Value then throws for --data.
        foreach (string[] pair in args.Chunk(2))
        {
            string name = pair[0];
            options = name switch
            {
                "--product" => options with { Product = Choice<Product>(name, Value()) },
                "--phase" => options with { Phase = Choice<Phase>(name, Value()) },
                "--server" => options with { Server = Address(name, Value()) },
                "--content" => options with { Content = Address(name, Value()) },
                "--fish" => options with { Fish = Address(name, Value()) },
                "--crash" => options with { Crash = Address(name, Value()) },
                "--pusher" => options with { Pusher = Address(name, Value()) },
                "--data" => options with { DataFolder = Path.GetFullPath(Value()) },
                _ => throw new LaunchException($"unknown option '{name}'; {Usage}"),
            };

            string Value() => pair is [_, { Length: > 0 } value] ? value : throw new LaunchException($"{name} needs a value");
        }
        return options;
    }

    /// <param name="practiceUrl">Where the embedded server listens, when no other was named.</param>
    public AppSettings ToSettings(string? practiceUrl)
    {
        string server = Server ?? practiceUrl ?? throw new ArgumentNullException(nameof(practiceUrl));
        // Each service falls back on its own: with only --server and --fish given, the other three
        // use the server's address.
        return new(Product, Phase, server, Content ?? server, Fish ?? server, Crash ?? server, Pusher ?? server);
    }

    public void CreateDataFolder()
    {
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Rethrown so that Main reports it in one line and exits with 2.
            throw new LaunchException($"cannot use the data folder: {exception.Message}");
        }
    }

    /// <summary>
    /// The names are checked first because Enum.Parse alone would also take numbers, such as "7".
    /// Case is ignored, so "dev" gives Phase.Dev.
    /// </summary>
    private static T Choice<T>(string name, string value) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(value, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(value, ignoreCase: true)
            : throw new LaunchException($"{name} must be one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Plain http passes only for a loopback host. Slashes at the end are cut.
    /// </summary>
    private static string Address(string name, string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback))
            ? value.TrimEnd('/')
            : throw new LaunchException($"{name} must be an https address, or an http one on this machine");
}
