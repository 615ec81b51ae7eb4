using System.Security.Cryptography;

namespace Lumenfall.Engine;

/// <summary>
/// What a content server says of one bundle. The catalogue maps every bundle's name to its listing, and NAME.json holds the
/// listing of NAME.zip alone.
/// </summary>
/// <param name="Version">Changes whenever the bundle does.</param>
/// <param name="Sha256">Missing in the catalogue while the server has yet to make the bundle; the size is then an estimate.</param>
public sealed record BundleListing(string Version, long Size, string? Sha256)
{
    public const string CatalogFile = "catalog.json";

    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
