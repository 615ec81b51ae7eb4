using System.Buffers;

namespace Lumenfall.Engine;

/// <summary>Text in a buffer borrowed from the shared pool, which goes back when the text is disposed of.</summary>
public readonly struct PooledText : IDisposable
{
    private readonly char[]? buffer;
    private readonly int length;

    private PooledText(char[] buffer, int length) => (this.buffer, this.length) = (buffer, length);

    public ReadOnlySpan<char> Span => buffer.AsSpan(0, length);

    public static PooledText Copy(ReadOnlySpan<char> characters)
    {
        var buffer = ArrayPool<char>.Shared.Rent(Math.Max(characters.Length, 1));
        characters.CopyTo(buffer);
        return new(buffer, characters.Length);
    }

    public override string ToString() => new(Span);

    public void Dispose()
    {
        if (buffer != null)
            ArrayPool<char>.Shared.Return(buffer);
    }
}
