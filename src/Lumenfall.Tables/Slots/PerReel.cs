/*
 * Lets a JSON setting be one number or an array; the nested converter turns both into the list
 * that the indexer reads.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenfall.Tables.Slots;

/// <summary>A figure for each reel, written as one number for them all or as a list.</summary>
[JsonConverter(typeof(Converter))]
public sealed class PerReel(params double[] values)
{
    private readonly double[] values = values;

    /// <summary>
    /// Reels past the end take the last entry, which is how one number covers them all. The list
    /// must not be empty.
    /// </summary>
    public double this[int reel] => values[Math.Min(reel, values.Length - 1)];

    /// <summary>
    /// Rounds up, so 2.5 becomes 3.
    /// </summary>
    public int[] ToWholeNumbers(int reels) => [.. Enumerable.Range(0, reels).Select(reel => (int)Math.Ceiling(this[reel]))];

    private sealed class Converter : JsonConverter<PerReel>
    {
        public override PerReel Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? new PerReel(reader.GetDouble())
                : new PerReel(JsonSerializer.Deserialize<double[]>(ref reader, options)!);

        /// <summary>
        /// Writes an array even for a single value; Read accepts that form too.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, PerReel value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.values, options);
    }
}
