using System.IO.Compression;

namespace Lumenfall.Engine;

/// <summary>One file in a bundle. It can be read on any thread.</summary>
public sealed class BundleFile
{
    private readonly ZipArchiveEntry entry;

    internal BundleFile(ZipArchiveEntry entry) => this.entry = entry;

    public int Length => (int)entry.Length;

    public byte[] Read()
    {
        var bytes = new byte[Length];
        CopyTo(bytes);
        return bytes;
    }

    public void CopyTo(Span<byte> destination)
    {
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(destination[..Length]);
        }
    }
}
