using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lumenfall.Engine;

/// <summary>A recording. Its samples are read only when a sound card wants them.</summary>
public sealed class Sound(string key, float seconds, Func<byte[]> readWave)
{
    private const int HeaderBytes = 44;

    private byte[]? wave;

    public string Key { get; } = key;

    /// <summary>The key without its bundle.</summary>
    public string Name => Key[(Key.IndexOf('/') + 1)..];

    /// <summary>In seconds.</summary>
    public float Length { get; } = seconds;

    public int Channels => Math.Clamp((int)BinaryPrimitives.ReadInt16LittleEndian(Wave.AsSpan(22)), 1, 2);

    public int SampleRate => BinaryPrimitives.ReadInt32LittleEndian(Wave.AsSpan(24));

    /// <summary>Channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Wave.AsSpan(HeaderBytes));

    /// <summary>Whether the samples have been read.</summary>
    public bool IsLoaded => wave != null;

    /// <summary>Reads the samples now, which the first play would otherwise do in the middle of its frame.</summary>
    public void Load() => _ = Wave;

    private byte[] Wave => wave ??= readWave() is { Length: >= HeaderBytes } bytes ? bytes : new byte[HeaderBytes];

    public override string ToString() => Key;
}
