using System.Buffers.Binary;
using System.Text;

namespace Lumenfall.Engine;

/// <summary>A TrueType font and the few measures that laying out text needs, all as shares of the font size.</summary>
public sealed class Font
{
    private const float UsualAdvance = 0.55f;
    private const float UsualCapHeight = 0.7f;

    private readonly Dictionary<char, float> advances = [];

    public Font(string key, byte[] file)
    {
        (Key, File) = (key, file);
        if (file.Length == 0)
            return;
        float em = Word(Table("head") + 18);
        int os2 = Table("OS/2");
        if (Word(os2) >= 2 && Word(os2 + 88) > 0)
            CapHeight = Word(os2 + 88) / em;
        ReadAdvances(em);
    }

    /// <summary>Stands in for a missing font: it has every letter, all of one width, and draws none.</summary>
    public static Font Blank { get; } = new("", []);

    public string Key { get; }

    public byte[] File { get; }

    public float CapHeight { get; } = UsualCapHeight;

    public bool Has(char letter) => File.Length == 0 || advances.ContainsKey(letter);

    public float Advance(char letter) => advances.GetValueOrDefault(letter, UsualAdvance);

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(offset));

    private int Offset(int offset) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(offset));

    private int Table(string tag) =>
        Offset(Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i).First(at => Encoding.ASCII.GetString(File, at, 4) == tag) + 8);

    // Walks the character map of format 4, which covers all 16-bit characters as runs of neighbours.
    private void ReadAdvances(float em)
    {
        int cmap = Table("cmap"), metrics = Table("hmtx"), lastMetric = Word(Table("hhea") + 34) - 1;
        int map = Enumerable.Range(0, Word(cmap + 2)).Select(i => cmap + Offset(cmap + 8 + 8 * i)).First(at => Word(at) == 4);
        int stride = Word(map + 6);
        for (int run = map + 14; run < map + 14 + stride; run += 2)
        {
            int last = Word(run), first = Word(run + stride + 2), delta = Word(run + 2 * stride + 2);
            int indirection = run + 3 * stride + 2;
            for (int letter = first; letter <= last && letter < char.MaxValue; letter++)
            {
                int code = Word(indirection) == 0 ? letter : Word(indirection + Word(indirection) + 2 * (letter - first));
                int glyph = code == 0 ? 0 : (code + delta) & 0xFFFF;
                if (glyph != 0)
                    advances[(char)letter] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / em;
            }
        }
    }
}
