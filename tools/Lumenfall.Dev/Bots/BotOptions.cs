using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>How a bot's run is set up.</summary>
public sealed record BotOptions
{
    public const string Usage = "[--rounds N] [--seed S] [--shop classic|sweepstakes] [--product P] [--verbose]";

    public int Rounds { get; init; } = 5;

    public int Seed { get; init; } = 1;

    public ShopMode Shop { get; init; } = ShopMode.Classic;

    public Product Product { get; init; } = Product.Lumenfall;

    public Phase Phase { get; init; } = Phase.Live;

    /// <summary>The network drops, delays, refuses and garbles replies and cuts sockets.</summary>
    public bool Faults { get; init; }

    /// <summary>Writes every press, request and log line to the error stream.</summary>
    public bool Verbose { get; init; }

    public static BotOptions From(Arguments arguments, int rounds) => new()
    {
        Rounds = arguments.Number("--rounds") ?? rounds,
        Seed = arguments.Number("--seed") ?? 1,
        Shop = arguments.Choice<ShopMode>("--shop") ?? ShopMode.Classic,
        Product = arguments.Choice<Product>("--product") ?? Product.Lumenfall,
        Faults = arguments.Has("--faults"),
        Verbose = arguments.Has("--verbose"),
    };
}
