/*
 * Switches the current culture until disposal; the field initialiser runs before the constructor
 * body, so it saves the culture being replaced.
 */
using System.Globalization;

namespace Lumenfall.Tests.Client;

/// <summary>Runs a test under another device language.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo former = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = former;
}
