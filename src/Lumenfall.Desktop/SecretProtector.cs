using Microsoft.AspNetCore.DataProtection;

namespace Lumenfall.Desktop;

/// <summary>Encrypts with a key ring in the data folder that only its owner can read.</summary>
public sealed class SecretProtector(string dataFolder) : ISecretProtector
{
    private IDataProtector Protector => field ??= DataProtectionProvider.Create(KeyFolder(), Configure).CreateProtector("Secrets");

    public byte[] Protect(byte[] plain) => Protector.Protect(plain);

    public byte[] Unprotect(byte[] sealedBytes) => Protector.Unprotect(sealedBytes);

    private static void Configure(IDataProtectionBuilder builder)
    {
        builder.SetApplicationName("Lumenfall");
        if (OperatingSystem.IsWindows())
            builder.ProtectKeysWithDpapi();
    }

    private DirectoryInfo KeyFolder()
    {
        string path = Path.Combine(dataFolder, "keys");
        return OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
