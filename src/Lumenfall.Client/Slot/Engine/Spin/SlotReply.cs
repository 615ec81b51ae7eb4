using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Reads the replies that a slot gets. A failed or unreadable reply gives null, never an exception.</summary>
public static class SlotReply
{
    public static T? Read<T>(WebResponse reply) where T : class
    {
        if (!reply.success)
            return null;

        try
        {
            return JsonConvert.DeserializeObject<T>(reply.result ?? "", AppJson.Settings);
        }
        catch (JsonException error)
        {
            ColorDebug.Log((typeof(T) == typeof(SpinResponse) ? "Unable to parse spin response" : "Unable to parse response ") + error.Message);
            return null;
        }
    }

    /// <summary>A spin reply, provided that it holds a whole grid.</summary>
    public static SpinResponse? ReadSpin(WebResponse reply)
    {
        var response = Read<SpinResponse>(reply);
        if (response?.data is not { col: > 0, reelDimensions: { } heights, spinResult: { } cells } data || heights.Count < data.col)
            return null;

        var rows = heights.Take(data.col);
        return rows.All(height => height >= 0) && rows.Sum(height => (long)height) <= cells.Count ? response : null;
    }
}
