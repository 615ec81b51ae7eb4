namespace Lumenfall.Practice.Slots;

/// <summary>Small sets of symbols, reels or cells, held as one bit a member.</summary>
public static class Bits
{
    public const ulong All = ulong.MaxValue;

    public static ulong Of(int member) => 1UL << member;

    public static ulong Of(ReadOnlySpan<int> members)
    {
        ulong bits = 0;
        foreach (int member in members)
            bits |= Of(member);
        return bits;
    }

    public static bool Has(this ulong bits, int member) => (bits >> member & 1) != 0;
}
