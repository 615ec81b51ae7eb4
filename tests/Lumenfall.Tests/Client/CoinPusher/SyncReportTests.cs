/*
 * Pins down the text and the cost of a coin report. One test encodes a SyncEntries and,
 * separately, the array of entry strings that it stands in for, and requires both messages to be
 * equal. The other measures what the thread allocates while a report of 300 coins is encoded.
 */
using System.Globalization;
using Lumenfall.Brindlow;

namespace Lumenfall.Tests;

public sealed class SyncReportTests
{
    [Fact]
    public void TheReportIsTheSameTextAsTheListOfEntryTextsInEveryCulture()
    {
        // The rows cover the awkward floats: negative zero, the largest and smallest values, NaN,
        // the infinities, and fractions that need rounding to seven digits.
        var table = new (int Id, Vector3 At)[]
        {
            (0, new(0, 0, 0)),
            (12, new(0.1f, -3.75f, 1e-5f)),
            (-7, new(-0f, 123456.79f, -2.5e-12f)),
            (int.MaxValue, new(float.MaxValue, float.MinValue, float.Epsilon)),
            (3, new(float.NaN, float.PositiveInfinity, float.NegativeInfinity)),
            (904, new(-1.2345678f, 0.333333343f, 2f / 3)),
        };
        var entries = new SyncEntries();
        foreach (var (id, at) in table)
            entries.Add(id, at);

        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so a number formatted by the current culture would
            // differ from the invariant texts built below.
            CultureInfo.CurrentCulture = new("de-DE");
            string[] texts = [.. table.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Id},{entry.At.X:G7}, {entry.At.Y:G7}, {entry.At.Z:G7}"))];
            string expected = PacketCodec.EncodeEvent("/room", "updated_coins", [(object)texts], 4);

            Assert.Equal(expected, PacketCodec.EncodeEvent("/room", "updated_coins", [entries], 4));
            Assert.Equal(texts, table.Select(entry => entry.At.ToSyncString(entry.Id)).ToArray());
            // Once cleared, the report must still encode as one empty list, not as a missing
            // argument.
            entries.Clear();
            Assert.Equal(PacketCodec.EncodeEvent("/", "updated_coins", [(object)Array.Empty<string>()]), PacketCodec.EncodeEvent("/", "updated_coins", [entries]));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AReportOfAFullTableCostsLittleMoreThanItsMessage()
    {
        var entries = new SyncEntries();
        for (int i = 0; i < 300; i++)
            entries.Add(i + 1, new(i * 0.0173f - 2.5f, 0.05f + i % 3 * 0.1f, i * -0.011f + 1.3f));
        // The encoder's buffers settle over the first messages.
        for (int i = 0; i < 3; i++)
            PacketCodec.EncodeEvent("/room", "updated_coins", [entries]);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        string message = PacketCodec.EncodeEvent("/room", "updated_coins", [entries]);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        // The message alone takes two bytes per character, hence the lower bound. The extra 2048
        // bytes leave room for overhead but not for 300 separate entry strings, which would need
        // over 6000.
        Assert.InRange(bytes, message.Length * sizeof(char), message.Length * sizeof(char) + 2048);
    }
}
