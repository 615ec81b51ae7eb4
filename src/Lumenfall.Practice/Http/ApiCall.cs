using Lumenfall.Engine;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>One request, as its handler sees it.</summary>
public sealed class ApiCall
{
    private readonly Account? account;
    private readonly string? body;
    private JObject? json;

    internal ApiCall(Account? account, string? body, string suffix) => (this.account, this.body, Suffix) = (account, body, suffix);

    /// <summary>The bearer of the token. Ids in the body are only claims.</summary>
    public Account Account => account ?? throw new Refusal(ErrorCode.Unauthorized, "Log in again.");

    public Wallet Wallet => Account.Wallet;

    /// <summary>What follows a route that ends in a slash, unescaped.</summary>
    public string Suffix { get; }

    /// <summary>The body. One that is not a JSON object refuses the request.</summary>
    public JObject Json => json ??= PeerJson.TryParse(body ?? "", out var parsed) && parsed is JObject record
        ? record
        : throw new InvalidDataException("The body must be a JSON object.");

    /// <summary>The body as a record; keys match in any case. One that does not fit refuses the request.</summary>
    public T Body<T>() => PeerJson.Convert<T>(Json, ServerJson.Lenient);

    /// <summary>One key of the body. One that is missing or does not fit refuses the request.</summary>
    public T Field<T>(string key) => PeerJson.Convert<T>(Json[key], ServerJson.Lenient);
}
