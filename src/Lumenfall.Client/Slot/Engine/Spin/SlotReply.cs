using System.Reflection;
using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>Reads the replies that a slot gets. A failed or unreadable reply gives null, never an exception.</summary>
/// <remarks>
/// Every manager that hears a reply reads it, so the records of the latest reply are kept and handed to each reader in turn: a
/// reply is parsed once for each record type. The readers share the record, so none may change it.
/// </remarks>
public static class SlotReply
{
    private static readonly Type[] SharedRecords =
    [
        typeof(SpinResponse), typeof(SpinRequestData), typeof(WebResponse), typeof(TakeDouble.OptionResponse),
        typeof(TakeDouble.PreviousCardResponse), typeof(MultiplierHandler.MultiplierResponse),
        typeof(ExpandingSymbolSelector.ExpandingSymbolResponse), typeof(NudgeHandler.MoveRequestCallback),
        typeof(NudgeHandler.MoveRequest), typeof(TakeAndDoubleRequestData), typeof(MiniGameRequestData),
    ];

    // What the readers learn of a class lasts as long as the process, and so does this.
    private static readonly HashSet<Type> PreparedTitles = [];

    private static readonly string[] RecordNames = ["Response", "Request", "SpinData", "RootObject", "Reply"];

    private static readonly Dictionary<(Type, bool), object?> LastRecords = [];
    private static WebResponse? lastReply;
    private static string? lastText;
    private static bool lastSuccess;

    static SlotReply() => Runtime.OnReset(Forget);

    public static T? Read<T>(WebResponse reply) where T : class =>
        Recall(reply, typeof(T), plain: true, out var known)
            ? (T?)known
            : (T?)Keep(reply, typeof(T), plain: true, reply.success && PlainJson.TryRead<T>(reply.result, out var record) ? record : null);

    /// <summary>A spin reply, provided that it holds a whole grid.</summary>
    public static SpinResponse? ReadSpin(WebResponse reply) =>
        Recall(reply, typeof(SpinResponse), plain: false, out var known)
            ? (SpinResponse?)known
            : (SpinResponse?)Keep(reply, typeof(SpinResponse), plain: false, ParseSpin(reply));

    /// <summary>
    /// Reads a record of each kind that the title's replies and requests may hold, so that the first reply of a kind waits for no
    /// set-up of its reader: the shared ones, and those of the title's own namespace. Each kind is set up once in the process.
    /// </summary>
    public static void Prepare(Type title)
    {
        if (!PreparedTitles.Add(title))
            return;

        var spin = new SpinResponse { data = { col = 1, reelDimensions = [1], spinResult = [0] } };
        ParseSpin(new WebResponse { success = true, result = AppJson.Write(spin) });
        // A title without a namespace of its own has no records of its own.
        bool ownNamespace = title.Namespace != typeof(SlotReply).Namespace;
        var own = ownNamespace ? title.Assembly.GetTypes().Where(type => type.Namespace == title.Namespace && IsRecord(type)) : [];
        var seen = new HashSet<Type>();
        foreach (var type in SharedRecords.Concat(own))
            PrepareRecord(type, seen);
    }

    private static bool IsRecord(Type type) =>
        type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false } && (type.IsPublic || type.IsNestedPublic)
        && !type.IsAssignableTo(typeof(Behaviour)) && !type.IsAssignableTo(typeof(Delegate))
        && type.GetConstructor(Type.EmptyTypes) != null
        && RecordNames.Any(part => type.Name.Contains(part, StringComparison.Ordinal));

    /// <summary>The record and the items of its lists, which a record of defaults leaves empty.</summary>
    private static void PrepareRecord(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return;

        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var item = field.FieldType.IsArray ? field.FieldType.GetElementType()
                : field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>) ? field.FieldType.GetGenericArguments()[0]
                : null;
            if (item is { IsClass: true, IsAbstract: false } && item != typeof(string) && item.GetConstructor(Type.EmptyTypes) != null)
                PrepareRecord(item, seen);
        }

        try
        {
            // Both dialects keep what they learn of a class, each in its own resolver.
            var record = Activator.CreateInstance(type)!;
            PlainJson.Read(PlainJson.Write(record), type);
            JsonConvert.DeserializeObject(AppJson.Write(record), type, AppJson.Settings);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // A record that its own defaults do not satisfy is set up by its first reply instead; this must never stop a scene.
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

    private static object? Keep(WebResponse reply, Type type, bool plain, object? record)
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
