/*
 * Groups what StateStore writes as one document; the salt must persist, or stored PIN hashes stop
 * matching.
 */
using System.Security.Cryptography;

namespace Lumenfall.Practice;

/// <summary>Everything that outlives the server.</summary>
internal sealed class SavedState
{
    public byte[] PinSalt { get; init; } = RandomNumberGenerator.GetBytes(16);

    public List<Account> Accounts { get; init; } = [];

    public StateBag Shared { get; init; } = new();
}
