using Newtonsoft.Json;

namespace Lumenfall.Practice;

/// <summary>A player.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Account
{
    [JsonProperty] public required string Id { get; init; }

    [JsonProperty] public required string Name { get; init; }

    [JsonProperty] public string Email { get; init; } = "";

    [JsonProperty] public required Wallet Wallet { get; init; }

    [JsonProperty] public DateTimeOffset CreatedAt { get; init; }

    [JsonProperty] public AccountStatus Status { get; internal set; } = AccountStatus.Active;

    [JsonProperty] public Session? Session { get; internal set; }

    /// <summary>The game of the latest round.</summary>
    [JsonProperty] public string LastGame { get; internal set; } = "";

    public ShopMode Mode => Wallet.Mode;

    /// <summary>There is one shop of each mode.</summary>
    public string ShopId => ShopIdOf(Mode);

    /// <summary>Empty for the two accounts whose PINs are settings.</summary>
    [JsonProperty] internal string PinHash { get; init; } = "";

    [JsonProperty] internal StateBag Saved { get; init; } = new();

    public static string ShopIdOf(ShopMode mode) => $"shop-{mode.ToString().ToLowerInvariant()}";

    /// <summary>
    /// A module's own record of this player, made on first use. Change it in place: its public members are saved with the account.
    /// </summary>
    /// <param name="key">Tells apart several of one type, such as one for each title.</param>
    public T State<T>(string key = "") where T : class, new() => Saved.Get<T>(key);

    public void Forget<T>(string key = "") where T : class, new() => Saved.Remove<T>(key);
}
