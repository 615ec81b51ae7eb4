using System.Security.Cryptography;
using System.Text;

namespace Lumenfall.Engine;

public interface ISecretProtector
{
    byte[] Protect(byte[] plain);

    /// <exception cref="CryptographicException">The data was altered, or its key is gone.</exception>
    byte[] Unprotect(byte[] sealedBytes);
}

/// <summary>Protected storage: small texts, encrypted at rest.</summary>
public static class Secrets
{
    /// <summary>The stored text, or null when there is none or it cannot be decrypted.</summary>
    public static string? Get(string key)
    {
        if (Runtime.Current.Host.Protector is not { } protector || DataFolder.Read(FileOf(key)) is not { } bytes)
            return null;
        try
        {
            return Encoding.UTF8.GetString(protector.Unprotect(bytes));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Keeps a text. Where it cannot be encrypted, that is logged and nothing is kept.</summary>
    public static void Set(string key, string value)
    {
        if (Runtime.Current.Host.Protector is not { } protector)
            return;
        try
        {
            DataFolder.Write(FileOf(key), protector.Protect(Encoding.UTF8.GetBytes(value)));
        }
        catch (CryptographicException error)
        {
            Log.Warning($"Could not keep {key}: {error.Message}");
        }
    }

    public static void Delete(string key) => DataFolder.Delete(FileOf(key));

    private static string FileOf(string key) => $"secrets/{Uri.EscapeDataString(key)}.bin";
}
