using System.Buffers;
using System.Globalization;
using System.Text;

namespace Lumenfall.Engine;

/// <summary>
/// Text written into one growing buffer borrowed from the pool. A string builder that has grown in pieces allocates its whole
/// capacity again on being cleared, which for the largest messages is more than the message.
/// </summary>
internal sealed class CharBuffer() : TextWriter(CultureInfo.InvariantCulture)
{
    private const int FirstSize = 1024;

    private char[] buffer = ArrayPool<char>.Shared.Rent(FirstSize);

    public override Encoding Encoding => Encoding.Unicode;

    public int Length { get; private set; }

    public ReadOnlySpan<char> Written => buffer.AsSpan(0, Length);

    public void Clear() => Length = 0;

    public override void Write(char value)
    {
        Reserve(1);
        buffer[Length++] = value;
    }

    public override void Write(char[] characters, int index, int count) => Write(characters.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(ReadOnlySpan<char> characters)
    {
        Reserve(characters.Length);
        characters.CopyTo(buffer.AsSpan(Length));
        Length += characters.Length;
    }

    public override string ToString() => new(Written);

    protected override void Dispose(bool disposing)
    {
        if (disposing && buffer.Length > 0)
        {
            ArrayPool<char>.Shared.Return(buffer);
            buffer = [];
        }
        base.Dispose(disposing);
    }

    private void Reserve(int more)
    {
        if (Length + more <= buffer.Length)
            return;
        var larger = ArrayPool<char>.Shared.Rent(Math.Max(buffer.Length * 2, Length + more));
        Written.CopyTo(larger);
        ArrayPool<char>.Shared.Return(buffer);
        buffer = larger;
    }
}
