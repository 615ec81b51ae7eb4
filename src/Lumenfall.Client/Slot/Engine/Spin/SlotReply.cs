using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Reads the replies that a slot gets. A failed or unreadable reply gives null, never an exception.</summary>
public static class SlotReply
{
    public static T? Read<T>(WebResponse reply) where T : class =>
        reply.success && PlainJson.TryRead<T>(reply.result, out var record) ? record : null;

    /// <summary>A spin reply, provided that it holds a whole grid.</summary>
    public static SpinResponse? ReadSpin(WebResponse reply)
    {
        try
        {
            var response = reply.success ? AppJson.Read<SpinResponse>(reply.result) : null;
            return response != null && HoldsGrid(response.data) ? response : null;
        }
        catch (JsonException error)
        {
            Log.Info("Unable to parse spin response" + error.Message);
            return null;
        }
    }

    private static bool HoldsGrid(SpinResponse.SpinData data)
    {
        var heights = data.reelDimensions.Take(data.col).ToList();
        return data.col > 0 && heights.Count == data.col && heights.Min() >= 0
            && heights.Sum(rows => (long)rows) <= data.spinResult.Count;
    }
}
