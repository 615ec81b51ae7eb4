using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Lumenfall;

/// <summary>
/// Works out ahead, on a worker, how records are read and written. The library does that by reflection the first time it meets a
/// record, and it keeps what it found, so the frame that first reads a record no longer pays for it.
/// </summary>
internal static class JsonContracts
{
    /// <summary>The records, the records in their fields and the items of their lists, each through <paramref name="resolver"/>.</summary>
    public static Task Prepare(IContractResolver resolver, Type[] records) => Task.Run(() =>
    {
        var seen = new HashSet<Type>();
        foreach (var record in records)
        {
            try
            {
                Walk(resolver, record, seen);
            }
            catch (JsonException)
            {
                // A record that cannot be worked out fails again where it is read, and is reported there.
            }
        }
    });

    private static void Walk(IContractResolver resolver, Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return;

        switch (resolver.ResolveContract(type))
        {
            case JsonObjectContract record:
                foreach (var field in record.Properties)
                {
                    if (field.PropertyType is { } fieldType)
                        Walk(resolver, fieldType, seen);
                }

                break;

            case JsonArrayContract { CollectionItemType: { } itemType }:
                Walk(resolver, itemType, seen);
                break;

            case JsonDictionaryContract { DictionaryValueType: { } valueType }:
                Walk(resolver, valueType, seen);
                break;
        }
    }
}
