using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Lumenfall.Desktop;

/// <summary>
/// Encrypts with a key ring in the data folder that only its owner can read. A key file that cannot be read is set aside, so
/// that a damaged ring costs the secrets it sealed and no more.
/// </summary>
public sealed class SecretProtector(string dataFolder) : ISecretProtector
{
    private IDataProtector? protector;

    private IDataProtector Protector => protector ??= DataProtectionProvider.Create(KeyFolder(), Configure).CreateProtector("Secrets");

    public byte[] Protect(byte[] plain)
    {
        try
        {
            return Protector.Protect(plain);
        }
        catch (CryptographicException) when (SetAsideDamagedKeys())
        {
            protector = null;
            return Protector.Protect(plain);
        }
    }

    public byte[] Unprotect(byte[] sealedBytes) => Protector.Unprotect(sealedBytes);

    private static void Configure(IDataProtectionBuilder builder)
    {
        builder.SetApplicationName("Lumenfall");
        if (OperatingSystem.IsWindows())
            builder.ProtectKeysWithDpapi();
    }

    private bool SetAsideDamagedKeys()
    {
        bool any = false;
        foreach (var key in KeyFolder().GetFiles("*.xml"))
        {
            try
            {
                XElement.Load(key.FullName);
            }
            catch (XmlException)
            {
                key.MoveTo($"{key.FullName}.{Guid.NewGuid():N}.damaged");
                any = true;
            }
        }
        return any;
    }

    private DirectoryInfo KeyFolder()
    {
        string path = Path.Combine(dataFolder, "keys");
        return OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
