namespace Lumenfall.Practice;

/// <summary>An account's latest login. Its token and login key are kept as hashes only.</summary>
public sealed record Session(string Id, string TokenHash, string LoginKeyHash);
