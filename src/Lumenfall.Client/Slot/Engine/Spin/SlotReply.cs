using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Reads the replies that a slot gets. A failed or unreadable reply gives null, never an exception.</summary>
/// <remarks>
/// Every manager that hears a reply reads it, so the records of the latest reply are kept and handed to each reader in turn: a
/// reply is parsed once for each record type. The readers share the record, so none may change it.
/// </remarks>
public static class SlotReply
{
    private static readonly Dictionary<(Type, bool), object?> LastRecords = [];
    private static WebResponse? lastReply;
    private static string? lastText;
    private static bool lastSuccess;

    static SlotReply() => Runtime.OnReset(Forget);

    public static T? Read<T>(WebResponse reply) where T : class =>
        Recall(reply, typeof(T), plain: true, out var known)
            ? (T?)known
            : Keep(reply, typeof(T), plain: true, reply.success && PlainJson.TryRead<T>(reply.result, out var record) ? record : null);

    /// <summary>A spin reply, provided that it holds a whole grid.</summary>
    public static SpinResponse? ReadSpin(WebResponse reply) =>
        Recall(reply, typeof(SpinResponse), plain: false, out var known)
            ? (SpinResponse?)known
            : Keep(reply, typeof(SpinResponse), plain: false, ParseSpin(reply));

    /// <summary>Reads a record of each type the way a reply will be read, so that the first reply of a game waits for no set-up.</summary>
    public static void Prepare(params Type[] records)
    {
        var sample = new WebResponse { success = true, result = AppJson.Write(new SpinResponse { data = { col = 1, reelDimensions = [1], spinResult = [0] } }) };
        ParseSpin(sample);
        foreach (var type in records.Prepend(typeof(SpinResponse)))
        {
            try
            {
                PlainJson.Read(PlainJson.Write(Activator.CreateInstance(type)!), type);
            }
            catch (JsonException)
            {
                // A record that its own defaults do not satisfy is set up by its first reply instead.
            }
        }
    }

    private static SpinResponse? ParseSpin(WebResponse reply)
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

    private static bool Recall(WebResponse reply, Type type, bool plain, out object? record)
    {
        record = null;
        bool same = ReferenceEquals(reply, lastReply) && ReferenceEquals(reply.result, lastText) && reply.success == lastSuccess;
        if (!same)
        {
            Forget();
            (lastReply, lastText, lastSuccess) = (reply, reply.result, reply.success);
            return false;
        }

        return LastRecords.TryGetValue((type, plain), out record);
    }

    private static T? Keep<T>(WebResponse reply, Type type, bool plain, T? record) where T : class
    {
        if (ReferenceEquals(reply, lastReply))
            LastRecords[(type, plain)] = record;
        return record;
    }

    private static void Forget()
    {
        LastRecords.Clear();
        (lastReply, lastText, lastSuccess) = (null, null, false);
    }

    private static bool HoldsGrid(SpinResponse.SpinData data)
    {
        if (data.col <= 0 || data.reelDimensions.Count < data.col)
            return false;

        long cells = 0;
        for (int reel = 0; reel < data.col; reel++)
        {
            if (data.reelDimensions[reel] < 0)
                return false;
            cells += data.reelDimensions[reel];
        }

        return cells <= data.spinResult.Count;
    }
}
