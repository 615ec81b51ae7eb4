using System.Security.Cryptography;
using System.Text;

namespace Lumenfall;

/// <summary>An id that stays the same on one machine without giving its name away.</summary>
public class DeviceIDFinder : Behaviour
{
    private const int Digits = 16;

    public static string DeviceUniqueIdentifier =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + Device.Facts.Model)))[..Digits];

    public string DeviceID() => DeviceUniqueIdentifier;
}
